// Puts the finished scene on the screen, with its glow and slightly darkened corners.
#include "scene_texel.glsl"

uniform sampler2D uGlow;
uniform float uStrength;
uniform float uCornerShade;

in vec2 vUv;
out vec4 fragment;

void main() {
  vec3 color = sceneColor(ivec2(gl_FragCoord.xy));
  // Faint glow is lifted and strong glow held back, so that a thin neon tube has a halo and a blast does not blind.
  vec3 glow = textureLod(uGlow, vUv, 0.0).rgb;
  color += glow * (uStrength / (0.34 + max(glow.r, max(glow.g, glow.b)))) * (1.0 - 0.75 * color);
  vec2 fromCentre = vUv - 0.5;
  float corner = dot(fromCentre, fromCentre);
  fragment = vec4(color * (1.0 - uCornerShade * corner * corner), 1.0);
}
