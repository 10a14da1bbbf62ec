/*
 * Checks how toasts are spaced, faded and reused. The manager serves as its own container and
 * builds toasts from the template made by Toast, so the tests find them as its direct children.
 * Each test asks for messages, steps the clock and reads labels, alpha or rows.
 */
namespace Tarvolt.Game.Tests;

public sealed class ToastTests : IDisposable
{
    readonly TestGame _game = TestGame.Empty();
    /// <summary>
    /// Initialisers run from top to bottom, so the game exists before this screen is built.
    /// </summary>
    readonly UIAlertManager _toasts = BareInterface.Screen().Add<UIAlertManager>();

    public ToastTests() => (_toasts.alertContainer, _toasts.alertPrefab) = (_toasts.Transform, new Template("Toast", Toast));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_burst_shows_four_toasts_half_a_second_apart_and_drops_the_rest()
    {
        foreach (string text in new[] { "1", "2", "3", "4", "5" }) _toasts.ShowAlertMessage(text);
        Assert.Equal(["1"], _game.VisibleTexts());
        // Toasts start at 0, 0.5, 1 and 1.5 s, so 1.6 s falls just after the fourth, while the
        // first is still listed.
        _game.Seconds(1.6f);
        Assert.Equal(["1", "2", "3", "4"], _toasts.GetAllInChildren<Label>().Select(row => row.Text));
        _game.Seconds(2f);
        Assert.Empty(_toasts.GetAllInChildren<UIAlertItem>());
    }

    [Fact]
    public void A_toast_is_opaque_for_its_first_second_then_fades_out_quickly()
    {
        _toasts.ShowAlertMessage("Coming Soon");
        var text = _toasts.GetInChildren<Label>()!;
        _game.Seconds(0.95f);
        Assert.Equal(1f, text.Alpha);
        // This reaches 1.5 s. Full alpha at 0.95 s and almost none now leave about half a second
        // for the fade.
        _game.Seconds(0.55f);
        Assert.InRange(text.Alpha, 0f, 0.05f);
    }

    [Fact]
    public void A_reused_toast_shows_only_its_new_rows_in_order()
    {
        _toasts.ShowAlertMessage(AlertType.Normal, "one", "two", "three");
        _game.Seconds(2.1f);
        _toasts.ShowAlertMessage(AlertType.Error, Sprite.White, "", "NOT ENOUGH GEM");

        // Of the three rows asked for, one is logged as wrong data and the other two still appear.
        Assert.Equal(["[Show Alert] Wrong data"], _game.TakeErrors());
        // Single shows that the same toast was used again, and Collection demands exactly two
        // rows, so none of the three old texts may linger. The error type colours the text red and
        // leaves the icon white.
        Assert.Collection(Assert.Single(_toasts.Transform.Children).GameObject.GetAllInChildren<Graphic>(),
            icon => Assert.Equal(Color.White, icon.Color),
            text => Assert.Equal(("NOT ENOUGH GEM", Color.Red), (((Label)text).Text, text.Color)));
    }

    static GameObject Toast()
    {
        var toast = new GameObject("Toast").Rect().GameObject.Add<UIAlertItem>();
        toast.Container = toast.Transform;
        toast.AlertMessage = BareInterface.Box(toast.GameObject, "Text").Add<Label>();
        // The icon is built after the text, so the icon-first order in the reuse test has to come
        // from the order of the arguments.
        toast.AlertIcon = BareInterface.Box(toast.GameObject, "Icon").Add<Image>();
        return toast.GameObject;
    }
}
