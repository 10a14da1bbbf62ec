// Paints the whole sky into a panorama, once for a scene. Alpha holds glow.
uniform vec4 uZenith;
uniform vec4 uHorizon;
uniform vec4 uGround;
uniform vec4 uSun;           // xyz: direction, w: the disc's radius in radians
uniform vec4 uSunColor;
uniform vec4 uCloudLight;    // a: cover
uniform vec4 uCloudShade;
uniform vec4 uLayout;        // xy: the curve below at the first and last row; z: the stars' brightness

in vec2 vUv;
out vec4 fragment;

const float PI = 3.14159265;

vec3 hash(vec3 p) {
  p = fract(p * vec3(0.1031, 0.1030, 0.0973));
  p += dot(p, p.yxz + 33.33);
  return fract((p.xxy + p.yxx) * p.zyx);
}

float stars(vec3 direction) {
  vec3 place = direction * 70.0;
  vec3 random = hash(floor(place));
  vec3 offset = fract(place) - 0.25 - 0.5 * random;
  float size = hash(floor(place) + 7.0).x;
  return exp(-dot(offset, offset) * mix(260.0, 70.0, size * size)) * (0.5 + size);
}

// One ring of cumulus around the horizon. Each cloud is a row of round puffs on a flat base, lit from the sun's side.
vec4 cloudRing(float turn, float elevation, float count, float height, float size, float sunSide) {
  float cell = floor(turn * count);
  vec3 random = hash(vec3(cell, count, 3.0));
  float scale = size * (0.65 + 0.5 * random.y);
  float cellWidth = 2.0 * PI / count * cos(height);
  float across = (fract(turn * count) - 0.5) * cellWidth + (random.z - 0.5) * max(cellWidth - 5.4 * scale, 0.0);
  vec2 place = vec2(across, elevation - height * (0.75 + 0.5 * random.z)) / scale;

  float inside = -1.0;
  float lit = 0.0;
  float weight = 1e-6;
  for (int i = 0; i < 9; i++) {
    vec3 puff = hash(vec3(cell, count, float(i) + 11.0));
    float along = (float(i) - 4.0) * 0.46 + (puff.x - 0.5) * 0.3;
    float bulk = 1.0 - along * along * 0.19;
    float radius = (0.36 + 0.42 * puff.y) * bulk + 0.1;
    vec2 offset = (place - vec2(along, radius * (0.2 + 0.75 * puff.z * bulk))) / vec2(1.0, 0.85);
    float depth = radius - length(offset);
    inside = max(inside, depth);
    float share = exp(clamp(depth * 11.0, -12.0, 12.0));
    lit += share * dot(offset / radius, vec2(0.55 * sunSide, 0.8));
    weight += share;
  }
  float edge = 0.0022 / scale;
  float cover = smoothstep(-edge, edge, inside) * smoothstep(-0.06, 0.1, place.y) * step(random.x, uCloudLight.a);
  float light = smoothstep(-0.45, 0.75, 0.5 * lit / weight + 0.85 * place.y - 0.1);
  return vec4(mix(uCloudShade.rgb, uCloudLight.rgb, light), cover);
}

void main() {
  // Rows are spent where the camera looks: elevation grows with the square of the row, as the rings of the dome do.
  float curve = mix(uLayout.x, uLayout.y, vUv.y);
  float elevation = (0.45 * curve + 0.55 * curve * abs(curve)) * PI * 0.5;
  float heading = vUv.x * 2.0 * PI;
  vec3 direction = vec3(sin(heading) * cos(elevation), sin(elevation), cos(heading) * cos(elevation));

  float up = max(direction.y, 0.0);
  float clear = smoothstep(0.0, 0.07, up);
  vec3 color = mix(uHorizon.rgb, uZenith.rgb, (1.0 - exp(-up * 4.2)) * (0.6 + 0.4 * clear));
  color = mix(color, uGround.rgb, smoothstep(0.02, 0.2, -direction.y));
  color += stars(direction) * uLayout.z * smoothstep(0.03, 0.3, up);

  float fromSun = length(direction - uSun.xyz) / max(uSun.w, 1e-5);
  float disc = smoothstep(1.04, 0.96, fromSun);
  float halo = (0.55 * exp(-fromSun * 0.55) + 0.3 * exp(-fromSun * 0.09)) * clear;
  color = 1.0 - (1.0 - color) * (1.0 - uSunColor.rgb * halo);
  color = mix(color, mix(uSunColor.rgb, vec3(1.0), 0.65), disc * clear);
  float glow = disc * clear * 0.8;

  float sunSide = sin(atan(uSun.x, uSun.z + 1e-6) - heading);
  for (int ring = 0; ring < 4; ring++) {
    float near = float(ring);
    float turn = fract(vUv.x + near * 0.37);
    float height = 0.045 + near * (0.045 + near * 0.028);
    vec4 cloud = cloudRing(turn, elevation, 27.0 - near * 6.0, height, 0.026 + near * 0.019, sunSide);
    color = mix(color, cloud.rgb + uSunColor.rgb * halo * 0.4, cloud.a * (0.5 + near * 0.16));
    glow *= 1.0 - cloud.a;
  }

  // A little noise hides the steps of an eight-bit gradient.
  fragment = vec4(color + (hash(vec3(gl_FragCoord.xy, 1.0)).x - 0.5) / 255.0, glow);
}
