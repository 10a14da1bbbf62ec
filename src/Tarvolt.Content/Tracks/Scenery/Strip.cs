namespace Tarvolt.Content;

/// <summary>
/// One face of a profile that is swept along the road's sides. Points are (outwards, up), and the face is seen from
/// the left of the way from the first to the second: so list a wall up its inside, over its top and down its outside.
/// </summary>
readonly record struct Strip(Xy From, Xy To, uint Color)
{
    /// <summary>The colour of every other stretch.</summary>
    public uint? Alternate { get; init; }

    /// <summary>Whether every other stretch is left out.</summary>
    public bool IsDashed { get; init; }

    /// <summary>Sections to a stretch.</summary>
    public int Period { get; init; } = 1;

    /// <summary>The colour at the second point, for a gradient across the face.</summary>
    public uint? FadesTo { get; init; }

    public double Glow { get; init; }
}
