namespace Tarvolt.Content;

/// <summary>
/// Widens the camera's view in a narrow window just as the interface does, so the car keeps its place among the panels.
/// </summary>
public sealed class GarageLens : Component
{
    const float FieldOfView = 34;
    const float NarrowestAspect = 16f / 9;

    protected override void OnAfterFrame()
    {
        var camera = Require<Camera>();
        float halfHeight = MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) * Math.Max(1, NarrowestAspect / camera.Aspect);
        camera.FieldOfView = 2 * MathF.Atan(halfHeight) / Scalar.DegreesToRadians;
    }
}
