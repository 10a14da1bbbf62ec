namespace Tarvolt.Game;

/// <summary>The control scheme and the graphics quality, both chosen at start-up.</summary>
public sealed class GameSettingManager : QualityStepper<GameSettingManager>
{
    public ControlType CurrentControlType;

    public event Action<GameQualitySetting>? OnQualityChanged;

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
