namespace Tarvolt.Engine;

/// <summary>Two colliders that met, the older first. Pairs sort the same way in every run.</summary>
readonly struct ColliderPair : IComparable<ColliderPair>
{
    readonly long _key;

    public ColliderPair(Collider a, Collider b)
    {
        (First, Second) = a.Serial < b.Serial ? (a, b) : (b, a);
        _key = KeyOf(First, Second);
    }

    public Collider First { get; }
    public Collider Second { get; }

    /// <summary>False once either has been switched off, even if it is on again.</summary>
    public bool IsIntact => _key == KeyOf(First, Second);

    public int CompareTo(ColliderPair other) => _key.CompareTo(other._key);

    static long KeyOf(Collider first, Collider second) => (long)first.Serial << 32 | (uint)second.Serial;
}
