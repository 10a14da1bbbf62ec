/*
 * Averages the frame rate over an interval, then steps the quality down, up or not at all through
 * the subclass's Manager. OnFrame feeds the average; Evaluate uses and clears it, so each decision
 * rests on its own interval. Quiet checks raise _stability and moves lower it, while changes of
 * direction raise _flickering.
 */
namespace Tarvolt.Game;

/// <summary>
/// Steps the quality to suit the frame rate, and removes itself once the level has settled or starts to flicker.
/// </summary>
public abstract class FrameRateWatcher : Component
{
    const int SettledAbove = 3;
    const int FlickeringFrom = 2;

    public float TimeIntervalToAdaptQualitySettings = 5f;
    public float LowerFPSThreshold = 25f;
    public float UpperFPSThreshold = 40f;

    int _numberOfDataPoints;
    float _currentAverageFps;
    int _stability;
    int _flickering;
    bool _lastMovementWasDown;

    protected abstract IQualityStepper Manager { get; }

    protected override void OnStart() => Every(TimeIntervalToAdaptQualitySettings, TimeIntervalToAdaptQualitySettings, Evaluate);

    /// <summary>By real time: a game that is slowed or frozen draws no faster for it.</summary>
    protected override void OnFrame()
    {
        // A running mean without a stored sum: 60 and then 30 give 60, then 60 + (30 - 60) / 2 =
        // 45. The guard avoids a division by zero.
        if (Time.RealDelta > 0f) _currentAverageFps += (1f / Time.RealDelta - _currentAverageFps) / ++_numberOfDataPoints;
    }

    void Evaluate()
    {
        Log.Info($"Current Average Framerate is: {_currentAverageFps} stability={_stability}");
        if (_currentAverageFps < LowerFPSThreshold && !Manager.IsMinQuality()) StepDown();
        else if (_currentAverageFps > UpperFPSThreshold && !Manager.IsMaxQuality()) StepUp();
        else _stability++;

        // With no moves the fourth quiet check retires it; each move asks for one more.
        if (_stability > SettledAbove) Retire("Framerate is stable now, removing automatic adaptation.");
        (_currentAverageFps, _numberOfDataPoints) = (0f, 0);
    }

    void StepDown()
    {
        Manager.DecreaseLevel();
        RecordMove(down: true);
        Log.Info($"Reducing Quality Level, now {Manager.GetQualityLevel()}");
        // Down, up, down counts 1, 2, 3, as the flag starts out as up. Testing only after a step
        // down makes it settle on the lower level.
        if (_flickering >= FlickeringFrom) Retire($"Flickering detected, staying at {Manager.GetQualityLevel()} to stabilise.");
    }

    void StepUp()
    {
        Manager.IncreaseLevel();
        RecordMove(down: false);
        Log.Info($"Increasing Quality Level, now {Manager.GetQualityLevel()}");
    }

    void RecordMove(bool down)
    {
        _stability--;
        if (down != _lastMovementWasDown) _flickering++;
        _lastMovementWasDown = down;
    }

    void Retire(string reason)
    {
        Log.Info(reason);
        DestroyComponent();
    }
}
