// Puts the finished scene on the screen, with its glow and slightly darkened corners.
uniform sampler2D uTexture;
#ifdef GLOW
uniform sampler2D uGlow;
uniform float uStrength;
#endif

in vec2 vUv;
out vec4 fragment;

void main() {
  vec3 color = texelFetch(uTexture, ivec2(gl_FragCoord.xy), 0).rgb;
#ifdef GLOW
  color += textureLod(uGlow, vUv, 0.0).rgb * uStrength * (1.0 - 0.6 * color);
  vec2 fromCentre = vUv - 0.5;
  float corner = dot(fromCentre, fromCentre);
  color *= 1.0 - 0.8 * corner * corner;
#endif
  fragment = vec4(color, 1.0);
}
