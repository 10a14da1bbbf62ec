/*
 * Drives the elimination panel. SetEliminateUI sets the first deadline and switches the frame
 * update on; until then it returns at once. From there each frame shows the time left and
 * recolours the panel as the player falls into or out of danger. SetNotiEliminate stands apart and
 * announces the rank that has just gone.
 */
namespace Tarvolt.Game;

/// <summary>
/// An elimination race's panel: the time to the next elimination, a warning when it is the player's turn, and who went.
/// </summary>
public sealed class StoryModeUI : Component
{
    const float BannerDrop = 320f;
    const float BannerSeconds = 1f;

    public Image leftIcon = null!;
    public Image rightIcon = null!;
    public Label timeEliminate = null!;

    /// <summary>The banner. It rests above the top of the screen.</summary>
    public Label textNotification = null!;

    public Sprite eliminate = null!;
    public Color normalState;
    public Color DangerState;

    bool _isDanger;
    bool _isEliminating;

    /// <summary>The race time of the next elimination.</summary>
    float _cdTime;

    public void SetEliminateUI()
    {
        var race = GameController.Instance;
        leftIcon.Sprite = rightIcon.Sprite = eliminate;
        _cdTime = race.warmUpTime + race.countdownStartElimination;
        _isEliminating = true;
    }

    public void SetNotiEliminate(int ranking)
    {
        // Compares with the rank held at this moment, so the call must come while the player still
        // has it. Without a player the comparison is false.
        bool isPlayer = ranking == GameController.Instance.PlayerRacingController?.CurrentCarRanking();
        if (isPlayer) MainGameUIManager.Instance.gameNotice.ShowDeadNotificationMessage("Eliminated", DeathNotification.NoKiller);
        textNotification.Text = isPlayer ? "" : BannerFor(ranking);

        var banner = textNotification.Transform;
        // Read before the tween moves the banner, because this is where it jumps back to when the
        // drop is done.
        var rest = banner.LocalPosition;
        banner.TweenLocalY(rest.Y - BannerDrop, BannerSeconds).Eased(Ease.OutBack).WhenDone(() => banner.LocalPosition = rest);
    }

    protected override void OnAfterFrame()
    {
        if (!_isEliminating || GameController.Existing?.PlayerRacingController is not { } player) return;
        // Moves the deadline on by one interval once the race clock has passed it, so the time
        // shown starts again from about a full interval.
        if (_cdTime < player.TimeRacing) _cdTime += GameController.EliminationInterval;
        timeEliminate.SetText((_cdTime - player.TimeRacing).ToStringTime(stackalloc char[24]));
        SetDanger(player.isEliminatePlayer());
    }

    static string BannerFor(int ranking) => ranking switch
    {
        2 => "Wipe Out",
        3 => "3rd\nEliminated",
        4 or 5 or 6 => $"{ranking}th\nEliminated",
        _ => "",
    };

    void SetDanger(bool isDanger)
    {
        // Passing only on a change keeps the sound to one play per entry into danger, not one per
        // frame.
        if (isDanger == _isDanger) return;
        _isDanger = isDanger;
        if (isDanger) AudioManager.Instance.PlaySFX(AudioName.EliminationNotice);
        leftIcon.Color = rightIcon.Color = timeEliminate.Color = isDanger ? DangerState : normalState;
    }
}
