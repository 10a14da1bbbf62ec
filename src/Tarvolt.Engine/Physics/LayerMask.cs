namespace Tarvolt.Engine;

/// <summary>A set of the 32 object layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
