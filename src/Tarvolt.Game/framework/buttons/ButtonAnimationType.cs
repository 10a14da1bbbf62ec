namespace Tarvolt.Game;

/// <summary>Whether a button's reaction springs back or stays.</summary>
public enum ButtonAnimationType
{
    Punch,
    State,
}
