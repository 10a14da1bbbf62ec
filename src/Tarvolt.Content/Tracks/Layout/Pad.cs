namespace Tarvolt.Content;

/// <summary>A boost pad.</summary>
/// <param name="Kick">Metres a second added at once.</param>
public readonly record struct Pad(Spot Spot, float Width = 5, float Kick = 4)
{
    public const float Length = 7.5f;
}
