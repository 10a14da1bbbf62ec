// One direction of a blur with a tight core and a long skirt; each tap falls between two texels and reads both.
uniform sampler2D uTexture;
uniform vec2 uStep;

in vec2 vUv;
out vec4 fragment;

vec3 pair(float distance) {
  return textureLod(uTexture, vUv + uStep * distance, 0.0).rgb + textureLod(uTexture, vUv - uStep * distance, 0.0).rgb;
}

void main() {
  fragment = vec4(0.33 * pair(0.6) + 0.17 * pair(2.3) + 0.07 * pair(4.3), 1.0);
}
