namespace Tarvolt.Content;

// A button widens for its content unless it is given a size. Its Button.Image is the face that the game may swap or tint.
public static partial class Ui
{
    public static GameObject Button(string text, Tone tone, Action? onClick, Size size = Size.Medium) =>
        Button(tone, onClick, size, ButtonText(text, size).Grow()).Named(text);

    /// <summary>A button with a row of anything on it.</summary>
    public static GameObject Button(Tone tone, Action? onClick, Size size, params GameObject[] content)
    {
        var (width, height, _) = MeasuresOf(size);
        var face = Row(content).Spaced(height / 9).Padded(new Edges(height / 3, 0, height / 3, height / 9));
        return Key(face.On(Skin.Button(tone)), onClick).AtLeast(width).Tall(height);
    }

    /// <summary>A button with an icon before its text.</summary>
    public static GameObject Button(string icon, string text, Tone tone, Action? onClick, Size size = Size.Medium) =>
        Button(tone, onClick, size, ButtonIcon(icon, size), ButtonText(text, size)).Named(text);

    /// <summary>A green button with a currency's icon and a price.</summary>
    public static GameObject PriceButton(string currencyIcon, out Label price, Action? onClick, Size size = Size.Medium) =>
        Button(currencyIcon, "0", Tone.Green, onClick, size).Named("Price").As(out price);

    /// <summary>The button that plays a rewarded video, with whatever is to be said or shown after its icon.</summary>
    public static GameObject VideoButton(Action? onClick, params GameObject[] content) =>
        Button(Tone.Purple, onClick, Size.Medium, [ButtonIcon("IC_Video"), .. content]).Named("Video");

    public static GameObject VideoButton(string text, Action? onClick) => VideoButton(onClick, ButtonText(text));

    public static GameObject IconButton(string icon, Tone tone, Action? onClick, float size = 64) =>
        IconKey(icon, Skin.Button(tone), onClick, size);

    public static GameObject RoundButton(string icon, Tone tone, Action? onClick, float size = 64) =>
        IconKey(icon, Skin.RoundButton(tone), onClick, size);

    public static GameObject CloseButton(Action? onClick) =>
        IconButton("IC_Close", Tone.Red, onClick, 54).Named("Close").Sounding(AudioName.BackOrCancel);

    public static GameObject BackButton(Action? onClick) =>
        IconButton("IC_Back", Tone.Blue, onClick, 60).Wide(84).Named("Back").Sounding(AudioName.BackOrCancel);

    public static GameObject ButtonText(string text, Size size = Size.Medium) => Title(text, MeasuresOf(size).FontSize);

    public static GameObject ButtonIcon(string? icon, Size size = Size.Medium) => Icon(icon, MeasuresOf(size).Height * 0.62f);

    /// <summary>Makes anything a button: a card, a row, a picture. It swells under the mouse and gives when pressed.</summary>
    public static GameObject Clickable(this GameObject node, Action? onClick) => node
        .Sounding(AudioName.TapButton)
        .Having<Button>(button => button.Clicked += onClick)
        .Having<PressFeel>();

    /// <summary>Changes a button's sound. Use NoSound where the handler plays one of its own.</summary>
    public static GameObject Sounding(this GameObject button, AudioName sound) =>
        button.Having<UIButton>(animated => (animated.OnClick.Enabled, animated.OnClick.OnTrigger.AudioName) = (true, sound));

    /// <summary>Lets keys press it.</summary>
    public static GameObject OnKey(this GameObject button, params Key[] keys) =>
        button.Having<KeyFinger>(finger => finger.Keys = keys);

    /// <summary>
    /// Makes it the screen's one main action: Enter presses it, and a key cap under it says so. Space is left alone, since
    /// a player who has just raced may still be drifting with it.
    /// </summary>
    public static GameObject OnEnter(this GameObject button)
    {
        var cap = EnterCap();
        return button.OnKey(Tarvolt.Engine.Key.Enter).With(cap).Having<PressFeel>(feel => feel.KeyHint = cap);
    }

    /// <summary>The key cap of a main action, hung from the bottom of its button.</summary>
    public static GameObject EnterCap() => KeyCap("ENTER").At(Align.Bottom, 0, -20);

    public static GameObject Disabled(this GameObject widget)
    {
        widget.Part<Widget>().Interactable = false;
        return widget;
    }

    static (float Width, float Height, float FontSize) MeasuresOf(Size size) => size switch
    {
        Size.Small => (116, 46, 20),
        Size.Large => (280, 92, 42),
        _ => (190, 66, 28),
    };

    static GameObject IconKey(string icon, Sprite face, Action? onClick, float size) =>
        Key(Row(Icon(icon, size * 0.6f)).Padded(new Edges(0, 0, 0, size / 10)).On(face), onClick).Sized(size, size).Named(icon);

    /// <summary>
    /// The face is a child, so that the press moves it alone and leaves the button's own scale to the game's effects.
    /// </summary>
    static GameObject Key(GameObject face, Action? onClick) => Row(face.Named("Face").Grow().Stretch())
        .Named("Button")
        .Clickable(onClick)
        .Having<Button>(button => button.Image = face.Require<Image>())
        .Having<PressFeel>(feel => (feel.Target, feel.DisabledLook) = (face.Transform, face.Add<GreyEffect>()));
}
