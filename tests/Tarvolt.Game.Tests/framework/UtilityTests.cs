/*
 * Checks small helpers and managers: time and colour formatting, weighted draws, the registration
 * of single instances, the frame rate watcher and the safe area. The formatting tests are plain
 * input and output, while the others step the game's frames because their results appear only as
 * it runs.
 */
namespace Tarvolt.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Hundredths are cut, not rounded: 83.456 s is 1 min 23 s and 45, not 46. Minutes run past 59
    /// instead of turning into hours (3725.5 = 62 * 60 + 5.5), and a minus sign is dropped.
    /// </summary>
    [Theory]
    [InlineData(83.456f, "01:23:45")]
    [InlineData(3725.5f, "62:05:50")]
    [InlineData(-1.25f, "00:01:25")]
    public void A_race_time_reads_minutes_seconds_and_hundredths(float time, string text) =>
        Assert.Equal(text, time.ToStringTime());

    [Theory]
    [InlineData("FF8000", "FF8000FF")]
    [InlineData("#FF8000", "FF8000FF")]
    [InlineData("#FF800040", "FF800040")]
    public void Colours_are_read_with_or_without_their_mark(string hex, string rgba)
    {
        // One expected colour serves all three rows, so HexToColor gives the same result with or
        // without the alpha digits. GetColorByHex keeps them, and fills in FF when they are
        // absent.
        Assert.Equal(Color.Hex(0xFF8000), Utils.HexToColor(hex));
        Assert.Equal(rgba, ColorUtils.ColorToHex(ColorUtils.GetColorByHex(hex)));
    }

    [Fact]
    public void A_weighted_draw_follows_its_weights()
    {
        int[] counts = new int[4];
        for (int i = 0; i < 4000; i++) counts[Utils.RandomByProbs([0f, 1f, 3f, 0f])]++;
        Assert.Equal((0, 0), (counts[0], counts[3]));
        // Weight 1 out of a total of 4 gives 1000 of 4000 draws on average, with a standard
        // deviation of about 27. Zero weights must not be drawn at all.
        Assert.InRange(counts[1], 900, 1100);
    }

    [Fact]
    public void The_first_manager_stays_registered_until_it_is_destroyed_or_the_run_ends()
    {
        var first = new GameObject("First").Add<ResourceManager>();
        var second = new GameObject("Second").Add<ResourceManager>();
        _game.Frames();
        Assert.Same(first, ResourceManager.Instance);
        // The later manager loses only its component; the object that carried it stays.
        Assert.Equal((false, true), (second.Exists(), second.GameObject.Exists()));

        first.GameObject.DestroyNow();
        Assert.Null(ResourceManager.Instance);
        Assert.Equal(["Cannot find Object with type ResourceManager"], _game.TakeErrors());

        new GameObject("Before").Add<ResourceManager>();
        var plain = QualityManager.Instance;
        _game.Restart();
        // "Before" was registered when the run ended. The new manager can take its place only if
        // the restart cleared that registration.
        Assert.Same(new GameObject("After").Add<ResourceManager>(), ResourceManager.Instance);
        Assert.NotSame(plain, QualityManager.Instance);
    }

    [Theory]
    [InlineData(new[] { 30, 30, 30, 30 }, QualityLevel.Medium)]
    [InlineData(new[] { 20, 60, 20 }, QualityLevel.Low)]
    public void The_frame_rate_watcher_retires_when_the_rate_is_steady_or_the_level_flickers(int[] rates, QualityLevel final)
    {
        QualityManager.Instance.SetQualityLevel(QualityLevel.Medium);
        var watcher = new GameObject("Watcher").Add<QualityAdaptive>();
        _game.Frames();
        foreach (int rate in rates)
        {
            Assert.True(watcher.Exists());
            // Each rate is held for five seconds: 5 * rate frames of 1 / rate s. The watcher must
            // still exist at the start of every stretch and be gone after the last.
            for (int frame = 0; frame < 5 * rate; frame++) _game.Host.RunFrame(1f / rate);
        }

        Assert.Equal((false, final), (watcher.Exists(), QualityManager.Instance.GetQualityLevel()));
    }

    [Fact]
    public void The_safe_area_keeps_clear_of_a_notch()
    {
        new GameObject("Root").Add<UIManager>();
        var screen = BareInterface.Screen();
        var safeArea = screen.AddChild("SafeArea").Rect();
        screen.Add<UICanvas>();
        Display.CoveredEdges = new Edges(128f, 0f);
        _game.Frames(2);
        // A notch of 128 on a screen 1280 wide takes 0.1 of the width, and it is kept clear on
        // both sides.
        Assert.Equal((new Vector2(0.1f, 0f), new Vector2(0.9f, 1f)), (safeArea.AnchorMin, safeArea.AnchorMax));
    }
}
