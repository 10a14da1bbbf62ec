/*
 * Hosts the quest board in a full-screen popup and keeps the tab badges in step with quest and
 * achievement data. Each showing opens the board, then refreshes balances and badges; later data
 * changes redraw the badges while the popup is enabled. The main camera is switched off once the
 * popup is fully shown and back on as soon as it starts to hide.
 */
namespace Tarvolt.Game;

/// <summary>The quests and achievements as a full-screen popup, with badges on its tabs and the balances.</summary>
public sealed class UIQuestPopup : UIPopup
{
    public QuestPopupBoard board = null!;
    public QuestCounters counters = null!;

    GameObject? _cameraObj;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    protected override void OnInit() => board.Init();

    protected override void OnShowing()
    {
        board.Open();
        counters.ShowBalances();
        OnQuestCountChanged();
    }

    // The popup covers the whole garage, which then need not be drawn.
    protected override void OnShown()
    {
        // Kept from the first showing, so that OnHiding switches on the same object that was
        // switched off here.
        _cameraObj ??= Camera.Main?.GameObject;
        _cameraObj?.SetActive(false);
    }

    protected override void OnHiding() => _cameraObj.OrNull()?.SetActive(true);

    protected override void OnEnable()
    {
        Player.Quest.OnQuestDataChanged += OnQuestCountChanged;
        Player.Achievement.OnAchievementDataChanged += OnQuestCountChanged;
    }

    protected override void OnDisable()
    {
        Player.Quest.OnQuestDataChanged -= OnQuestCountChanged;
        Player.Achievement.OnAchievementDataChanged -= OnQuestCountChanged;
    }

    void OnQuestCountChanged()
    {
        // The quest tab counts chests and quests together: 1 chest and 3 quests give a badge of 4.
        ShowCount(NoticeBadgeType.QuestTab, Player.Quest.GetNumOfQuestKubikCanClaim() + Player.Quest.GetNumOfQuestCanClaim());
        ShowCount(NoticeBadgeType.QuestAvailable, Player.Quest.GetNumOfQuestAvailable());
        ShowCount(NoticeBadgeType.AchievementTab, Player.Achievement.GetNumOfAchievementCanClaim());
    }

    void ShowCount(NoticeBadgeType type, int count)
    {
        // Inactive children are searched too, since a badge that is switched off must still be
        // found to be shown again.
        var badge = GetAllInChildren<NoticeBadgeUI>(includeInactive: true).FirstOrDefault(badge => badge.noticeType == type);
        if (badge is null) Log.Error($"Cannot Find Notice {type}");
        else if (count > 0) badge.Show(count);
        else badge.Hide();
    }
}
