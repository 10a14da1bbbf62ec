namespace Tarvolt.Engine;

/// <summary>What the machine can do, as far as choosing a quality level goes.</summary>
/// <param name="ShaderLevel">The shading language's version times ten: 33 for 3.3.</param>
public sealed record Hardware(int ShaderLevel, int GraphicsMemoryMegabytes, int ProcessorCount)
{
    /// <summary>What a run without a window pretends to have.</summary>
    public static readonly Hardware Typical = new(45, 2048, 8);

    public static Hardware Current { get; internal set; } = Typical;
}
