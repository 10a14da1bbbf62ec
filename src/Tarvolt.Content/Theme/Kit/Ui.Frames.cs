namespace Tarvolt.Content;

// What a screen's content goes into: canvases, views and popups.
public static partial class Ui
{
    /// <summary>A root canvas. A higher order is in front; the popups are at <see cref="UiRoot.PopupOrder"/>.</summary>
    public static GameObject Screen(string name, int order, params GameObject[] children)
    {
        var screen = Node(name)
            .Having<Canvas>(canvas => canvas.SortOrder = order)
            .Having<CanvasInput>()
            .Having<CanvasScaler>()
            .Having<UICanvas>()
            .Having<SpriteWarmer>()
            .With(Group(children).Named("SafeArea"));
        Layout.Rebuild(screen.Rect());
        return screen;
    }

    /// <summary>Draws it at an order of its own, out of its parents' masks.</summary>
    public static GameObject InFront(this GameObject node, int order) =>
        node.Layered().Having<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortOrder) = (true, order));

    /// <summary>A full-screen page, hidden until its manager shows it.</summary>
    public static GameObject View<T>(UIViewName name, Func<T, GameObject[]> content) where T : UIView, new()
    {
        using var construction = Construction.Begin();
        return Group().Named(name.ToString()).Layered()
            .Having<Canvas>(canvas => canvas.Enabled = false)
            .Having<CanvasInput>(input => input.Enabled = false)
            .Having<UIViewController>(controller =>
            {
                controller.ViewName = name;
                Transitions.SettleIn(controller.ShowBehavior.Animation, controller.HideBehavior.Animation);
            })
            .With(content);
    }

    /// <summary>A scene's views under their <see cref="UIViewManager"/>.</summary>
    public static GameObject Views(params GameObject[] views) => Group(views).Named("Views").Having<UIViewManager>();

    /// <summary>The opaque page behind a view that does not show the scene.</summary>
    public static GameObject Backdrop() => Group().Named("Backdrop").On(Skin.Backdrop).Solid();

    /// <summary>A view's back button and title, at the top left. The rest of the strip is left to the currencies.</summary>
    public static GameObject Header(string title, Action? onBack) =>
        Row(BackButton(onBack), Title(title, 38)).Named("Header").Spaced(18).Tall(HeaderHeight).At(Align.TopLeft, Margin);

    /// <summary>Darkens one edge of the screen, so that what is pinned there reads against a bright scene.</summary>
    public static GameObject EdgeShade(Align edge, float height = 130) =>
        Image(Skin.Fade, 0, 0).Named("Shade").Tinted(Palette.Ink, 0.7f).Dock(edge, height).Scaled(1, edge == Align.Top ? 1 : -1);

    /// <summary>A full-screen group with a <see cref="UIAnimationComponent"/> that hides it by sliding it so far.</summary>
    public static GameObject Sliding(Vector2 awayOffset, params GameObject[] children) => Group(children)
        .Named("Sliding").Layered()
        .Having<UIAnimationComponent>(bar =>
            Transitions.SlideIn(bar.ShowBehavior.Animation, bar.HideBehavior.Animation, awayOffset));

    /// <summary>A titled panel with a close button, as large as its content, over a dimmed screen.</summary>
    public static GameObject Popup<T>(string title, Func<T, GameObject> content) where T : UIPopup, new() =>
        Popup<T>(popup => Dialog(title, () => popup.Hide(), content(popup)));

    /// <summary>Any content, centred over a dimmed screen. Content that is a <see cref="Group"/> fills the screen.</summary>
    public static GameObject Popup<T>(Func<T, GameObject> content) where T : UIPopup, new()
    {
        using var construction = Construction.Begin();
        var root = Group().Named(typeof(T).Name).Layered().With<T>(popup =>
        [
            Group().Named("Overlay").On(Sprite.White).Tinted(Palette.Dim).Solid().Layered()
                .Having<FadeAlong>(fade => fade.LeadingAlpha = () => popup.Container.CanvasGroup?.Alpha ?? 0),
            Group(content(popup)).Named("Container").Layered(),
        ]);
        Layout.Rebuild(root.Rect());
        return root;
    }

    /// <summary>The panel of a popup: a column under a banner. Without a handler it has no close button.</summary>
    public static GameObject Dialog(string title, Action? onClose, params GameObject[] content) =>
        Dialog(Banner(title), onClose, content);

    public static GameObject Dialog(GameObject banner, Action? onClose, params GameObject[] content) => Column(content)
        .Named("Dialog")
        .Spaced(20)
        .Padded(new Edges(32, 58, 32, 28))
        .AtLeast(540)
        .On(Skin.Panel)
        .Solid()
        .With(banner.AtLeast(360).At(Align.Top, 0, -30))
        .With(onClose is null ? [] : [CloseButton(onClose).At(Align.TopRight, -14, -16)])
        .At(Align.Center, 0, -12);

    /// <summary>The game's name, about 560 wide.</summary>
    public static GameObject Logo() => Box(560, 170,
        Glow(100, Palette.Cyan with { A = 0.35f }).Sized(760, 330),
        Icon("IC_LogoBolt", 270).At(Align.Center, 0, 4),
        Row(LogoWord("TAR", Color.White), LogoWord("VOLT", Palette.Yellow)).Spaced(0).Turned(4)).Named("Logo");

    /// <summary>
    /// The logo where the title screen has it. The loading cover fades in over that screen with its logo in the same place,
    /// so the name stays whole while the picture behind it changes, instead of two half-faded names crossing.
    /// </summary>
    public static GameObject TitleLogo() => Logo().At(Align.Top, 0, 62);

    static GameObject LogoWord(string text, Color color) =>
        Title(text, 124).Tinted(color).Having<Label>(label => (label.OutlineWidth, label.OutlineDrop) = (0.07f, 0.07f));

    /// <summary>Gives it a canvas of its own, which can be switched off, faded and shut to pointers.</summary>
    static GameObject Layered(this GameObject node) => node.Having<Canvas>().Having<CanvasInput>().Having<CanvasGroup>();
}
