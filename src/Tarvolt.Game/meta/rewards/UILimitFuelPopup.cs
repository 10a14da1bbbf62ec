/*
 * Offers exactly the fuel missing from the tank for gems, or the video's amount; the base class
 * handles payment and calls Refill.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>Fills the tank for gems, or adds some fuel for a video.</summary>
public sealed class UILimitFuelPopup : RefillPopup
{
    public Label textFuelReward = null!;
    public Label textNumberFuel = null!;
    public Label textTimeRefreshFuel = null!;

    protected override AdsPlacement Placement => AdsPlacement.Story_BuyFuel;
    protected override string Sink => "BuyFuel";

    protected override void OnShowing()
    {
        // With a limit of 60, a tank at 45 is offered 15 at 15 times the unit price; a tank above
        // the limit is offered 0, not a negative amount.
        int fuelAdded = Math.Max(0, Defaults.fuelLimit - Property.Fuel);
        ShowOffers(fuelAdded, textNumberFuel, fuelAdded * Defaults.gemPerFuel, textFuelReward);

        var left = TimeLeft(TimerManager.Existing?.SecRemainRefreshFuelByTimeUnit);
        textTimeRefreshFuel.Text = $"+{Defaults.fuelFillPerTimeUnit} Fuels in {left:mm} minutes";
    }

    protected override void Refill(int amount) => Property.AddFuel(amount);
}
