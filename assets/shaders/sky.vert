#include "view.glsl"
#include "vertex.glsl"

out vec2 vUv;

void main() {
  vUv = aUv;
  // A direction has no position, so the dome never comes nearer; its depth is just short of the far plane.
  vec4 clip = uViewProjection * vec4(aPosition, 0.0);
  gl_Position = vec4(clip.xy, clip.w * 0.9999998, clip.w);
}
