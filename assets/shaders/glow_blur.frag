// One direction of a blur with a tight core and a long skirt; each tap falls between two texels and reads both.
uniform sampler2D uTexture;
uniform vec2 uStep;

in vec2 vUv;
out vec4 fragment;

vec3 pair(float distance) {
  return textureLod(uTexture, vUv + uStep * distance, 0.0).rgb + textureLod(uTexture, vUv - uStep * distance, 0.0).rgb;
}

void main() {
  fragment = vec4(0.34 * pair(0.6) + 0.16 * pair(2.3) + 0.055 * pair(4.2) + 0.014 * pair(6.2), 1.0);
}
