namespace Tarvolt.Engine;

/// <summary>Pixels ready to draw: part of a sheet, part of a texture, or neither for plain colour.</summary>
readonly record struct Picture(Sheet? Sheet, Texture? Texture, Area Coordinates)
{
    public Picture(SheetRegion region) : this(region.Sheet, null, region.Coordinates)
    {
    }

    /// <summary>Part of a texture, given in fractions from its lower left. Its rows are stored top first.</summary>
    public Picture(Texture texture, Area part) : this(null, texture, new Area(Vector2.UnitY, Vector2.UnitX).Part(part))
    {
    }
}
