namespace Tarvolt.Content;

/// <summary>The three standard sizes of a button.</summary>
public enum Size
{
    Small,
    Medium,
    Large,
}
