// What every draw of one view shares. Mirrors ViewUniforms.
layout(std140) uniform View {
  mat4 uViewProjection;
  mat4 uShadowMatrix;
  vec4 uEye;
  vec4 uToSun;          // w: how far a shadow look-up is lifted off its surface
  vec4 uSunColor;
  vec4 uSkyAmbient;
  vec4 uGroundAmbient;
  vec4 uRimColor;
  vec4 uFogPlane;       // dot with a world point: 0 where the fog starts, 1 where it is thickest
  vec4 uZenith;
  vec4 uHorizon;
  vec4 uTarget;         // xy: size of a pixel; z: 1 when alpha holds coverage, 0 when it holds glow
};

vec3 ambientLight(vec3 normal) {
  return mix(uGroundAmbient.rgb, uSkyAmbient.rgb, normal.y * 0.5 + 0.5);
}

// A little fuller than the cosine, so that ground under a low sun stays bright.
float sunShare(vec3 normal) {
  float cosine = clamp(dot(normal, uToSun.xyz), 0.0, 1.0);
  return cosine * (1.4 - 0.4 * cosine);
}

// The sky as a mirror would show it, over a darker ground: the crisp horizon is what makes a surface look polished.
vec3 surroundings(vec3 direction, float blur) {
  vec3 sky = mix(uHorizon.rgb, uZenith.rgb, clamp(direction.y * 1.6, 0.0, 1.0));
  return mix(uGroundAmbient.rgb * 0.45, sky, clamp(direction.y / blur + 0.5, 0.0, 1.0));
}

// A cheap stand-in for pow(x, sharpness) on 0..1.
float highlight(float x, float sharpness) {
  x = max(x, 0.0);
  float lobe = x / (sharpness - sharpness * x + x);
  return lobe * lobe;
}
