#include "view.glsl"

uniform vec4 uFog;           // a: how much of the surface the thickest fog hides

in vec4 vColor;
in float vFog;
#ifdef TEXTURED
uniform sampler2D uTexture;
in vec2 vUv;
#endif
#ifdef SHADOWED
#include "shadow.glsl"
in vec3 vSun;
in vec3 vShadow;
#endif
#ifdef REFLECTIVE
uniform sampler2D uReflection;
uniform float uReflectivity;
#endif
#ifdef BLENDED
uniform float uAlphaScale;   // additive surfaces write their glow in place of their opacity
#endif

out vec4 fragment;

void main() {
  vec4 color = vColor;
#ifdef SHADOWED
  color.rgb += vSun * sunlight(vShadow);
#endif
#ifdef REFLECTIVE
  // Two taps a texel apart hide the steps of the half-size picture.
  vec3 mirrored = 0.5 * (textureLod(uReflection, (gl_FragCoord.xy + vec2(1.0, 1.5)) * uTarget.xy, 0.0).rgb
    + textureLod(uReflection, (gl_FragCoord.xy - vec2(1.0, 1.5)) * uTarget.xy, 0.0).rgb);
#endif
  float fog = clamp(vFog, 0.0, 1.0) * uFog.a;

#ifdef BLENDED
  // Textures are premultiplied, and so is the result.
  vec4 texel = texture(uTexture, vUv);
  fragment = vec4(mix(color.rgb * texel.rgb, uFog.rgb * texel.a, fog), texel.a * uAlphaScale) * clamp(color.a, 0.0, 1.0);
#else
#ifdef TEXTURED
  color.rgb *= texture(uTexture, vUv).rgb;
#endif
#ifdef REFLECTIVE
  color.rgb = color.rgb * (1.0 - 0.6 * uReflectivity) + mirrored * uReflectivity;
#endif
  fragment = vec4(mix(color.rgb, uFog.rgb, fog), color.a);
#endif
}
