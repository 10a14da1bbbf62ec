namespace Tarvolt.Game;

/// <summary>
/// How many quick matches the player has played and how the last one went, which sets how good the opponents are.
/// </summary>
public static class QuickMatchHistory
{
    static int Played => Storage.Preferences.GetInt(PlayerPrefKey.CountPlayedQuickMatch);

    public static void Record(int ranking)
    {
        Storage.Preferences.Set(PlayerPrefKey.LastMatchRanking, ranking);
        Storage.Preferences.Set(PlayerPrefKey.CountPlayedQuickMatch, Played + 1);
        AnalyticsManager.LogEvent(AnalyticEventID.played_match, [new("count", Played), new("rank", ranking.ToString())]);
    }

    public static AIDifficulty NextDifficulty()
    {
        bool wonLast = Storage.Preferences.GetInt(PlayerPrefKey.LastMatchRanking, 1) < 2;
        var difficulty = Played < BackendManager.Switch(RemoteConfigKey.num_of_match_for_easy_bot, 3) ? AIDifficulty.EASY
            : Played <= BackendManager.Switch(RemoteConfigKey.num_of_match_for_medium_bot, 20) ? AIDifficulty.NORMAL
            : wonLast ? AIDifficulty.EXPERT
            : AIDifficulty.HARD;
        Log.Info($" playedMatch {Played} AI Difficulty {difficulty} ");
        return difficulty;
    }
}
