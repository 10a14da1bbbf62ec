namespace Tarvolt.Desktop;

/// <summary>A finished shadow map and the part of the world that it covers.</summary>
/// <param name="WorldToMap">To the map's 0..1 on all three axes.</param>
/// <param name="Lift">Metres by which a look-up is moved off its surface, so that no surface shadows itself.</param>
readonly record struct SunShadows(uint Texture, Matrix4x4 WorldToMap, Frustum Volume, float Lift);
