namespace Vorn.Utils;

/// <summary>Asks what a camera can see.</summary>
public static class RendererExtensions
{
    /// <summary>True when the renderer's box reaches into the camera's view, even behind other things.</summary>
    public static bool IsVisibleFrom(this Renderer renderer, Camera camera) => camera.Sees(renderer.Bounds);
}
