// Spreads the glow at a fraction of the screen's size, in three passes of one program: one shrinks the scene to a quarter,
// keeping only what glows (the scene's alpha says how much each pixel does); two blur it, one direction each, with a tight
// core and a long skirt. A scene with several samples a pixel can only be gathered, and so has a program of its own for it.
#include "scene_texel.glsl"

uniform vec2 uStep;          // the blur's step in texture coordinates; zero to gather

in vec2 vUv;
out vec4 fragment;

vec3 glowAt(int x, int y) {
  vec4 texel = texelFetch(uTexture, ivec2(gl_FragCoord.xy) * 4 + ivec2(x, y), 0);
  return texel.rgb * texel.a;
}

#ifndef SAMPLES
// Each tap falls between two texels and reads both.
vec3 pair(float distance) {
  return textureLod(uTexture, vUv + uStep * distance, 0.0).rgb + textureLod(uTexture, vUv - uStep * distance, 0.0).rgb;
}
#endif

void main() {
#ifndef SAMPLES
  if (uStep != vec2(0.0)) {
    fragment = vec4(0.34 * pair(0.6) + 0.16 * pair(2.3) + 0.055 * pair(4.2) + 0.014 * pair(6.2), 1.0);
    return;
  }
#endif
  // One pixel from each row and each column of the block, so that no thin line slips through.
  fragment = vec4(0.25 * (glowAt(1, 0) + glowAt(3, 1) + glowAt(0, 2) + glowAt(2, 3)), 1.0);
}
