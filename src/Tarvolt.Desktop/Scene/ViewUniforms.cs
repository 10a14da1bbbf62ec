/*
 * Packs what a view's shaders share into one block, built afresh from the View by
 * ViewRenderer.Begin and uploaded whole to uniform binding 0, so the order and size of the fields
 * are the layout that the shader reads.
 */
using System.Runtime.InteropServices;

namespace Tarvolt.Desktop;

/// <summary>The uniform block of view.glsl, member for member.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct ViewUniforms(in View view)
{
    public readonly Matrix4x4 ViewProjection = view.WorldToClip;
    /// <summary>
    /// All zeros when the view has no shadows, as is the lift in ToSun's W.
    /// </summary>
    public readonly Matrix4x4 ShadowMatrix = view.Shadows?.WorldToMap ?? default;
    public readonly Vector4 Eye = new(view.Eye, 1f);
    public readonly Vector4 ToSun = new(view.Lighting.ToSun.Normalized, view.Shadows?.Lift ?? 0f);
    public readonly Color SunColor = view.Lighting.SunColor;
    public readonly Color SkyAmbient = view.Lighting.SkyAmbient;
    public readonly Color GroundAmbient = view.Lighting.GroundAmbient;
    public readonly Color RimColor = view.Lighting.RimColor;
    /// <summary>
    /// The dot product with (position, 1) gives the fog directly: with fog from 50 to 250, a point
    /// 150 ahead of the eye gives (150 - 50) / 200 = 0.5. The divisor is at least 1, so equal start
    /// and end do not divide by zero.
    /// </summary>
    public readonly Vector4 FogPlane = new Vector4(view.Forward, -Vector3.Dot(view.Forward, view.Eye) - view.Lighting.FogStart)
        / Math.Max(view.Lighting.FogEnd - view.Lighting.FogStart, 1f);
    public readonly Color Zenith = view.Lighting.Sky.Zenith;
    public readonly Color Horizon = view.Lighting.Sky.Horizon;
    public readonly Vector4 Target = new(Vector2.One / view.PixelSize, view.IsCutOut ? 1f : 0f, 0f);
}
