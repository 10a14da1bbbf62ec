namespace Tarvolt.Game;

/// <summary>
/// Nothing moves while the window is in the background, so a race says that it is paused; and once the window is back,
/// it counts the player in before the race moves again, so that it does not drive off before a hand is on the keys.
/// </summary>
public sealed class WindowPauseUI : Component
{
    const int FirstCall = 3;
    const float SecondsPerCall = 0.6f;

    /// <summary>Dims the race and takes every click and key meant for what lies under it.</summary>
    public GameObject cover = null!;

    public GameObject pausedNotice = null!;

    /// <summary>Springs up each time it is shown.</summary>
    public Label countIn = null!;

    bool IsRaceUnderWay => GameController.Existing?.PlayerRacingController is not ({ IsFinishRace: true } or { IsDead: true });

    protected override void OnPause(bool paused)
    {
        StopRoutines();
        if (paused) ShowPaused();
        else if (IsRaceUnderWay) StartRoutine(CountIn());
        else Lift();
    }

    protected override void OnDisable() => Time.IsHeld = false;

    void ShowPaused()
    {
        cover.SetActive(true);
        pausedNotice.SetActive(true);
        countIn.SetActive(false);
    }

    IEnumerator<Wait> CountIn()
    {
        Time.IsHeld = true;
        pausedNotice.SetActive(false);
        for (int call = FirstCall; call > 0; call--)
        {
            countIn.Text = $"{call}";
            countIn.SetActive(false);
            countIn.SetActive(true);
            yield return Wait.RealSeconds(SecondsPerCall);
        }

        Lift();
    }

    void Lift()
    {
        Time.IsHeld = false;
        cover.SetActive(false);
    }
}
