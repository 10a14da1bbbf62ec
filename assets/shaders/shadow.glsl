uniform sampler2DShadow uShadowMap;

// 1 in the sun, 0 in shadow. Shadows fade towards the border of the map, so that its edge is never seen.
float sunlight(vec3 place) {
  vec2 fromCentre = abs(place.xy - 0.5);
  float outside = clamp(max(fromCentre.x, fromCentre.y) * 12.0 - 4.9, 0.0, 1.0);
  return max(texture(uShadowMap, place), outside);
}
