namespace Tarvolt.Game;

// The experience that an upgrade pays: it flies to the player's level, and the bar counts up through every level crossed.
public abstract partial class UpgradePopup
{
    public const string ExpIconName = "expCollect";
    const int ExpIconCount = 10;
    const float LaunchDelay = 0.2f;
    const float SecondsInFlight = 1.1f;
    const float SecondsAfterLanding = 0.9f;

    /// <summary>Disabled, so that it waits for the icons instead of following the profile.</summary>
    public LevelUI playerLevel = null!;

    /// <summary>Brings the player's level into sight while experience is coming in.</summary>
    public MyTweenPosition TweenObj = null!;

    /// <summary>The button can be pressed again at once, so several may be on their way.</summary>
    int _gainsInSight;

    IEnumerator<Wait> PlayReceive(int valueFrom, int valueTo, int level)
    {
        if (_gainsInSight++ == 0)
        {
            playerLevel.InitLevelUI();
            TweenObj.Stop();
            TweenObj.Play();
        }

        yield return Wait.Seconds(LaunchDelay);
        for (int i = 0; i < ExpIconCount; i++)
            FlyingIcon.Launch(ExpIconName, null, playerLevel.levelText.Transform.Position)?.ReturnToPool(SecondsInFlight);

        yield return Wait.Seconds(SecondsInFlight);
        playerLevel.PlayGain(valueFrom, valueTo, level);

        yield return Wait.Seconds(SecondsAfterLanding);
        if (--_gainsInSight == 0) TweenObj.Rewind();
    }
}
