using System.Diagnostics;
using System.Text;
using static Tarvolt.Game.Tests.ProfileRun;

namespace Tarvolt.Game.Tests;

public sealed class LargeSectionTests : IDisposable
{
    const int Strays = 200_000;

    readonly ProfileRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>Each section names its rows by its own key.</summary>
    public static TheoryData<string, string, string> Sections => new()
    {
        { FileDataName.Quests, "id", "Kill" },
        { FileDataName.Achievements, "Id", nameof(ActionId.PlayTime) },
    };

    /// <summary>Twelve megabytes of entries that no table knows, with one good entry among them, as an edited file has.</summary>
    [Theory]
    [MemberData(nameof(Sections))]
    public void A_section_swollen_with_unknown_entries_logs_in_at_once_and_keeps_the_known_one(
        string section, string idKey, string known)
    {
        int knownId = section == FileDataName.Quests ? KillQuest : PlayTimeChain;
        var text = new StringBuilder("""{"Data":{""");
        for (int i = 0; i < Strays; i++) text.Append($$"""
            "stray{{i}}":{"{{idKey}}":9{{i}} },
            """);
        text.Append($$"""
            "{{known}}":{"{{idKey}}":{{knownId}} } } }
            """);

        var clock = Stopwatch.StartNew();
        _run.RestartWith(section, text.ToString());

        // The old removal took minutes here; what is left is reading the text.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 60);
        Assert.DoesNotContain("stray", _run.Saved(section));
        Assert.Contains($"\"{known}\"", _run.Saved(section));
        Assert.Contains($"Dropped {Strays} entries", File.ReadAllText(Path.Combine(_run.Game.DataPath, "game.log")));
    }

    static int KillQuest => VelkConfigManager.configQuest.GetAllQuest().First(row => row.questId == "Kill").id;

    static int PlayTimeChain => Player.Achievement.GetDataByAchievementId(nameof(ActionId.PlayTime))!.Id;
}
