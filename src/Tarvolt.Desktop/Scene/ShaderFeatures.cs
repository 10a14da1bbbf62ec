namespace Tarvolt.Desktop;

/// <summary>What a scene shader has to do. Each combination is a program of its own, so nothing pays for what it lacks.</summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Paint = 1,
    Textured = 2,
    Shadowed = 4,
    Reflective = 8,
    Blended = 16,

    /// <summary>Paint with flakes or a clear coat.</summary>
    Layered = 32,
}
