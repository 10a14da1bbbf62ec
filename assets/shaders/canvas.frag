// All colours are premultiplied.
in vec2 vUv;
flat in vec4 vColor;

uniform sampler2D uTexture;
uniform float uGrey;
uniform vec4 uShine;
uniform vec4 uMask; // centre and half size
uniform float uMaskRadius;

out vec4 fragment;

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
#ifdef EFFECTS
    color.rgb = mix(color.rgb, vec3(0.84, 0.88, 0.96) * dot(color.rgb, vec3(0.3, 0.55, 0.15)), uGrey);

    // Only what is already bright catches the light, so that outlines and shadows stay dark.
    float catches = min(1.0, dot(color.rgb, vec3(0.9)));
    float band = max(0.0, 1.0 - abs(dot(gl_FragCoord.xy, uShine.xy) + uShine.z));
    color.rgb = mix(color.rgb, color.aaa, smoothstep(0.0, 0.7, band) * uShine.w * catches * catches);

    vec2 beyond = max(abs(gl_FragCoord.xy - uMask.xy) - uMask.zw + uMaskRadius, 0.0);
    color *= uMaskRadius > 0.0 ? clamp(uMaskRadius - length(beyond) + 0.5, 0.0, 1.0) : 1.0;
#endif
    fragment = color;
}
