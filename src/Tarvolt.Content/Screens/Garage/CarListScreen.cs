/*
 * Builds a scrolling page with two sections, one for available cars and one for unavailable ones,
 * and stores both in CarListView. Section makes the heading and grid for either, and the type
 * argument decides which list component fills it. Cards come from one template, so both sections
 * share the same layout.
 */
namespace Tarvolt.Content;

/// <summary>The page of car cards.</summary>
public static class CarListScreen
{
    const float CardWidth = 286;
    const float CardHeight = 214;

    /// <summary>
    /// The scroll area leaves room for the header and for the tab bar, which is placed after it and
    /// needs TabBarSpace kept free.
    /// </summary>
    public static GameObject Build() => Ui.View<CarListView>(UIViewName.CarList, view =>
    [
        Ui.Backdrop(),
        Ui.Scroll(Ui.Column(
                Section<AvailableCarListView>("MY CARS").As(out view.availableCarListView),
                Section<UnavailableCarListView>("STILL TO UNLOCK").As(out view.unAvailableCarListView)).Padded(0, 8))
            .Fill(Ui.Margin, Ui.HeaderHeight, Ui.Margin, GarageBars.TabBarSpace),
        GarageBars.TabBar(UIViewName.CarList),
    ]).Titled("CARS");

    /// <summary>
    /// The template's name comes from CarListSection, the base of both lists, so either can ask the
    /// grid for a card by the same constant.
    /// </summary>
    static GameObject Section<T>(string heading) where T : CarListSection, new() => Ui.Column().With<T>(section =>
    [
        Ui.Heading(heading).Padded(20, 0),
        Ui.GridSection(CardWidth, CardHeight, sideways: false, new Template(CarListSection.CardTemplate, Card))
            .As(out section.grid),
    ]).Spaced(0).Stretch();

    /// <summary>
    /// The gray and the shine are built switched off, and lock, trial tag and notice are kept in
    /// fields, so that one card can serve for owned, locked and trial cars. The item is taken out
    /// before Clickable, which needs its handler.
    /// </summary>
    static GameObject Card() => Ui.Box(CardWidth, CardHeight).Named("CarCard").With<CarListItem>(card =>
    [
        CollectionCards.Face(card, new Edges(30, 36, 30, 38), nameSize: 24)
            .Greyed(on: false).As(out card.grayScale).Shining(on: false).As(out card.shinyEffect),
        CollectionCards.Lock().As(out card.iconLock),
        Ui.Tag("ON TRIAL", Palette.Purple).At(Align.BottomRight, 6, 39).As(out card.iconTrial),
        Ui.Badge().As(out card.notice),
    ]).As(out CarListItem item).Clickable(item.OnClickCardVehicle);
}
