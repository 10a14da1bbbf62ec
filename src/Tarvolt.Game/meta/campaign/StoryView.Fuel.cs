/*
 * Shows the fuel held and, while a refill time is set, ticks once a second either to refill the
 * tank or to redraw the countdown. SetFuelBarValue redraws it all and restarts the tick; it runs
 * at start, on showing and on each OnFuelChanged event while the view is enabled.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// The fuel gauge. The view stays active while it is hidden, so it refills the tank for the whole garage.
public sealed partial class StoryView
{
    public Slider fuelBar = null!;
    public Label fuelNumber = null!;
    public Label timeRefresh = null!;

    /// <summary>
    /// The value is taken as milliseconds despite its name, so 90000 is shown as 01:30.
    /// </summary>
    static TimeSpan TimeToRefill => TimeSpan.FromMilliseconds(TimerManager.Instance.SecRemainRefreshFuelByTimeUnit);

    public void SetFuelBarValue()
    {
        var property = Player.Property;
        fuelBar.Value = (float)property.Fuel / Defaults.fuelLimit;
        fuelNumber.Text = $"{property.Fuel}/{Defaults.fuelLimit}";
        timeRefresh.Text = "";

        // The old tick is dropped before a new one starts, so repeated fuel changes do not leave
        // several running.
        CancelTimedCalls(TickFuel);
        if (property.TimeRefreshFuel == 0) return;
        property.StartFuelRefill(save: false);
        Every(1f, 1f, TickFuel);
        ShowTimeToRefill();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.Property.OnFuelChanged += SetFuelBarValue;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Player.Property.OnFuelChanged -= SetFuelBarValue;
    }

    void TickFuel()
    {
        if (Player.Property.IsFuelRefillDue) Player.Property.RefillFuel();
        else ShowTimeToRefill();
    }

    void ShowTimeToRefill()
    {
        if (Player.Property.Fuel < Defaults.fuelLimit && TimeToRefill > TimeSpan.Zero)
            timeRefresh.Text = $"{Defaults.fuelFillPerTimeUnit} Fuel in {TimeToRefill:mm\\:ss}";
    }
}
