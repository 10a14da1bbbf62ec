namespace Tarvolt.Content;

/// <summary>A ramp that rises above the road to its lip. Distances are rounded to the road's sections.</summary>
/// <param name="Gap">Metres without road after the lip; with none, the ramp has a steep back.</param>
public readonly record struct Jump(float Lip, float Rise, float Gap = 0)
{
    public const float RampLength = 21;

    /// <summary>How far a car under nitro may fly.</summary>
    public const float LongestFlight = 85;

    public float RiseAt(float distance)
    {
        float climbed = Scalar.Fraction(Lip - RampLength, Lip, distance);
        return distance > Lip + Road.SectionLength / 2 ? 0 : Rise * climbed * climbed;
    }

    public bool IsFlownOver(float distance) => distance > Lip && distance < Lip + LongestFlight;
}
