namespace Tarvolt.Content;

/// <summary>The stretches of a body that are open enough to carry a decal's artwork, in the car's own metres.</summary>
public readonly record struct DecalZones(
    (double Rear, double Front, double Bottom, double Top) Flank,
    (double Rear, double Front, double HalfWidth) Bonnet);
