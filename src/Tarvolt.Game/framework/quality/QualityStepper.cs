/*
 * Weighs a budget scored from the hardware against a need that grows with the display's pixel
 * count, and picks the highest level the budget covers. The level is held only in Quality.Level,
 * which each query and step reads afresh. Detection and both step methods end in SetQualityLevel,
 * which writes the level and then calls the subclass hook.
 */
namespace Tarvolt.Game;

/// <summary>Chooses the graphics quality from the machine and steps it. A subclass decides what each level switches on.</summary>
public abstract class QualityStepper<T> : Singleton<T>, IQualityStepper where T : class, new()
{
    const int FixedCostInPixels = 120_000;
    const float NeedPerPixel = 0.00003f;
    const int MediumCost = 30;
    const int HighCost = 100;

    public QualityLevel GetQualityLevel() => (QualityLevel)Quality.Level;

    public bool IsMinQuality() => GetQualityLevel() == QualityLevel.Low;

    public bool IsMaxQuality() => GetQualityLevel() == QualityLevel.High;

    public void IncreaseLevel()
    {
        if (!IsMaxQuality()) SetQualityLevel(GetQualityLevel() + 1);
    }

    public void DecreaseLevel()
    {
        if (!IsMinQuality()) SetQualityLevel(GetQualityLevel() - 1);
    }

    public void AutoDetectQualityLevel()
    {
        var machine = Hardware.Current;
        Log.Info($"System Info: shaderLevel={machine.ShaderLevel} vram={machine.GraphicsMemoryMegabytes} "
            + $"cpus={machine.ProcessorCount}");

        int budget = BudgetOf(machine);
        // At 1920x1080 the need is (2073600 + 120000) * 0.00003, about 65.8, so High takes a
        // budget above 6581 and Medium one above 1974.
        float need = (Display.Width * Display.Height + FixedCostInPixels) * NeedPerPixel;
        var level = need * HighCost < budget ? QualityLevel.High
            : need * MediumCost < budget ? QualityLevel.Medium
            : QualityLevel.Low;
        Log.Info($"Auto detect quality: {Display.Width}x{Display.Height} need {need} has {budget} = {level} level");
        SetQualityLevel(level);
    }

    public void SetQualityLevel(QualityLevel level)
    {
        // Compared before the write, since GetQualityLevel reads the value about to be replaced.
        // The hook runs even when nothing changed.
        bool changed = level != GetQualityLevel();
        Quality.Level = (int)level;
        OnLevelSet(level, changed);
    }

    protected abstract void OnLevelSet(QualityLevel level, bool changed);

    static int BudgetOf(Hardware machine)
    {
        // Scores run from 1000 * 1 / 2 = 500 to 3000 * 3 * 2 = 18000.
        int budget = machine.ShaderLevel switch { < 10 => 1000, < 20 => 1300, < 30 => 2000, _ => 3000 };
        budget *= machine.ProcessorCount switch { >= 6 => 3, >= 3 => 2, _ => 1 };
        return machine.GraphicsMemoryMegabytes switch { <= 128 => budget / 2, >= 512 => budget * 2, _ => budget };
    }
}
