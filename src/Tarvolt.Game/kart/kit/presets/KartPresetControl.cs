namespace Tarvolt.Game;

/// <summary>Tunes the kart on the same object from shared presets. An empty slot leaves its part of the tuning alone.</summary>
public sealed class KartPresetControl : Component
{
    public bool loadOnAwake;
    public KartDimensionsPreset? dimensionsPreset;
    public KartSpeedPreset? speedPreset;
    public KartSteerPreset? steerPreset;
    public KartSuspensionPreset? suspensionPreset;
    public KartWheelsPreset? wheelsPreset;
    public KartJumpPreset? jumpPreset;
    public KartDriftPreset? driftPreset;
    public KartBoostPreset? boostPreset;
    public KartWallsPreset? wallsPreset;

    public void Load(KartPreset? preset)
    {
        if (Get<Kart>() is { } kart) preset?.CopyTo(kart);
    }

    public void Save(KartPreset? preset)
    {
        if (Get<Kart>() is { } kart) preset?.CopyFrom(kart);
    }

    protected override void OnCreate()
    {
        if (!loadOnAwake) return;
        KartPreset?[] presets =
            [dimensionsPreset, speedPreset, steerPreset, suspensionPreset, wheelsPreset, jumpPreset, driftPreset, boostPreset, wallsPreset];
        Array.ForEach(presets, Load);
    }
}
