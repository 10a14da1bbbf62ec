// Car paint in layers: base colour, decal, flakes, clear coat. Without LAYERED there are only the first two;
// with it, a layer that is off has a strength of zero, so that a new finish never stalls a frame to compile.
#include "view.glsl"

uniform vec4 uFog;
uniform vec4 uColor;
uniform vec4 uSecondColor;
uniform vec4 uDecalColor;    // a: 1 with a decal
uniform vec4 uBase;          // metallic, smoothness, second colour's strength, its exponent
uniform vec4 uFlakes;        // metallic, smoothness, repeats a metre, distance at which they vanish (0 without flakes)
uniform vec4 uCoat;          // smoothness, reflection head-on, reflection edge-on, exponent between the two
uniform vec4 uCoatColor;     // a: blur
uniform vec2 uCoatMaps;      // bump scale, share of the reflection picture
uniform sampler2D uTexture;  // the decal
uniform sampler2D uFlakeMask;
uniform sampler2D uFlakeNormal;
uniform sampler2D uBump;
uniform sampler2D uSurroundings;

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec2 vFinish;
in vec2 vUv;
in vec3 vLocal;
in vec2 vLeaning;
#ifdef SHADOWED
#include "shadow.glsl"
in vec3 vShadow;
#endif

out vec4 fragment;

// Tilts a normal by a normal map's texel. Flakes and bumps have no grain, so any frame around the normal will do.
vec3 tilted(vec3 normal, vec2 texel, float amount) {
  vec3 tangent = cross(normal, vec3(0.58, 0.57, 0.58));
  vec2 tilt = (texel * 2.0 - 1.0) * amount;
  return normalize(normal + tangent * tilt.x + cross(normal, tangent) * tilt.y);
}

float sharpness(float smoothness) {
  return exp2(1.0 + 6.0 * smoothness);
}

// A band of light across a mirror-like surface, as under a showroom's lamps or a bright strip of sky.
float lampBand(vec3 mirrored, float blur) {
  return clamp((0.14 - abs(mirrored.y - 0.5 + 0.15 * mirrored.x)) / blur + 0.5, 0.0, 1.0);
}

void main() {
  vec3 toEye = uEye.xyz - vWorld;
  float range = length(toEye);
  toEye /= range;
  float painted = vColor.a;
  vec3 normal = normalize(vNormal);
#ifdef LAYERED
  // Flakes and bumps are laid on in metres along the nearest axis, whatever the decal's layout.
  vec2 surface = max(vLeaning.x, vLeaning.y) < 0.0 ? vLocal.xz : vLeaning.x > vLeaning.y ? vLocal.zy : vLocal.xy;
  normal = tilted(normal, texture(uBump, surface).xy, uCoatMaps.x * painted);
#endif
  float facing = clamp(dot(normal, toEye), 0.001, 0.999);
  float edge = 1.0 - facing;
  vec3 mirrored = reflect(-toEye, normal);
  vec3 halfway = normalize(toEye + uToSun.xyz);
  float glint = dot(mirrored, uToSun.xyz);
#ifdef SHADOWED
  vec3 sun = uSunColor.rgb * sunlight(vShadow);
#else
  vec3 sun = uSunColor.rgb;
#endif

  // Base colour and decal.
  vec4 decal = texture(uTexture, vUv) * uDecalColor.a;
  vec3 paint = mix(uColor.rgb, uSecondColor.rgb, clamp(uBase.z * pow(edge, uBase.w), 0.0, 1.0));
  paint = paint * (1.0 - decal.a) + decal.rgb * uDecalColor.rgb;
  vec3 albedo = vColor.rgb * mix(vec3(1.0), paint, painted);
  float metallic = uBase.x * painted;
  float smoothness = mix(vFinish.y, uBase.y, painted);

  // A finish is bought for how it takes the light, so paint pushes smoothness further than the rest of the car:
  // a glossy body mirrors a crisp horizon and a pin-point sun; a matte one has neither, only a soft dusty sheen.
  float gloss = painted * smoothstep(0.35, 0.9, smoothness);
  float matte = painted * (1.0 - smoothstep(0.1, 0.45, smoothness));
  vec3 light = ambientLight(normal) + sun * sunShare(normal);
  vec3 around = surroundings(mirrored, mix(mix(1.2, 0.25, smoothness), 0.06, gloss));
  vec3 metalLight = 0.3 * light + vec3(dot(around, vec3(0.25))) + 0.2 * around + 0.7 * sun * highlight(glint, 2.5);
  vec3 color = albedo * mix(light, metalLight, metallic * 0.85) * (1.0 - 0.15 * gloss);
  color = mix(color, vec3(dot(color, vec3(0.3, 0.5, 0.2))), 0.2 * matte);
  float trimMirror = smoothness * smoothness * 0.2 * (1.0 + 3.0 * edge * edge);
  color = mix(color, around, mix(trimMirror, gloss * (0.06 + 0.6 * edge * edge * edge), painted));
  color += gloss * 0.75 * lampBand(mirrored, 0.08) * uSkyAmbient.rgb;
  color += matte * (edge * edge * 0.45) * light * (albedo * 0.5 + 0.5);
  vec3 shine = sun * highlight(glint, sharpness(smoothness)) * smoothness * mix(vec3(0.7), albedo + 0.3, metallic);
  shine += sun * highlight(glint, 2.0 * sharpness(smoothness)) * gloss * 1.2;

#ifdef LAYERED
  // Flakes: each is a tiny mirror with a tilt of its own.
  vec2 flakeUv = surface * uFlakes.z;
  vec4 flake = texture(uFlakeMask, flakeUv);
  vec3 flakeNormal = tilted(normal, texture(uFlakeNormal, flakeUv).xy, 1.0);
  float flakes = clamp(2.0 - 2.0 * range / max(uFlakes.w, 0.001), 0.0, 1.0) * painted * (1.0 - 0.7 * decal.a);
  float sparkle = highlight(dot(flakeNormal, halfway), 0.75 * sharpness(uFlakes.y))
    + 0.5 * highlight(dot(flakeNormal, toEye), 14.0);
  vec3 flakeTint = flake.rgb * mix(vec3(1.0), albedo + 0.35, uFlakes.x * 0.7);
  color *= 1.0 - 0.2 * flakes;
  color += flakeTint * flakes * (0.16 + sparkle * 0.9) * (0.45 + 0.6 * sun);

  // Clear coat: a sharp reflection with a band of light in it, as under a showroom's lamps.
  float blur = 0.04 + 0.5 * uCoatColor.a;
  vec3 coat = surroundings(mirrored, blur) + 0.55 * lampBand(mirrored, blur);
  coat = mix(coat, textureLod(uSurroundings, vec2(0.5 + 0.49 * mirrored.x, 0.5 - 0.49 * mirrored.y), 0.0).rgb, uCoatMaps.y);
  color = mix(color, coat * uCoatColor.rgb, mix(uCoat.y, uCoat.z, pow(edge, uCoat.w)) * painted);
  shine += sun * highlight(glint, 2.0 * sharpness(uCoat.x)) * uCoat.x * painted;
#endif

  color += shine + uRimColor.rgb * (edge * edge * edge * (0.6 + 0.4 * normal.y) * (1.0 - 0.6 * matte));
  color = mix(color, albedo, vFinish.x);
  float glow = max(vFinish.x, clamp(shine.g - 0.6, 0.0, 0.4));
  float fog = clamp(dot(uFogPlane, vec4(vWorld, 1.0)), 0.0, 1.0) * uFog.a;
  fragment = vec4(mix(color, uFog.rgb, fog), max(glow, uTarget.z));
}
