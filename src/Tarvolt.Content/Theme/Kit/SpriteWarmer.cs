namespace Tarvolt.Content;

/// <summary>
/// Rasterises a scene's interface while the loading cover is still up, so that nothing hitches when first shown.
/// </summary>
public sealed class SpriteWarmer : Component
{
    protected override void OnStart() => CanvasDrawList.Warm(GameObject);
}
