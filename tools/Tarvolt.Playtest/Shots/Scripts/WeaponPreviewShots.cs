/*
 * Opens the garage's weapon view once, then shows each configured weapon there in turn.
 */
namespace Tarvolt.Playtest;

/// <summary>Every weapon as the garage shows it off, at three moments.</summary>
sealed class WeaponPreviewShots : ShotScript
{
    public override string Name => "garage-preview";

    public override SessionOptions Adjust(SessionOptions options) => options with { StartAtLogin = true };

    public override void Run(ShotSession game)
    {
        game.EnterGarage();
        game.Click("WEAPONS");
        game.Seconds(1);
        foreach (var weapon in VelkConfigManager.configWeapon.GetAllItem())
        {
            WeaponListView.InitWeapon(weapon.id);
            // The waits add up, so the pictures come about 0.1, 0.3 and 1.08 seconds after
            // InitWeapon.
            foreach (var (moment, wait) in new[] { 0.1f, 0.2f, 0.78f }.Index())
            {
                game.Seconds(wait);
                game.Shoot($"{weapon.id}-{moment}");
            }
        }
    }
}
