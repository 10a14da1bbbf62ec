namespace Tarvolt.Game;

/// <summary>Lets a scene change how the save store writes. The shipped scenes keep the store's defaults.</summary>
public sealed class SaveDataSetting : Component
{
    public sealed record Preset(bool WaitsForDisk);

    public Preset? preset;

    protected override void OnCreate()
    {
        if (preset == null) Log.Error("No System Setting Preset");
        else Storage.Saves.WaitsForDisk = preset.WaitsForDisk;
    }
}
