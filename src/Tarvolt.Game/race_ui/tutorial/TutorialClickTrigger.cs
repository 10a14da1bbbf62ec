namespace Tarvolt.Game;

/// <summary>Watches the player's input on behalf of the <see cref="TutorialController"/> beside it.</summary>
public abstract class TutorialClickTrigger : Component
{
    /// <summary>Set while a lesson is on the screen. Input at any other time teaches nothing.</summary>
    public bool RequireCheckInput { get; set; }
}
