namespace Tarvolt.Game;

/// <summary>What an animation is for, which decides how its channels' values are read.</summary>
public enum AnimationType
{
    Undefined,
    Show,
    Hide,
    Loop,
    Punch,
    State,
}
