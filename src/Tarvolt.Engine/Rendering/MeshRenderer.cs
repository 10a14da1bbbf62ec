namespace Tarvolt.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether it casts a sun shadow, when it is opaque. Turn it off for ground and road: it saves time.</summary>
    public bool CastsShadow { get; set; } = true;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.DrawMatrix);

    // One stale reference to any object of a scene that is gone would otherwise keep all of its meshes in memory.
    protected override void OnDestroy() => Mesh = null;
}
