namespace Tarvolt.Content;

/// <summary>What sets one kind of chest apart from the others.</summary>
sealed record ChestStyle(uint Panels, (uint Shade, uint Lit) Bands, uint Light)
{
    /// <summary>How far the lid bulges upwards.</summary>
    public double Dome { get; init; } = 0.34;

    /// <summary>Facets across the lid: few make it angular, many round.</summary>
    public int Facets { get; init; } = 6;

    public bool IsPlanked { get; init; }

    /// <summary>Sits on the lock, centred and facing +z.</summary>
    public Shape Emblem { get; init; } = Shape.Empty;

    public Shape BoxOrnament { get; init; } = Shape.Empty;

    /// <summary>Placed from the middle of the lid's underside.</summary>
    public Shape LidOrnament { get; init; } = Shape.Empty;
}
