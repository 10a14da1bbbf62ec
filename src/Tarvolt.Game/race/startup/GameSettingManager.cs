namespace Tarvolt.Game;

/// <summary>The control scheme and the graphics quality, both chosen at start-up.</summary>
public sealed class GameSettingManager : QualityStepper<GameSettingManager>
{
    Action<ControlType>? _controlChanged;

    /// <summary>
    /// Kept for a screen that would change the scheme while a race shows its controls. Nothing raises it: the settings
    /// are in the garage, and a race reads the scheme as it starts.
    /// </summary>
    public event Action<ControlType>? OnControlChanged
    {
        add => _controlChanged += value;
        remove => _controlChanged -= value;
    }
    public event Action<GameQualitySetting>? OnQualityChanged;

    /// <summary>Only the two button schemes can steer on a desktop, so any other falls back to the first.</summary>
    public ControlType CurrentControlType
    {
        get;
        set => field = value == ControlType.Button_AutoDrift ? value : ControlType.Button_ManualDrift;
    }

    public GameQualitySetting CurrentQualitySetting { get; } = new();

    public void Init()
    {
        int defaultControl = BackendManager.Switch(RemoteConfigKey.default_control, (int)ControlType.Button_ManualDrift);
        CurrentControlType = (ControlType)Storage.Preferences.GetInt(PlayerPrefKey.ControllerType, defaultControl);
        AutoDetectQualityLevel();
    }

    protected override void OnLevelSet(QualityLevel level, bool changed)
    {
        CurrentQualitySetting.EnablePostEffects = level >= QualityLevel.Medium;
        CurrentQualitySetting.EnableReflection = level == QualityLevel.High;
        if (changed) OnQualityChanged?.Invoke(CurrentQualitySetting);
    }
}
