namespace Tarvolt.Game;

/// <summary>The control scheme and the graphics quality, both chosen at start-up.</summary>
public sealed class GameSettingManager : Singleton<GameSettingManager>
{
    const float MediumHeadroom = 30f;
    const float HighHeadroom = 100f;

    public ControlType CurrentControlType;

    public event Action<GameQualitySetting>? OnQualityChanged;

    public GameQualitySetting CurrentQualitySetting { get; } = new();

    public void Init()
    {
        int defaultControl = BackendManager.Switch(RemoteConfigKey.default_control, (int)ControlType.Button_ManualDrift);
        CurrentControlType = (ControlType)Storage.Preferences.GetInt(PlayerPrefKey.ControllerType, defaultControl);
        SetLevel(DetectLevel(Hardware.Current));
    }

    public QualityLevel GetQualityLevel() => (QualityLevel)Quality.Level;

    public bool IsMinQuality() => GetQualityLevel() == QualityLevel.Low;

    public bool IsMaxQuality() => GetQualityLevel() == QualityLevel.High;

    public void IncreaseLevel()
    {
        if (!IsMaxQuality()) SetLevel(GetQualityLevel() + 1);
    }

    public void DecreaseLevel()
    {
        if (!IsMinQuality()) SetLevel(GetQualityLevel() - 1);
    }

    public void SetLevel(QualityLevel level)
    {
        CurrentQualitySetting.EnablePostEffects = level >= QualityLevel.Medium;
        CurrentQualitySetting.EnableReflection = level == QualityLevel.High;
        if (GetQualityLevel() == level) return;
        Quality.Level = (int)level;
        OnQualityChanged?.Invoke(CurrentQualitySetting);
    }

    /// <summary>Weighs a rough guess at the machine's fill rate against the pixels that it has to fill.</summary>
    static QualityLevel DetectLevel(Hardware machine)
    {
        Log.Info($"System Info: shaderLevel={machine.ShaderLevel} vram={machine.GraphicsMemoryMegabytes} cpus={machine.ProcessorCount}");
        int budget = machine.ShaderLevel switch { < 10 => 1000, < 20 => 1300, < 30 => 2000, _ => 3000 };
        budget *= machine.ProcessorCount switch { >= 6 => 3, >= 3 => 2, _ => 1 };
        budget = machine.GraphicsMemoryMegabytes switch { <= 128 => budget / 2, >= 512 => budget * 2, _ => budget };

        float need = (Display.Width * Display.Height + 120000) * 0.00003f;
        var level = need * HighHeadroom < budget ? QualityLevel.High
            : need * MediumHeadroom < budget ? QualityLevel.Medium
            : QualityLevel.Low;
        Log.Info($"Auto detect quality: {Display.Width}x{Display.Height} need {need} has {budget} = {level} level");
        return level;
    }
}
