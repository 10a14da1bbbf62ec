// Reads the drawn scene. With SAMPLES it has several a pixel; averaging them here saves a pass over the whole picture.
#ifdef SAMPLES
uniform sampler2DMS uTexture;

vec3 sceneColor(ivec2 pixel) {
  return 0.25 * (texelFetch(uTexture, pixel, 0).rgb + texelFetch(uTexture, pixel, 1).rgb
    + texelFetch(uTexture, pixel, 2).rgb + texelFetch(uTexture, pixel, 3).rgb);
}
#else
uniform sampler2D uTexture;

vec3 sceneColor(ivec2 pixel) {
  return texelFetch(uTexture, pixel, 0).rgb;
}
#endif
