// Shrinks the scene to a quarter, keeping only what glows. The scene's alpha says how much each pixel does.
#include "scene_texel.glsl"

out vec4 fragment;

vec3 glowAt(int x, int y) {
  vec4 texel = texelFetch(uTexture, ivec2(gl_FragCoord.xy) * 4 + ivec2(x, y), 0);
  return texel.rgb * texel.a;
}

void main() {
  // One pixel from each row and each column of the block, so that no thin line slips through.
  fragment = vec4(0.25 * (glowAt(1, 0) + glowAt(3, 1) + glowAt(0, 2) + glowAt(2, 3)), 1.0);
}
