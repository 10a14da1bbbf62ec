namespace Tarvolt.Engine;

/// <summary>
/// At high quality, mirrors the scene in the level plane through its object. Materials with a reflectivity show the result.
/// </summary>
public sealed class PlanarReflection : Component
{
    /// <summary>A scene has at most one.</summary>
    public static PlanarReflection? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
