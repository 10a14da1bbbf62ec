/*
 * Plays short sessions with chosen settings, push messages or test services, and checks what comes
 * out: journal entries, errors, payouts and requests to the shell. Most tests begin with Started,
 * which writes the settings before the first scene and then lets game time pass for the services
 * to come up. After that, time is moved on by calls such as Seconds, and TakeErrors collects what
 * was reported. Starting the game logs events too, so tests that look at their own events skip the
 * earlier ones.
 */
using System.Diagnostics;

namespace Tarvolt.Game.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void Events_reach_each_service_in_the_journal()
    {
        using var game = Started();
        int before = ServiceFiles.Events().Count;
        AnalyticsManager.LogLevelUp(5);
        AnalyticsManager.LogCompleteChapter(1);
        AnalyticsManager.LogCompleteChapter(5);

        var events = ServiceFiles.Events()[before..];
        // A level gives a general event and a numbered one, while a chapter gives the numbered one
        // alone.
        string[] names = ["level_up", "level_up_5", "complete_chapter1", "complete_chapter5"];
        Assert.Equal(names, events.Where(entry => entry.Service == "analytics").Select(entry => entry.Name));
        Assert.Equal(names, events.Where(entry => entry.Service == "social").Select(entry => entry.Name));
        // Of the four events only the end of chapter 1 goes to attribution as well, and there it
        // is named by its token.
        Assert.Equal(
            AttributionEventToken.COMPLETE_CHAPTER1, Assert.Single(events, entry => entry.Service == "attribution").Name);
        Assert.Equal("""{"level":5}""", events[0].Parameters);
    }

    [Fact]
    public void The_login_screen_is_reported_to_both_services_as_it_starts()
    {
        using var game = Started();
        // The prefix stops before the closing quote of the name and leaves out what follows, so it
        // matches the events whatever other parameters they have.
        var reports = ServiceFiles.Events().Where(entry => entry.Parameters.StartsWith("""{"name":"Login"""));
        Assert.Equal(
            [("analytics", "screen"), ("analytics", "open_scene"), ("social", "open_scene")],
            reports.Select(entry => (entry.Service, entry.Name)));
    }

    [Fact]
    public void Switches_are_the_callers_default_until_fetched_and_are_fetched_again_after_two_minutes()
    {
        // No time passes yet, so nothing has been fetched and the caller's default must come back.
        // The number is 2^32 + 7, which does not fit in an int.
        using var game = Started("""{ "remoteConfig": { "num_of_match_for_easy_bot": 4294967303 } }""", seconds: 0f);
        Assert.False(BackendManager.Switch(RemoteConfigKey.ads_show_interstitial, false));

        game.Seconds(1f);
        // The test's file does not name this switch, so true comes from the shipped settings
        // beneath it.
        Assert.True(BackendManager.Switch(RemoteConfigKey.ads_show_interstitial, false));
        // Keeping the low 32 bits of 4294967303 leaves 7.
        Assert.Equal(7, BackendManager.Switch(RemoteConfigKey.num_of_match_for_easy_bot, 0));

        // The new file takes effect only at the next fetch, which must have happened once two more
        // minutes are over.
        ServiceFiles.Write("""{ "remoteConfig": { "num_of_match_for_easy_bot": 9 } }""");
        game.Seconds(120f);
        Assert.Equal(9, BackendManager.Switch(RemoteConfigKey.num_of_match_for_easy_bot, 0));
    }

    /// <summary>
    /// The cases are broken syntax, a root that is no object, a null section, a word in place of a
    /// boolean, and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("""{ "ads": null }""")]
    [InlineData("""{ "ads": { "available": "perhaps" } }""")]
    [InlineData("""{ "appKey": "a", "appKey": "b" }""")]
    public void Malformed_settings_are_reported_by_name_and_the_defaults_used(string settings)
    {
        using var game = Started(settings);
        Assert.Contains(ServiceSettings.FileName, game.TakeErrors()[0]);
        // An offer being possible shows that the default ads settings stand, even where the file
        // spoiled that very section.
        Assert.True(RewardedVideo.CanOffer(AdsPlacement.Free_Coin));
    }

    /// <summary>
    /// A null error marks the message that is accepted. The type may be a number or a name, but the
    /// name must match in case. 99999999 days run past the last date that DateTime can hold. In the
    /// last case the control characters must come out as visible text such as \x1B, since printed
    /// raw they would retitle and clear a terminal.
    /// </summary>
    [Theory]
    [InlineData("""{ "Type": 1, "OfferId": 7, "Days": 3, "Sale": "50%" }""", null)]
    [InlineData("""{ "Type": "SpecialOffer", "OfferId": 7, "Sale": "50%" }""", "Not enough data to create special offer")]
    [InlineData("""{ "Type": "specialoffer" }""", "specialoffer")]
    [InlineData("""{ "Type": 1, "OfferId": "seven", "Days": 3, "Sale": "" }""", "[HandlePushData]")]
    [InlineData("""{ "Type": 1, "OfferId": 7, "Days": 99999999, "Sale": "" }""", "[HandlePushData]")]
    [InlineData("""{ "Type": "Gift" }""", "Not enough data to create gift")]
    [InlineData("nonsense", "offer.json")]
    [InlineData("""{ "Type": "\u001b]0;PWNED-TITLE\u0007 \u001b[2J" }""", "Invalid type: \\x1B]0;PWNED-TITLE\\x07 \\x1B[2J")]
    public void A_dropped_push_message_is_handled_once(string message, string? error)
    {
        using var game = Started();
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(Storage.Directory.PathOf(LocalPush.Folder)).FullName, "offer.json"), message);
        game.Seconds(2f);

        var offer = BackendManager.Instance.SpecialOfferData;
        // A fixed end date can be expected because the session runs on its own clock, not the
        // machine's.
        if (error is null) Assert.Equal((7, "50%", "03/07/2030"), (offer!.offerId, offer.sale, offer.end[..10]));
        else Assert.Equal((null, true), (offer, game.TakeErrors()[0].Contains(error)));
        game.Seconds(5f);
    }

    /// <summary>What a hostile or careless hand can leave in the push folder, on systems that have it.</summary>
    [Theory]
    [InlineData("a pipe", true)]
    [InlineData("a link to an endless device", true)]
    [InlineData("a link to a good message", false)]
    [InlineData("an empty file", false)]
    [InlineData("a message too large to be one", false)]
    public void A_push_file_that_is_no_message_is_moved_aside_once_and_the_game_goes_on(string kind, bool unixOnly)
    {
        // Windows has neither mkfifo nor /dev/zero, so there these cases end without checking
        // anything.
        if (unixOnly && OperatingSystem.IsWindows()) return;
        using var game = Started();
        string folder = Directory.CreateDirectory(Storage.Directory.PathOf(LocalPush.Folder)).FullName;
        string file = Path.Combine(folder, "x.json");
        // The good message lies outside the push folder. It would be accepted as a plain file, so
        // its case shows that being a link is enough to be refused.
        string good = Path.Combine(game.DataPath, "offer.json");
        File.WriteAllText(good, """{ "Type": 1, "OfferId": 7, "Days": 3, "Sale": "50%" }""");
        switch (kind)
        {
            case "a pipe":
                // Waiting for the command to end makes sure the pipe exists before the game looks
                // into the folder.
                Process.Start("mkfifo", [file]).WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case "a link to a good message":
                File.CreateSymbolicLink(file, good);
                break;
            case "an empty file":
                File.WriteAllText(file, "");
                break;
            case "a message too large to be one":
                // The doubled braces mark the inserted value, so the single ones stay JSON. The
                // file comes to about 50 MB.
                File.WriteAllText(file, $$"""{ "Type": "{{new string('\u001b', 50_000_000)}}" }""");
                break;
        }

        game.Seconds(2f);
        string error = Assert.Single(game.TakeErrors());
        Assert.Contains("x.json", error);
        // The error may hold a shortened text and some words around it, but not the contents of a
        // huge message.
        Assert.InRange(error.Length, 1, LogText.MaxLength + 40);
        // GetFiles does not look into subfolders, so the rejected copy, checked next, does not
        // count here.
        Assert.Empty(Directory.GetFiles(folder));
        Assert.Equal(["x.json"], Directory.GetFiles(Path.Combine(folder, LocalPush.RejectedFolder)).Select(Path.GetFileName));
        Assert.Null(BackendManager.Instance.SpecialOfferData);

        // More time passes to show that the file moved aside is not picked up and reported again.
        game.Seconds(5f);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_video_pays_at_its_end_and_not_when_closed_early(bool closeEarly, int payouts)
    {
        // A cap of 1 means that one paid view uses the placement up, which the check of CanOffer
        // at the end depends on.
        using var game = Started("""{ "ads": { "placements": { "Free_Gem": { "amount": 9, "cap": 1 } } } }""");
        var paid = new List<PlacementInfo>();
        RewardedVideo.Paid += paid.Add;

        Assert.True(RewardedVideo.Watch(AdsPlacement.Free_Gem));
        game.Seconds(1f);
        Assert.Empty(paid);
        // While the video plays, the button beneath it must be out of reach.
        Assert.False(game.CanClick("TapToStart"));
        if (closeEarly) game.Tap(Key.Escape);
        // One second has already been played, so a further full length is sure to pass the end.
        game.Seconds(LocalAdPanel.Seconds);

        Assert.Equal(Enumerable.Repeat(new PlacementInfo("Free_Gem", "Gem", 9), payouts), paid);
        // Closing early must not count against the cap, so the placement is still on offer in that
        // case alone.
        Assert.Equal(closeEarly, RewardedVideo.CanOffer(AdsPlacement.Free_Gem));
        Assert.True(game.CanClick("TapToStart"));
    }

    [Fact]
    public void Without_videos_the_player_is_told_so()
    {
        using var game = Started("""{ "ads": { "available": false } }""");
        Assert.False(RewardedVideo.Watch(AdsPlacement.Free_Gem));
        game.WaitToSee("Sorry, no ads available!");
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(48 * 60, true)]
    public void A_reminder_arrives_only_if_it_falls_due_during_the_pause(int minutesAway, bool arrives)
    {
        var shell = new RecordingShell();
        using var game = new TestGame(new SessionOptions { Shell = shell });
        game.LoadProfilePastTutorial();
        var player = PlayerDataManager.Instance.Property;
        // An emptied tank that starts to refill sets up the reminder, which falls due later than
        // one minute and sooner than 48 hours from now.
        player.SubFuel(player.Fuel);
        player.StartFuelRefill();

        game.StepAway(TimeSpan.FromMinutes(minutesAway));
        // The clock jumps three days after the pause is over. In the one-minute case the reminder
        // falls due only now, with the player back, and must not be sent.
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Frames();
        Assert.Equal(arrives ? ["GAS TANK FULL"] : [], shell.Requests);
    }

    [Theory]
    [InlineData("https://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_web_links_are_opened(string link, bool opens)
    {
        var shell = new RecordingShell();
        using var game = TestGame.Empty(new SessionOptions { Shell = shell });
        Assert.Equal(opens, Links.Open(link));
        // A refused link must not reach the shell at all, where "--help" could be taken for an
        // option instead of an address.
        Assert.Equal(opens ? [link] : [], shell.Requests);
    }

    [Fact]
    public void Failing_services_leave_the_game_playable()
    {
        var broken = new BrokenServices();
        // One object fails in two ways: as the platform it answers with a problem, and as
        // attribution it throws.
        using var game = new TestGame(new SessionOptions
        {
            BeforeFirstScene = () => Services.Use(ServiceSet.Local() with { Platform = broken, Attribution = broken }),
        });
        AnalyticsManager.LogTutorialComplete();
        game.Click("TapToStart");

        game.WaitForScene(SceneName.Desert);
        // Each failure is reported just once, and the race has been reached in spite of both.
        Assert.Equal(["The service platform is not available: missing", "LogEvent Error:offline"], game.TakeErrors());
        // With the platform missing, analytics writes nothing to the journal, while the social
        // service carries on.
        Assert.All(ServiceFiles.Events(), entry => Assert.Equal("social", entry.Service));
    }

    [Fact]
    public void An_event_without_parameters_reaches_the_social_service_without_a_map()
    {
        var social = new RecordingSocial();
        using var game = new TestGame(new SessionOptions
        {
            BeforeFirstScene = () => Services.Use(ServiceSet.Local() with { Social = social }),
        });
        game.Seconds(0.5f);
        AnalyticsManager.LogLevelUp(2);
        AnalyticsManager.LogEvent(AnalyticEventID.login_start);

        // An event without parameters must pass null, not an empty map. The last three entries are
        // taken because starting the game logs others before them.
        Assert.Equal([("level_up", true), ("level_up_2", false), ("login_start", false)], social.Events[^3..]);
    }

    /// <summary>
    /// The default "{}" overrides nothing, so the shipped settings apply. The caller must dispose
    /// the game that is returned.
    /// </summary>
    static TestGame Started(string settings = "{}", float seconds = 0.5f)
    {
        var game = new TestGame(new SessionOptions { BeforeFirstScene = () => ServiceFiles.Write(settings) });
        game.Seconds(seconds);
        return game;
    }

    sealed class RecordingSocial : ISocialService
    {
        public readonly List<(string Name, bool HasMap)> Events = [];

        public bool IsInitialized => true;
        public string AppId => "app";

        /// <summary>
        /// Completing at once lets the game count the service as ready without waiting for a reply.
        /// </summary>
        public void Initialize(Action onComplete, Action<bool> onGameShown) => onComplete();

        public void ActivateApp()
        {
        }

        public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
            Events.Add((name, parameters is not null));

        public void Post(string path, IReadOnlyDictionary<string, string> form, Action<string> onReply)
        {
        }
    }

    sealed class BrokenServices : IServicePlatform, IAttributionService
    {
        public string AppName => "";

        /// <summary>
        /// The answer names what is wrong, and the text turns up in the error that the test
        /// expects.
        /// </summary>
        public void CheckDependencies(Action<string?> onAnswer) => onAnswer("missing");

        public void Track(string token) => throw new IOException("offline");
    }
}
