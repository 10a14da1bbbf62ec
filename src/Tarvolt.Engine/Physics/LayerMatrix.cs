namespace Tarvolt.Engine;

/// <summary>Which layers meet which, for solid contacts and triggers alike. At first every layer meets every other.</summary>
public sealed class LayerMatrix
{
    const int LayerCount = 32;

    readonly int[] _keptApart = new int[LayerCount];

    public bool Meet(int layerA, int layerB) => (_keptApart[layerA] & (1 << layerB)) == 0;

    public void Set(int layerA, int layerB, bool meet)
    {
        _keptApart[layerA] = WithBit(_keptApart[layerA], layerB, !meet);
        _keptApart[layerB] = WithBit(_keptApart[layerB], layerA, !meet);
    }

    /// <summary>Lets a layer meet these and no others.</summary>
    public void Restrict(int layer, LayerMask others)
    {
        for (int other = 0; other < LayerCount; other++) Set(layer, other, others.Contains(other));
    }

    static int WithBit(int bits, int index, bool set) => set ? bits | (1 << index) : bits & ~(1 << index);
}
