namespace Tarvolt.Engine;

/// <summary>A renderer whose triangles are made anew for every view, because they move or turn to face it.</summary>
public abstract class EffectRenderer : Renderer
{
    /// <summary>False while there is nothing to draw.</summary>
    public abstract bool HasGeometry { get; }

    /// <summary>Adds its triangles, in world space.</summary>
    public abstract void WriteGeometry(GeometryBuffer geometry, in Viewpoint view);
}
