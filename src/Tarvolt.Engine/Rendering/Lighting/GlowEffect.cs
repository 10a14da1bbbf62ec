namespace Tarvolt.Engine;

/// <summary>On the main camera's object: makes glowing surfaces bloom, from medium quality up.</summary>
public sealed class GlowEffect : Component
{
    public float Strength { get; set; } = 1f;
}
