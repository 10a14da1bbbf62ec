namespace Tarvolt.Content;

/// <summary>
/// A button's colour: yellow for a screen's main action, green to buy or claim, blue for the rest, red for danger.
/// </summary>
public enum Tone
{
    Yellow,
    Green,
    Blue,
    Red,
    Gray,
    Purple,
    Navy,
}
