namespace Tarvolt.Game;

/// <summary>Steps the quality up or down every few seconds until the frame rate has settled, then removes itself.</summary>
public sealed class AdaptQuality : Component
{
    const int StableEvaluations = 3;
    const int FlickerLimit = 2;

    public float TimeIntervalToAdaptQualitySettings = 5f;
    public float LowerFPSThreshold = 25f;
    public float UpperFPSThreshold = 40f;

    int _numberOfDataPoints;
    float _currentAverageFps;
    int _stability;
    int _flickering;
    bool _lastMovementWasDown;

    static GameSettingManager Settings => GameSettingManager.Instance;

    protected override void OnStart() => Every(TimeIntervalToAdaptQualitySettings, TimeIntervalToAdaptQualitySettings, Evaluate);

    protected override void OnFrame()
    {
        // Real time, because slow motion says nothing of how fast the machine is.
        if (Time.RealDelta > 0f) _currentAverageFps += (1f / Time.RealDelta - _currentAverageFps) / ++_numberOfDataPoints;
    }

    void Evaluate()
    {
        Log.Info($"Current Average Framerate is: {_currentAverageFps} stability={_stability}");
        if (_currentAverageFps < LowerFPSThreshold && !Settings.IsMinQuality()) StepDown();
        else if (_currentAverageFps > UpperFPSThreshold && !Settings.IsMaxQuality()) StepUp();
        else _stability++;

        if (_stability > StableEvaluations) Retire("Framerate is stable now, removing automatic adaptation.");
        (_currentAverageFps, _numberOfDataPoints) = (0f, 0);
    }

    void StepDown()
    {
        Settings.DecreaseLevel();
        RecordMove(down: true);
        Log.Info("Reducing Quality Level, now " + Settings.GetQualityLevel());
        if (_flickering >= FlickerLimit) Retire($"Flickering detected, staying at {Settings.GetQualityLevel()} to stabilise.");
    }

    void StepUp()
    {
        Settings.IncreaseLevel();
        RecordMove(down: false);
        Log.Info("Increasing Quality Level, now " + Settings.GetQualityLevel());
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
