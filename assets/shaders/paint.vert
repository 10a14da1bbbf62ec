#include "view.glsl"
#include "vertex.glsl"

out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;             // a: 1 where the body is painted
out vec2 vFinish;
out vec2 vUv;
out vec3 vLocal;
out vec2 vLeaning;           // how far the surface faces sideways and lengthways, against upwards
#ifdef SHADOWED
out vec3 vShadow;
#endif

void main() {
  vec4 world = uModel * vec4(aPosition, 1.0);
  vWorld = world.xyz;
  vNormal = worldNormal();
  vColor = aColor;
  vFinish = aFinish;
  vUv = aUv;
  vLocal = aPosition;
  vLeaning = abs(aNormal.xz) - abs(aNormal.y);
#ifdef SHADOWED
  vShadow = (uShadowMatrix * vec4(world.xyz + vNormal * uToSun.w, 1.0)).xyz;
#endif
  gl_Position = uViewProjection * world;
}
