namespace Tarvolt.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,
    Transparent,
    Additive,
}
