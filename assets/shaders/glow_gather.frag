// Shrinks the scene to a quarter, keeping only what glows. The scene's alpha says how much each pixel does.
uniform sampler2D uTexture;
uniform vec2 uStep;

in vec2 vUv;
out vec4 fragment;

vec3 glowAt(vec2 offset) {
  vec4 texel = textureLod(uTexture, vUv + offset * uStep, 0.0);
  return texel.rgb * texel.a;
}

void main() {
  fragment = vec4(0.25 * (glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1))), 1.0);
}
