namespace Tarvolt.Game;

/// <summary>Puts its object away as the race starts.</summary>
public sealed class GoneAtTheStart : Component
{
    protected override void OnFrame()
    {
        if (GameController.Existing is { IsGameStart: true }) this.SetActive(false);
    }
}
