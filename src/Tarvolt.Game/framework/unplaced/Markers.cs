namespace Tarvolt.Game;

/// <summary>Marks the object of a radial blur.</summary>
public sealed class RadialBlur : Component;

/// <summary>Marks a label that keeps its own type face.</summary>
public sealed class IgnoreReplaceFont : Component;

/// <summary>Holds the two ends of a line.</summary>
public sealed class Line : Component
{
    public Vector3 p0;
    public Vector3 p1;
}
