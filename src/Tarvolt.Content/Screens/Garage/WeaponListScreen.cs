/*
 * Builds the weapon list: a scrolling collection, the loadout's slots, and an overlay for choosing
 * which weapon to replace. The collection's cards are made from a template, while the slots are
 * built at once, one for each place in the loadout. The overlay and the loadout bar hold
 * references to each other, so the bar has to exist first. TurretScreen borrows the card sizes,
 * Face and UpgradeButton.
 */
namespace Tarvolt.Content;

/// <summary>The weapon cards at the left, the loadout at the lower right, and above it the car at target practice.</summary>
public static class WeaponListScreen
{
    internal const float CardWidth = 136;
    internal const float CardHeight = 170;
    const float NameSize = 17;
    const float PanelWidth = 616;
    const float LoadoutHeight = CardHeight + 32;
    const float Side = 16;
    /// <summary>
    /// Keeps the panels above the tab bar.
    /// </summary>
    const float Floor = GarageBars.TabBarSpace;

    /// <summary>
    /// Looks at a point 2.2 to the side of the origin, which moves the car out from behind the
    /// collection panel.
    /// </summary>
    static readonly GarageShot Shot = new(Camera: (-2.3, 4.5, -10.6), LookAt: (-2.2, -.4, 0), Heading: 46);

    /// <summary>
    /// Swings to 3 degrees at a quarter of the time and to -3 at three quarters, and ends at zero
    /// where it began, so the loop has no jump.
    /// </summary>
    static readonly Clip Shake = new Clip("Shake", 0.26f) { Loops = true }
        .Rotation("", (0, Vector3.Zero), (0.065f, new Vector3(0, 0, 3)), (0.195f, new Vector3(0, 0, -3)), (0.26f, Vector3.Zero));

    /// <summary>
    /// Sets the card upright again, since a shake can be cut off while the card is tilted.
    /// </summary>
    static readonly Clip Rest = new Clip("Rest", 0.1f).Rotation("", (0, Vector3.Zero));

    public static GameObject Build() => Ui.View<WeaponListView>(UIViewName.WeaponList, view =>
    {
        // Built ahead of the list because Replacement needs view.listSelectedItem, which this line
        // sets. It still goes last in the list, to lie above the overlay's dim layer and keep its
        // slots within reach.
        var loadout = Loadout().As(out view.listSelectedItem);
        // Later entries lie over earlier ones, so the deselect catcher only gets the clicks that
        // miss the panels.
        return
        [
            ClickCatcher(view.OnClickDeslectedMask).Named("Deselect").Hidden().As(out view.btnDeselectMask),
            Collection(view).Dock(Align.Left, PanelWidth, new Edges(Side, Ui.HeaderHeight, 0, Floor)),
            GarageBars.TabBar(UIViewName.WeaponList),
            Replacement(view.listSelectedItem).As(out view.listSelectedItem.replaceItemView),
            loadout,
        ];
    }).Titled("WEAPONS").Staged(Shot, turnable: false);

    static GameObject ClickCatcher(Action onClick) => Ui.Group().Having<Button>(button => button.Clicked += onClick);

    static GameObject Collection(WeaponListView view) => Ui.Panel(0, 0,
        Ui.Title("COLLECTION", 24).At(Align.TopLeft, 22, 12),
        Ui.Caption("Click a weapon to see it fire").At(Align.TopRight, 22, 17),
        Ui.CardGrid(CardWidth, CardHeight, new Template(WeaponListView.CardTemplate, GridCard))
            .Fill(2, 46, 2, 6).As(out view.grid));

