namespace Tarvolt.Game;

/// <summary>The control scheme and the graphics quality, both chosen at start-up.</summary>
public sealed class GameSettingManager : QualityStepper<GameSettingManager>
{
    public event Action<ControlType>? OnControlChanged;
    public event Action<GameQualitySetting>? OnQualityChanged;

    /// <summary>Only the two button schemes can steer on a desktop, so any other falls back to the first.</summary>
    public ControlType CurrentControlType
    {
        get;
        set
        {
            field = value == ControlType.Button_AutoDrift ? value : ControlType.Button_ManualDrift;
            OnControlChanged?.Invoke(field);
        }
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
