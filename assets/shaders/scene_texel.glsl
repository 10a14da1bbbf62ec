// Reads the drawn scene. With SAMPLES it has several a pixel; averaging them here saves a pass over the whole picture.
// With SOFT_EDGES it has one, and a pixel on an edge is blended with its neighbours along that edge instead.
#ifdef SAMPLES
uniform sampler2DMS uTexture;

vec3 sceneColor(ivec2 pixel) {
  return 0.25 * (texelFetch(uTexture, pixel, 0).rgb + texelFetch(uTexture, pixel, 1).rgb
    + texelFetch(uTexture, pixel, 2).rgb + texelFetch(uTexture, pixel, 3).rgb);
}
#else
uniform sampler2D uTexture;

#ifdef SOFT_EDGES
const float FAINTEST_EDGE = 0.05, LONGEST_REACH = 2.5;

float brightnessAt(vec2 uv) {
  return dot(textureLod(uTexture, uv, 0.0).rgb, vec3(0.3, 0.55, 0.15));
}

vec3 sceneColor(ivec2 pixel) {
  vec2 size = 1.0 / vec2(textureSize(uTexture, 0));
  vec2 uv = (vec2(pixel) + 0.5) * size;

  // Each corner is the average of four pixels, so the slope between them is that of the edge and not of one step in it.
  float rising = brightnessAt(uv + 0.5 * size) - brightnessAt(uv - 0.5 * size);
  float falling = brightnessAt(uv + vec2(0.5, -0.5) * size) - brightnessAt(uv + vec2(-0.5, 0.5) * size);
  vec2 along = vec2(falling - rising, rising + falling);

  // The flatter the edge, the longer its steps.
  vec2 steepness = abs(along);
  vec2 reach = along / (min(steepness.x, steepness.y) + FAINTEST_EDGE);
  reach = 0.4 * size * clamp(reach, -LONGEST_REACH, LONGEST_REACH);
  return 0.5 * (textureLod(uTexture, uv + reach, 0.0).rgb + textureLod(uTexture, uv - reach, 0.0).rgb);
}
#else
vec3 sceneColor(ivec2 pixel) {
  return texelFetch(uTexture, pixel, 0).rgb;
}
#endif
#endif
