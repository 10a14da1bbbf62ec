/*
 * Registers a popup with two track cards, of which one can be chosen at a time, and a button that
 * plays. The scene's name ties a card together: it picks the picture and is what the popup is
 * told.
 */
namespace Tarvolt.Content;

/// <summary>Two tracks to choose from, and the button that starts the match.</summary>
public static class SelectMapPopup
{
    public static void Register(Catalog catalog) => catalog.AddPopup(UIPopupName.SelectMap, Build);

    static GameObject Build() => Ui.Popup<UISelectMapPopup>("SELECT MAP", popup => Ui.Column(
        Ui.Row(
            Track(popup, "DESERT", SceneName.Desert).As(out popup.tgDesert),
            Track(popup, "CYBER CITY", SceneName.CyberCity).As(out popup.tgCity)).Spaced(24).OneOf(),
        Ui.Button("PLAY", Tone.Yellow, popup.OnClickedPlayButton, Size.Large).OnEnter()).Spaced(24));

    static GameObject Track(UISelectMapPopup popup, string name, string scene) => Ui.Plate(330, 270,
            Ui.Picture(scene + "_Land", 310, 216).At(Align.Top, 0, 6),
            Ui.Title(name, 28).Dock(Align.Bottom, 40, 10),
            Ui.Group(Ui.Highlight(), Ui.Tick()).As(out GameObject mark))
        .Named(name)
        .Toggling(mark, isOn: false, isOn =>
        {
            // Choosing one card switches the other off, and that change must not be reported as a
            // choice.
            if (isOn) popup.OnSelectMapClick(scene);
        });
}
