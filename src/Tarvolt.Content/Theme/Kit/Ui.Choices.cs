namespace Tarvolt.Content;

// Tabs, toggles and sliders.
public static partial class Ui
{
    const float SwitchWidth = 120;
    const float SwitchHeight = 44;

    /// <summary>A row of tabs in a hollow. One of them should be the default.</summary>
    public static GameObject Tabs(params GameObject[] tabs) =>
        Row(tabs).Named("Tabs").Spaced(6).Padded(6).On(Skin.Well).TabGroup();

    /// <summary>Makes all the tabs within any layout one group.</summary>
    public static GameObject TabGroup(this GameObject node) => node.Having<UIVelkTabGroup>(group =>
    {
        foreach (var tab in node.GetAllInChildren<UIVelkTab>(includeInactive: true)) tab.group = group;
    });

    public static GameObject Tab(string text, Action? onClick, bool isDefault = false, string? icon = null) =>
        Button(Tone.Navy, onClick, Size.Small, icon is null ? [Title(text, 22)] : [Icon(icon, 34), Title(text, 22)])
            .Named(text)
            .Tall(52)
            .AtLeast(150)
            .AsTab(isDefault);

    /// <summary>Turns a button of the kit into a tab: navy at rest, blue while it is the current one.</summary>
    public static GameObject AsTab(this GameObject button, bool isDefault = false)
    {
        var look = button.Add<UIVelkTabFullEffect>(look =>
        {
            look.imgSpr = button.Require<Button>().Image;
            (look.imgSprNormal, look.imgSprSelected) = (Skin.Button(Tone.Navy), Skin.Button(Tone.Blue));
            look.lbl = button.GetInChildren<Label>();
            (look.lblNormalColor, look.lblSelectedColor) = (Palette.Mist, Color.White);
        });
        look.Enable();

        // The current tab is not interactable, but must not look switched off.
        button.Require<PressFeel>().DisabledLook?.Amount = 0;
        return button.Having<UIVelkTab>(tab => (tab.effect, tab.isDefault) = (look, isDefault));
    }

    /// <summary>An on-off switch that holds its own state, as a <see cref="Toggle"/>.</summary>
    public static GameObject Switch(bool isOn, Action<bool>? onChanged) =>
        Box(SwitchWidth, SwitchHeight, SwitchFace(on: false).As(out GameObject off), SwitchFace(on: true).As(out GameObject on))
            .Named("Switch")
            .Toggling(on, isOn, onChanged)
            .Having<Toggle>(toggle => toggle.OffMark = off);

    /// <summary>One state of a switch, for a setting whose two looks the game shows and hides itself.</summary>
    public static GameObject SwitchFace(bool on) => Box(SwitchWidth, SwitchHeight,
        Image(Skin.Named("Bar_GreenUpgradeBar"), 0, 0).Fill(3).Tinted(Color.White, on ? 1 : 0),
        Title(on ? "ON" : "OFF", 20).Tinted(on ? Color.White : Palette.Mist).Wide(66).At(on ? Align.Left : Align.Right, 2, 1),
        Image(Skin.Button(on ? Tone.Yellow : Tone.Gray), 52, 52).At(on ? Align.Right : Align.Left, -2, 1))
        .Named(on ? "On" : "Off")
        .On(Skin.BarTrack);

    public static GameObject Checkbox(bool isOn, Action<bool>? onChanged) =>
        Box(44, 44, Icon("IC_Check", 44).At(Align.Center, 3, 3).As(out GameObject mark))
            .Named("Checkbox")
            .On(Skin.Button(Tone.Navy))
            .Toggling(mark, isOn, onChanged);

    /// <summary>Makes anything a <see cref="Toggle"/> that shows a mark while it is on.</summary>
    public static GameObject Toggling(this GameObject node, GameObject mark, bool isOn, Action<bool>? onChanged) => node
        .Having<Toggle>(toggle =>
        {
            (toggle.Mark, toggle.IsOn) = (mark, isOn);
            toggle.Changed += onChanged;
        })
        .Having<PressFeel>();

    /// <summary>Lets only one of the toggles within be on.</summary>
    public static GameObject OneOf(this GameObject node) => node.Having<ToggleGroup>(group =>
    {
        foreach (var toggle in node.GetAllInChildren<Toggle>(includeInactive: true)) toggle.Group = group;
    });

    /// <summary>A bar with a knob to drag.</summary>
    public static GameObject Slider(float width, float value, Action<float>? onChanged) =>
        Bar("Bar_BlueChestBar", width, 22, value)
            .Named("Slider")
            .With(Group(Image(Skin.RoundButton(Tone.Yellow), 40, 40).As(out LayoutRect knob)).Fill(new Edges(12, 0)))
            .Having<Slider>(slider =>
            {
                (slider.Enabled, slider.Interactable, slider.Handle) = (true, true, knob);
                slider.Changed += onChanged;
            });
}
