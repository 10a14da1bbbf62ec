/*
 * Refreshes the player's clock, rank badge and lap line after each frame, reading everything from
 * the running race. The clock is rewritten each time, while ShowRank and ShowLap first compare
 * with the value last shown and touch their labels only on a change. ColorOfRank also colours the
 * badges in the standings.
 */
namespace Tarvolt.Game;

/// <summary>The player's rank, lap and race clock.</summary>
public sealed class RaceInfoUI : Component
{
    const float LabelPunchSeconds = 0.1f;
    const float BadgePunchSeconds = 0.5f;
    const float BadgeElasticity = 0.8f;

    static readonly Vector3 LabelPunch = new(1.1f);
    static readonly Vector3 BadgePunch = new(0.1f, 0.05f, 1f);

    public Label textTime = null!;
    public Label textPlayerRank = null!;
    public Label textRankSuffix = null!;
    public Image bgPlayerRank = null!;
    public GameObject lapLine = null!;
    public Label textLap = null!;

    int _playerRank;
    int _lap;
    bool _showAnimChangeRank;

    /// <summary>Gold, silver and bronze, and grey for the rest.</summary>
    public static Color ColorOfRank(int rank) =>
        Color.Hex(rank switch { 1 => 0xFFE130, 2 => 0xB5DBFF, 3 => 0xFF7A59, _ => 0x959595u });

    protected override void OnAfterFrame()
    {
        if (GameController.Existing is not { PlayerRacingController: { } player } race) return;
        textTime.SetText(player.TimeRacing.ToStringTime(stackalloc char[24]));
        ShowRank(player.CurrentCarRanking());

        // Laps do not end an elimination race.
        lapLine.SetActive(race.CurrentGameMode != GameMode.Elimination);
        // The +1 turns completed laps into the lap being driven, and Min holds it at the last one:
        // of 3 laps, a CurrentLap of 2 or 3 shows 3/3.
        ShowLap(Math.Min(player.CurrentLap + 1, player.LapCount), player.LapCount);
    }

    void ShowRank(int rank)
    {
        if (rank == _playerRank) return;
        _playerRank = rank;
        textPlayerRank.Text = rank.ToString();
        textRankSuffix.Text = rank switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
        bgPlayerRank.Color = ColorOfRank(rank);
        // A change during a running punch still updates text and colour, but starts no second
        // punch. The flag clears when the badge's punch, the longer of the two, is done.
        if (_showAnimChangeRank) return;

        _showAnimChangeRank = true;
        textPlayerRank.Transform.PunchScale(LabelPunch, LabelPunchSeconds);
        bgPlayerRank.Transform.PunchScale(BadgePunch, BadgePunchSeconds, elasticity: BadgeElasticity)
            .WhenDone(() => _showAnimChangeRank = false);
    }

    void ShowLap(int lap, int lapCount)
    {
        if (lap == _lap) return;
        _lap = lap;
        textLap.Text = $"{lap}/{lapCount}";
        textLap.Transform.PunchScale(LabelPunch / 2, BadgePunchSeconds, vibrato: 2);
    }
}
