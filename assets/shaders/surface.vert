// Everything but car paint. Light is worked out per vertex: on faceted models it looks the same, and it keeps the
// fragment shader short, which is what a software renderer's frame rate depends on.
#include "view.glsl"
#include "vertex.glsl"

uniform vec4 uColor;
uniform vec4 uUvTransform;   // xy: tiling, zw: offset
uniform vec4 uSurface;       // self-lit, glow, gloss, rim
uniform float uDepthBias;

out vec4 vColor;             // a: opacity when BLENDED, else glow
out float vFog;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef SHADOWED
out vec3 vSun;
out vec3 vShadow;
#endif

void main() {
  vec4 world = uModel * vec4(aPosition, 1.0);
  vec3 normal = worldNormal();
  vec3 toEye = normalize(uEye.xyz - world.xyz);
  vec4 albedo = aColor * uColor;

  float facing = dot(normal, toEye);
  float edge = 1.0 - abs(facing);
  edge *= edge * edge;
  float gloss = max(aFinish.y, uSurface.z);
  vec3 mirrored = 2.0 * facing * normal - toEye;

  vec3 shade = albedo.rgb * ambientLight(normal) + uRimColor.rgb * (edge * uSurface.w);
  shade = mix(shade, surroundings(mirrored, 0.5), gloss * (0.14 + 0.45 * edge));
  vec3 sun = uSunColor.rgb * (albedo.rgb * sunShare(normal) + 0.7 * gloss * highlight(dot(mirrored, uToSun.xyz), 8.0));

  float selfLit = max(aFinish.x, uSurface.x);
  shade = mix(shade, albedo.rgb, selfLit);
  sun *= 1.0 - selfLit;

#ifdef SHADOWED
  vSun = sun;
  vShadow = (uShadowMatrix * vec4(world.xyz + normal * uToSun.w, 1.0)).xyz;
#else
  shade += sun;
#endif
#ifdef BLENDED
  // A see-through surface with a rim is a bubble: clear where it faces the eye, and dense at its outline.
  float bubble = 0.1 + 0.9 * (1.0 - abs(facing)) * (1.0 - abs(facing));
  vColor = vec4(shade, albedo.a * mix(1.0, bubble, uSurface.w));
#else
  vColor = vec4(shade, max(max(aFinish.x, uSurface.y), uTarget.z));
#endif
#ifdef TEXTURED
  vUv = aUv * uUvTransform.xy + uUvTransform.zw;
#endif
  vFog = dot(uFogPlane, world);
  gl_Position = uViewProjection * vec4(world.xyz + toEye * uDepthBias, 1.0);
}
