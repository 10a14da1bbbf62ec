namespace Tarvolt.Game;

/// <summary>Lets the start prompt's animation open the window for a perfect launch.</summary>
public sealed class StartBoostAnimEvent : Component
{
    public void _AcceptForBoost() => MainGameUIManager.Existing?.SetCanClickStartBoost();
}
