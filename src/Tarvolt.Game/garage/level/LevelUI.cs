using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>
/// The player's level and the bar towards the next. While enabled, it follows every gain and announces new levels.
/// </summary>
public sealed class LevelUI : Component
{
    public Label levelText = null!;
    public Label? textExpProcess;
    public Slider? experienceBar;

    /// <summary>Used only when there is no slider.</summary>
    public Image? imageFillBar;

    /// <summary>How long the bar takes over each level that a gain touches.</summary>
    public float secondsPerLevel = 1f;

    static PlayerPropertyManager Property => PlayerDataManager.Instance.Property;

    public void InitLevelUI()
    {
        levelText.Text = $"{Property.Level}";
        UpdateExpInfo(Property.Exp, configLevel.GetExperienceToNextLevel(Property.Level));
    }

    public void UpdateExpInfo(int curExp, int requireExp)
    {
        float fraction = (float)curExp / Math.Max(1, requireExp);
        if (experienceBar is not null) experienceBar.Value = fraction;
        else imageFillBar?.FillAmount = fraction;
        textExpProcess?.Text = $"{curExp}/{requireExp}";
    }

    /// <summary>Fills the bar level by level; <paramref name="onFinish"/> is told the level that it ends on.</summary>
    public void RunUpdateExpAnim(int curExp, int newExp, int curLevel, Action<int>? onFinish)
    {
        int required = configLevel.GetExperienceToNextLevel(curLevel);
        var count = Tween.Count(this, curExp, Math.Min(newExp, required), secondsPerLevel, exp => UpdateExpInfo(exp, required));
        count.WhenDone(() =>
        {
            if (newExp < required || required <= 0)
            {
                onFinish?.Invoke(curLevel);
                return;
            }

            levelText.Text = $"{curLevel + 1}";
            RunUpdateExpAnim(0, newExp - required, curLevel + 1, onFinish);
        });
    }

    /// <summary>
    /// Plays a gain that began at <paramref name="startLevel"/>, and opens the level-up popup if it ends on another.
    /// </summary>
    public void PlayGain(int oldExp, int newExp, int startLevel) => RunUpdateExpAnim(oldExp, newExp, startLevel, level =>
    {
        if (level != startLevel) UIManager.Instance.PopupManager.ShowPopup(UIPopupName.LevelUpReward);
    });

    protected override void OnEnable() => Property.OnExpChanged += ExpChanged;

    protected override void OnDisable() => Property.OnExpChanged -= ExpChanged;

    void ExpChanged(int oldExp, int newExp) => PlayGain(oldExp, newExp, Property.Level);
}
