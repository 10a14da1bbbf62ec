namespace Tarvolt.Game;

/// <summary>The colour of a notice badge; <see cref="Default"/> keeps the one it has.</summary>
public enum NoticeBadgeColor
{
    Default,
    Red,
    Green,
}
