namespace Tarvolt.Game;

/// <summary>A kill volume, under every place where a car can fall off the track.</summary>
public sealed class RestrictArea : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        var car = other.Transform.Root.GameObject;
        if (car.Get<BaseShootingController>() is not { } combatant) return;
        if (car.Get<BaseRacingController>() is { IsFinishRace: true }) return;

        // A car already at 0 stays so; the player is still told where the car went.
        combatant.CurrentHP = 0;
        if (combatant is PlayerShootingController)
            MainGameUIManager.Existing?.gameNotice.ShowDeadNotificationMessage("Wasted", "none");
    }
}
