// The one vertex layout of all 3D geometry. Mirrors GpuVertex.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec2 aFinish;   // glow, gloss

uniform mat4 uModel;

vec3 worldNormal() {
  mat3 basis = mat3(uModel);
  vec3 scaleSquared = vec3(dot(basis[0], basis[0]), dot(basis[1], basis[1]), dot(basis[2], basis[2]));
  vec3 normal = basis * (aNormal / (scaleSquared + 1e-12));
  return normal * inversesqrt(dot(normal, normal) + 1e-20);
}
