using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

// The experience that an upgrade pays: it flies to the player's level, and the bar counts up through every level crossed.
public abstract partial class UpgradePopup
{
    public const string ExpIconName = "expCollect";
    const int ExpIconCount = 10;
    const float LaunchDelay = 0.2f;
    const float SecondsInFlight = 1.1f;
    const float SecondsAfterLanding = 0.9f;
    const float SecondsPerLevel = 0.5f;

    public Label TM_PlayerLevel = null!;
    public Label TM_LevelProgress = null!;
    public Slider ExpProgressBar = null!;

    /// <summary>Brings the player's level into sight while experience is coming in.</summary>
    public MyTweenPosition TweenObj = null!;

    // The button can be pressed again at once, so several gains may be on their way.
    int _gainsInSight;
    int _gainsCounting;

    void UpdateCurrentPlayerLevel() => UpdateExpInfo(Property.Level, Property.Exp);

    void UpdateExpInfo(int level, int exp)
    {
        int required = configLevel.GetExperienceToNextLevel(level);
        TM_PlayerLevel.Text = $"{level}";
        TM_LevelProgress.Text = $"{exp}/{required}";
        ExpProgressBar.Value = (float)exp / required;
    }

    IEnumerator<Wait> PlayReceive(int valueFrom, int valueTo, int level)
    {
        if (_gainsInSight++ == 0)
        {
            TweenObj.Stop();
            TweenObj.Play();
        }

        yield return Wait.Seconds(LaunchDelay);
        for (int i = 0; i < ExpIconCount; i++) LaunchExpIcon();

        yield return Wait.Seconds(SecondsInFlight);
        _gainsCounting++;
        RunUpdateExpAnim(valueFrom, valueTo, level, reached =>
        {
            // An earlier gain that crossed more levels can be the last to end.
            if (--_gainsCounting == 0 && _gainsInSight <= 1) UpdateCurrentPlayerLevel();
            if (reached != level) RewardScreens.ShowPopup(UIPopupName.LevelUpReward);
        });

        yield return Wait.Seconds(SecondsAfterLanding);
        if (--_gainsInSight == 0) TweenObj.Rewind();
    }

    void LaunchExpIcon()
    {
        if (Pools.Get(DefinedPoolName.UI).Take(ExpIconName, Controller.PopupManager.PopupsContainer.Transform) is not { } icon) return;
        icon.Transform.LocalPosition = new Vector3(Rng.Range(-100, 101), Rng.Range(-350, -250), 0);
        icon.Transform.LocalScale = Vector3.One;
        icon.Transform.TweenPosition(TM_PlayerLevel.Transform.Position, Rng.Range(0.8f, 1.5f)).WhenDone(icon.ReturnToPool);
        icon.ReturnToPool(SecondsInFlight);
    }

    void RunUpdateExpAnim(int curExp, int newExp, int level, Action<int> onFinish)
    {
        int required = configLevel.GetExperienceToNextLevel(level);
        bool crosses = required > 0 && newExp >= required;
        Tween.Count(this, curExp, crosses ? required : newExp, SecondsPerLevel, exp => UpdateExpInfo(level, exp)).WhenDone(() =>
        {
            if (crosses) RunUpdateExpAnim(0, newExp - required, level + 1, onFinish);
            else onFinish(level);
        });
    }
}
