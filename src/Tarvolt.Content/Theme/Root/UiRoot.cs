/*
 * Registers the popup builders and builds the tree that shows them. Build nests the popup layer,
 * toasts and loading cover under one canvas, and As hands each to a field of the UIManager. Popup
 * content is registered as builders in the catalog, while the controllers are built with the tree.
 */
namespace Tarvolt.Content;

/// <summary>The interface that outlives the scenes: popups, the message box, toasts and the loading cover.</summary>
public static class UiRoot
{
    /// <summary>
    /// Each later layer lies over the earlier ones: toasts over popups, the loading cover over
    /// both.
    /// </summary>
    public const int PopupOrder = 100;
    public const int ToastOrder = 200;
    public const int LoadingOrder = 300;

    /// <summary>
    /// Goes before Build for a popup registered with settings: its controller looks them up while
    /// being built and silently does without if none are found.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddPopup(UIPopupName.MessageBox, MessageBox);
        catalog.AddPopup(UIPopupName.Sample, SamplePopup);
    }

    public static GameObject Build()
    {
        // Disposed only after the returned expression is evaluated, so the whole tree is built
        // within this scope.
        using var construction = Construction.Begin();
        return new GameObject("UIRoot").Having<GlobalData>().With<UIManager>(root =>
        [
            Ui.Screen("UICanvas", PopupOrder,
                Popups().As(out root.PopupManager),
                Toasts().As(out root.AlertManager).InFront(ToastOrder),
                LoadingCover().As(out root.LoadingObject).InFront(LoadingOrder)),
        ]);
    }

    /// <summary>
    /// Every UIPopupName value gets a controller, whether or not Register adds a popup for it.
    /// </summary>
    static GameObject Popups() => Ui.Group().Named("Popups").With<UIPopupManager>(manager =>
    [
        new GameObject("Controllers").With([.. Enum.GetValues<UIPopupName>().Select(PopupCatalog.BuildController)]),
        Ui.Group().Named("Open").As(out manager.PopupsContainer),
    ]);

    /// <summary>Not always on top: while any popup is, the others no longer stack in the order they were opened.</summary>
    static GameObject MessageBox() => Ui.Popup<UIMessageBox>(box => Ui.Dialog(Ui.Banner("").As(out box.TextTitle), onClose: null,
        Ui.Paragraph("", 500, size: 26).AtLeast(0, 100).As(out box.TextMessage),
        Ui.Row(
            Ui.Button("CANCEL", Tone.Blue, box.OnCancelClick).Sounding(AudioName.BackOrCancel).As(out box.ButtonCancel),
            Ui.Button("NO", Tone.Blue, box.OnNoClick).Sounding(AudioName.BackOrCancel).As(out box.ButtonNo),
            Ui.Button("OK", Tone.Yellow, box.OnOKClick).OnEnter().As(out box.ButtonOK),
            Ui.Button("YES", Tone.Yellow, box.OnYesClick).OnEnter().As(out box.ButtonYes),
            Ui.Button("RETRY", Tone.Yellow, box.OnRetryClick).OnEnter().As(out box.ButtonRetry)).Spaced(24)));

    static GameObject SamplePopup() => Ui.Popup<UISamplePopup>("SAMPLE", popup => Ui.Column(
        Ui.Icon("IC_Wheel", 120),
        Ui.Row(Ui.Button("CANCEL", Tone.Blue, popup.OnClickCancel), Ui.Button("BUY", Tone.Green, popup.OnClickBuy))));

    /// <summary>
    /// The manager receives a template around the Toast method, not a finished toast, and its own
    /// transform as the container.
    /// </summary>
    static GameObject Toasts() => Ui.Group().Named("Toasts").Having<UIAlertManager>(manager =>
        (manager.alertContainer, manager.alertPrefab) = (manager.Transform, new Template("Toast", Toast)));

    /// <summary>Low enough that toasts half a second apart do not overlap.</summary>
    static GameObject Toast() => Ui.Box(0, 0).With<UIAlertItem>(toast =>
    {
        (toast.AlertNormalColor, toast.AlertErrorColor) = (Color.White, Palette.Red.Lighter(0.22f));
        // The title must stay the first child, because the fade below reads its alpha through
        // Child(0).
        var rows = Ui.Column(Ui.Title("", 26).As(out toast.AlertMessage), Ui.Icon(null, 64).As(out toast.AlertIcon))
            .Spaced(0)
            .Padded(32, 2)
            .On(Skin.Rounded)
            .Tinted(Palette.Ink, 0.88f)
            .As(out toast.Container);
        // Multiplies the plate's own alpha by the title's: at 0.88 and 0.5 it shows at 0.44.
        return [rows.Having<FadeAlong>(fade =>
            fade.LeadingAlpha = () => toast.Container.Child(0).GameObject.Require<Graphic>().Alpha)];
    });

    /// <summary>
    /// The backdrop comes first because later children lie in front. A negative spin is clockwise,
    /// here a little over one turn a second.
    /// </summary>
    static GameObject LoadingCover() => Ui.Group(
        Ui.Backdrop(),
        Ui.Logo().At(Align.Center, 0, 50),
        Ui.Row(Ui.Icon("IC_Wheel", 56).Spinning(-420), Ui.Title("LOADING", 30)).Spaced(16).At(Align.Bottom, 0, 96))
            .Named("Loading");
}
