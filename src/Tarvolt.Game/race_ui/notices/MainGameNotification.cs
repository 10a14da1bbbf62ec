/*
 * Passes the race's events on to the views that show them. Feed entries and kills each go into a
 * queue of their own, drained by one routine that spaces them out; the player's end goes straight
 * to its notice. A flag for each queue tells whether its routine is running, so callers only add
 * an entry and start the routine if it is not. Feed views are reused through _sideNotiItemPool,
 * which they rejoin once hidden.
 */
namespace Tarvolt.Game;

/// <summary>The race's notices: the countdown, the feed of hits, the player's kills and the player's end.</summary>
public sealed class MainGameNotification : Component
{
    /// <summary>In place of a weapon's id, for a feed entry that shows a skull.</summary>
    public const int DeathIcon = -1;

    const float SHOW_DELAY = 0.75f;

    public GameObject gameStartNoticeObj = null!;

    /// <summary>What appears as the countdown ends.</summary>
    public List<CanvasGroup> HideObjs = [];

    /// <summary>The feed makes new entries until more than this many lie idle.</summary>
    public int MAX_SIDE_NOTI = 4;

    public Transform notiContainer = null!;
    public Template sideNotiPrefab = null!;
    public CenterNotificationItem centerPrefab = null!;
    public DeathNotification deathNotificationPrefab = null!;
    public float sideNoticeTimeShow = 3f;
    public float centerNoticeTimeShow = 2.5f;

    readonly Queue<SideNotificationPrefab> _sideNotiItemPool = [];
    readonly Queue<SideNotificationData> _pendingSideNoti = [];
    readonly Queue<string> _pendingCenterNoti = [];
    bool _showingSideNoti;
    bool _showingCenterNoti;
    /// <summary>
    /// Goes up with each kill and is not set back here, so the streak covers the component's whole
    /// life.
    /// </summary>
    int _killCount;

    public void ShowCountdownGameStart(int time)
    {
        gameStartNoticeObj.SetActive(true);
        // Counts above 0 are only logged; 0 or less brings the HUD in.
        if (time <= 0) ShowHUD();
        else Log.Info(time.ToString());
    }

    public void ShowHUD() => SetHudShown(true);

    public void HideHUD() => SetHudShown(false);

    public void ShowSideNotificationMessage(string? firstPlayer, int iconWeapon, string? secondPlayer)
    {
        if (firstPlayer is null || secondPlayer is null) return;
        _pendingSideNoti.Enqueue(new(firstPlayer, secondPlayer, iconWeapon));
        if (!_showingSideNoti) StartRoutine(ShowFeed());
    }

    public void ShowCenterNotificationMessage(string? victimName)
    {
        if (victimName is null) return;
        _killCount++;
        _pendingCenterNoti.Enqueue(victimName);
        if (!_showingCenterNoti) StartRoutine(ShowKills());
    }

    /// <summary>
    /// The time passed is the length of the fade; the notice adds its own hold of one second before
    /// it.
    /// </summary>
    public void ShowDeadNotificationMessage(string context, string killer) =>
        deathNotificationPrefab.OnShowDeathNotification(centerNoticeTimeShow, context, killer);

    void SetHudShown(bool shown)
    {
        // Both are set together, so that a group that can't be seen can't be clicked either.
        foreach (var group in HideObjs) (group.Alpha, group.Interactable) = (shown ? 1f : 0f, shown);
    }

    IEnumerator<Wait> ShowFeed()
    {
        _showingSideNoti = true;
        // Entries added during the wait are taken by this same loop, so the flag drops only when
        // the queue is empty.
        while (_pendingSideNoti.TryDequeue(out var entry))
        {
            // With a limit of 4, four idle views still lead to a new one; with five, the one idle
            // longest is used again.
            var view = _sideNotiItemPool.Count > MAX_SIDE_NOTI
                ? _sideNotiItemPool.Dequeue()
                : sideNotiPrefab.Instantiate(notiContainer).Require<SideNotificationPrefab>();
            view.ShowNoti(sideNoticeTimeShow, entry, onHidden: _sideNotiItemPool.Enqueue);
            yield return Wait.Seconds(SHOW_DELAY);
        }

        _showingSideNoti = false;
    }

    IEnumerator<Wait> ShowKills()
    {
        _showingCenterNoti = true;
        while (_pendingCenterNoti.TryDequeue(out var victim))
        {
            centerPrefab.OnShowCenterNotification(centerNoticeTimeShow, victim, _killCount);
            // All kills share one view, so the next must wait until this one has faded or it would
            // cut it short.
            yield return Wait.Seconds(centerNoticeTimeShow);
        }

        _showingCenterNoti = false;
    }

    public readonly record struct SideNotificationData(string firstPlayer, string secondPlayer, int iconWeaponID);
}
