/*
 * Moves tuning between the kart on this object and preset assets, in either direction. The public
 * methods come in pairs, one pair for each kind of preset, and end in Load or Save, where the
 * preset itself copies the fields. They work on the preset passed in and leave the slots as they
 * are; the slots are read only at creation, and only if loadOnAwake is set.
 */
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

    /// <summary>
    /// The typed parameter keeps out a preset of another kind, which Load would accept. Values are
    /// copied once, so later edits to the preset reach the kart only when it is loaded again.
    /// </summary>
    public void LoadDimensionsPreset(KartDimensionsPreset? preset) => Load(preset);
    public void LoadSpeedPreset(KartSpeedPreset? preset) => Load(preset);
    public void LoadSteerPreset(KartSteerPreset? preset) => Load(preset);
    public void LoadSuspensionPreset(KartSuspensionPreset? preset) => Load(preset);
    public void LoadWheelsPreset(KartWheelsPreset? preset) => Load(preset);
    public void LoadJumpPreset(KartJumpPreset? preset) => Load(preset);
    public void LoadDriftPreset(KartDriftPreset? preset) => Load(preset);
    public void LoadBoostPreset(KartBoostPreset? preset) => Load(preset);
    public void LoadWallsPreset(KartWallsPreset? preset) => Load(preset);

    /// <summary>
    /// Overwrites the preset with the kart's present values, so other karts that share it pick them
    /// up at their next load.
    /// </summary>
    public void SaveDimensionsPreset(KartDimensionsPreset? preset) => Save(preset);
    public void SaveSpeedPreset(KartSpeedPreset? preset) => Save(preset);
    public void SaveSteerPreset(KartSteerPreset? preset) => Save(preset);
    public void SaveSuspensionPreset(KartSuspensionPreset? preset) => Save(preset);
    public void SaveWheelsPreset(KartWheelsPreset? preset) => Save(preset);
    public void SaveJumpPreset(KartJumpPreset? preset) => Save(preset);
    public void SaveDriftPreset(KartDriftPreset? preset) => Save(preset);
    public void SaveBoostPreset(KartBoostPreset? preset) => Save(preset);
    public void SaveWallsPreset(KartWallsPreset? preset) => Save(preset);

    protected override void OnCreate()
    {
        if (!loadOnAwake) return;
        // No two of these presets declare a field of the same name, so the order of the loads does
        // not matter.
        Load(dimensionsPreset);
        Load(speedPreset);
        Load(steerPreset);
        Load(suspensionPreset);
        Load(wheelsPreset);
        Load(jumpPreset);
        Load(driftPreset);
        Load(boostPreset);
        Load(wallsPreset);
    }

    void Load(KartPreset? preset)
    {
        // Looks the kart up on each call, so loading does not depend on OnCreate having run.
        // Without a kart or a preset, nothing happens.
        if (Get<Kart>() is { } kart) preset?.CopyTo(kart);
    }

    void Save(KartPreset? preset)
    {
        if (Get<Kart>() is { } kart) preset?.CopyFrom(kart);
    }
}