    /// <summary>
    /// The card starts in colour, without shine and with its buttons hidden; WeaponListItem gets
    /// each part to switch later. As(out item) has to come before Clickable, which uses the item.
    /// </summary>
    static GameObject GridCard() => Ui.Box(CardWidth, CardHeight).Named("WeaponCard").With<WeaponListItem>(card =>
    [
        Face(card).Greyed(on: false).As(out card.grayScale).Shining(on: false).As(out card.shinyEffect),
        CollectionCards.Lock().As(out card.iconLocked),
        Ui.Group(
            Ui.Highlight(),
            Ui.Column(
                    Ui.Button("Use", Tone.Yellow, card.OnPickClick, Size.Small).As(out card.pickButton),
                    UpgradeButton(card, card.OnClickUpgrade))
                .Spaced(2).At(Align.Bottom, 0, 8)).Hidden().As(out card.chosenLook),
        Ui.Badge().At(Align.TopRight, -6, -12).As(out card.notice),
    ]).As(out WeaponListItem item).Clickable(item.OnClickCardItem).Sounding(AudioName.NoSound);

    /// <summary>
    /// Cards are 136 wide, so the panel's 616 has room for four (544) but not for five (680).
    /// </summary>
    static GameObject Loadout() => Ui.Panel(PanelWidth, LoadoutHeight).Named("Loadout").With<ListSelectedItem>(bar =>
    [
        Ui.Banner("LOADOUT", Tone.Blue, 40).At(Align.TopLeft, 16, -30),
        Ui.Row([.. Enumerable.Range(1, InventoryDataManager.LoadoutSize).Select(number => Slot(number, bar))])
            .At(Align.Center, 0, -2),
    ]).At(Align.BottomRight, Side, Floor);

    /// <summary>
    /// Hidden applies to the card and not to the well around it, so a slot without a weapon still
    /// shows as an empty well. The rule names Shake and Rest as the two clips for ShakeFlag.
    /// </summary>
    static GameObject Slot(int number, ListSelectedItem bar) => Ui.Well(CardWidth, CardHeight, Ui.Group().Named($"Slot{number}")
        .With<ItemSelectedDetails>(card =>
        [
            Face(card).Having<ClipPlayer>(player =>
                (player.clips, player.flagRules) = ([Shake, Rest], [new(ListSelectedItem.ShakeFlag, Shake.Name, Rest.Name)])),
            Ui.Group(Ui.Highlight(), UpgradeButton(card, card.OnShowItemPopup).At(Align.Bottom, 0, -52))
                .Hidden().As(out card.chosenLook),
        ])
        .Having<Button>()
        .Hidden()
        .AddedTo(bar.ItemInuse));

    /// <summary>
    /// Face fills its parent, so it gets a box of the normal card size, which is then scaled. The
    /// outer box is 1.3 times as large to reserve the room, about 177 by 221. The column stands 60
    /// above the loadout, which clears the 30 that the LOADOUT banner sticks out.
    /// </summary>
    static GameObject Replacement(ListSelectedItem bar) => Ui.Group().Named("Replacement").With<ReplaceItemView>(card =>
    [
        ClickCatcher(card.OnClickBG).Named("CancelSwap").On(Sprite.White).Tinted(Palette.Dim),
        Ui.Column(
                Ui.Box(CardWidth * 1.3f, CardHeight * 1.3f,
                    Ui.Sunburst(380, Palette.Yellow), Ui.Box(CardWidth, CardHeight, Face(card)).Scaled(1.3f).Bobbing()),
                Ui.Title("Choose a weapon to replace", 30))
            .Spaced(22).Wide(PanelWidth).At(Align.BottomRight, Side, Floor + LoadoutHeight + 60),
    ]).Having<ReplaceItemView>(card => card.listSelectedItem = bar).Hidden();

    internal static GameObject Face(CollectionCard card) => CollectionCards.Face(card, new Edges(14, 32, 14, 40), NameSize);

    /// <summary>
    /// The card gets both the button's text and its image, so the button must have an image by the
    /// time Having runs.
    /// </summary>
    internal static GameObject UpgradeButton(WeaponCard card, Action onClick) => Ui.Button("Info", Tone.Blue, onClick, Size.Small)
        .Named("Details")
        .As(out card.txtUpgradeButton)
        .Having<Button>(button => card.bgUpgradeButton = button.Image!);
}
