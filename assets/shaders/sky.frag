#include "view.glsl"

uniform sampler2D uTexture;

in vec2 vUv;
out vec4 fragment;

void main() {
  vec4 texel = textureLod(uTexture, vUv, 0.0);
  fragment = vec4(texel.rgb, max(texel.a, uTarget.z));
}
