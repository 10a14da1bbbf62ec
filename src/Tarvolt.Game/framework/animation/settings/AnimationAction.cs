namespace Tarvolt.Game;

/// <summary>The four channels of an animation.</summary>
public enum AnimationAction
{
    Move,
    Rotate,
    Scale,
    Fade,
}
