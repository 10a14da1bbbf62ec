namespace Tarvolt.Game;

/// <summary>Picks the text colour of a toast.</summary>
public enum AlertType
{
    Normal,
    Error,
}
