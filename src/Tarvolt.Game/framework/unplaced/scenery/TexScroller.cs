namespace Tarvolt.Game;

/// <summary>Slides a tiled strip by one tile over and over, so that it seems to run without end.</summary>
public sealed class TexScroller : Component
{
    public float scrollSpeed;

    /// <summary>Slides to the left, or to the right when negative. It takes precedence over <see cref="tileSizeZ"/>.</summary>
    public float tileSizeX;

    /// <summary>Slides forwards, or backwards when negative.</summary>
    public float tileSizeZ;

    Vector3 _startPosition;

    protected override void OnStart() => _startPosition = Transform.Position;

    protected override void OnFrame()
    {
        var (axis, tile) = tileSizeX != 0f ? (Vector3.Left, tileSizeX) : (Vector3.Forward, tileSizeZ);
        if (tile == 0f) return;
        Transform.Position = _startPosition + axis * Scalar.Sign(tile) * Scalar.Wrap(Time.Now * scrollSpeed, MathF.Abs(tile));
    }
}
