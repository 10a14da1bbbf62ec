/*
 * Copies the kart's boost, air time and item to the widgets every frame, skipping those that are
 * not set. Change the kart through Initialize, which looks up its item caster too; setting the
 * field alone would leave the old caster on display.
 */
namespace Tarvolt.Game;

/// <summary>The kit's display of one kart's boost, air time and item.</summary>
public sealed class UIControl : Component
{
    /// <summary>
    /// Keeps the divisors below above zero when a cap is zero or negative.
    /// </summary>
    const float SmallestCap = 0.01f;

    public Kart? targetKart;
    public Slider? boostMeter;
    public Image? boostMeterFill;
    public Color boostReadyColor = Color.Green;
    public Color boostNotReadyColor = Color.Red;
    public Slider? boostReserveMeter;

    /// <summary>The reserve that fills its meter, when the kart's own has no limit.</summary>
    public float boostReserveCap = 10f;
    public Slider? airTimeMeter;
    public float airTimeCap = 3f;
    public Label? itemText;
    public Label? ammoText;

    ItemCaster? _caster;

    public void Initialize(Kart? kart)
    {
        targetKart = kart;
        _caster = kart?.Get<ItemCaster>();
    }

    protected override void OnCreate() => Initialize(targetKart);

    protected override void OnFrame()
    {
        if (targetKart.OrNull() is not { } kart) return;

        // An unlimited reserve has no full mark of its own: with the default cap of 10, a reserve
        // of 5 fills half the meter.
        float fullReserve = float.IsFinite(kart.boostReserveLimit) ? kart.boostReserveLimit : boostReserveCap;
        boostMeter?.Value = kart.GetBoostValue();
        boostMeterFill?.Color = kart.IsBoostReady() ? boostReadyColor : boostNotReadyColor;
        boostReserveMeter?.Value = kart.boostReserve / MathF.Max(SmallestCap, fullReserve);
        airTimeMeter?.Value = kart.GetJumpedAirTime() / MathF.Max(SmallestCap, airTimeCap);
        if (!_caster.Exists()) return;

        itemText?.Text = _caster is { ammo: > 0, item: { } item } ? item.itemName : "No Item";
        ammoText?.Text = _caster.ammo > 0 ? $"x{_caster.ammo}" : "";
    }
}
