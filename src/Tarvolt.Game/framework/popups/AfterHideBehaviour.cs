namespace Tarvolt.Game;

/// <summary>Whether a hidden popup is kept for its next show or made again from its template.</summary>
public enum AfterHideBehaviour
{
    Disable,
    Destroy,
}
