uniform sampler2DShadow uShadowMap;

// 1 in the sun, 0 in shadow. Four filtered look-ups half a texel apart blur each edge over three texels, so that the
// map's texels do not show as steps on the ground close to the camera. Shadows fade towards the border of the map, so
// that its edge is never seen.
float sunlight(vec3 place) {
  vec2 fromCentre = abs(place.xy - 0.5);
  float outside = clamp(max(fromCentre.x, fromCentre.y) * 12.0 - 4.9, 0.0, 1.0);
  vec2 half_texel = 0.5 / vec2(textureSize(uShadowMap, 0));
  float lit = texture(uShadowMap, vec3(place.xy + vec2(-half_texel.x, -half_texel.y), place.z))
    + texture(uShadowMap, vec3(place.xy + vec2(half_texel.x, -half_texel.y), place.z))
    + texture(uShadowMap, vec3(place.xy + vec2(-half_texel.x, half_texel.y), place.z))
    + texture(uShadowMap, vec3(place.xy + vec2(half_texel.x, half_texel.y), place.z));
  return max(lit * 0.25, outside);
}
