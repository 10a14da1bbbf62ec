#include "view.glsl"
#include "vertex.glsl"

out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;             // a: 1 where the body is painted
out vec2 vFinish;
out vec2 vUv;
out vec2 vFlakeUv;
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
  // Flakes are laid on in metres, slantwise so that roof, sides and nose all get them, whatever the decal's layout.
  vFlakeUv = vec2(aPosition.z + 0.6 * aPosition.x, aPosition.y + 0.8 * abs(aPosition.x));
#ifdef SHADOWED
  vShadow = (uShadowMatrix * vec4(world.xyz + vNormal * uToSun.w, 1.0)).xyz;
#endif
  gl_Position = uViewProjection * world;
}
