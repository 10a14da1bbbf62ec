/*
 * Shows one card for each place in the loadout, in a grid of two columns. Sizes, card face and
 * upgrade button come from WeaponListScreen, so a change there shows here as well. Each slot joins
 * view.slots in the order of its number, and its clicks go to its own TurretSlot.
 */
namespace Tarvolt.Content;

/// <summary>The weapons on the car's turret at the left, and the car at target practice beside them.</summary>
public static class TurretScreen
{
    const float CardWidth = WeaponListScreen.CardWidth;
    const float CardHeight = WeaponListScreen.CardHeight;

    static readonly GarageShot Shot = new(Camera: (-1.7, 4.5, -10.6), LookAt: (-1.5, -.4, 0), Heading: 46);

    /// <summary>
    /// The panel comes to 338 by 480. The grid starts at 92 and two rows of cards take 340, which
    /// leaves 48 for the gap and the bottom edge, so a third row would not fit.
    /// </summary>
    public static GameObject Build() => Ui.View<TurretUpgradeView>(UIViewName.TurretUpgrade, view =>
    [
        Ui.Panel(0, 0,
                Ui.Title("LOADOUT", 24).At(Align.TopLeft, 22, 12),
                Ui.Caption("Click a weapon to see it fire").At(Align.TopLeft, 22, 44),
                Ui.Grid(2, CardWidth, CardHeight,
                        [.. Enumerable.Range(1, InventoryDataManager.LoadoutSize).Select(number => Slot(number, view))])
                    .At(Align.Top, 0, 92))
            .Sized(2 * CardWidth + 66, 2 * CardHeight + 140)
            .At(Align.Left, Ui.Margin, 30),
    ]).Titled("TURRET").Staged(Shot, turnable: false);

    static GameObject Slot(int number, TurretUpgradeView view) => Ui.Well(CardWidth, CardHeight, Ui.Group().Named($"Mount{number}")
        .With<TurretSlot>(card =>
        [
            WeaponListScreen.Face(card),
            Ui.Group(Ui.Highlight(), WeaponListScreen.UpgradeButton(card, card.OnClickUpgrade).At(Align.Bottom, 0, 8))
                .Hidden().As(out card.chosenLook),
        ])
        .As(out TurretSlot slot)
        .Clickable(slot.OnClickSlot)
        .AddedTo(view.slots));
}
