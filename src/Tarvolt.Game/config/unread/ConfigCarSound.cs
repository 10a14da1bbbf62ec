/*
 * Finds the engine and drift sound names of one car through an index on idCar, which RebuildIndex
 * builds and GetCarSoundByID reads; the result can be null.
 */
namespace Tarvolt.Game;

/// <summary>Sound names by car.</summary>
public sealed class ConfigCarSound : VelkConfigDataTable<ConfigCarSoundRecord>
{
    public ConfigCarSoundRecord? GetCarSoundByID(int id) => GetRecordByIndex(nameof(ConfigCarSoundRecord.idCar), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigCarSoundRecord.idCar));
}

/// <summary>The sounds of one car.</summary>
public sealed class ConfigCarSoundRecord
{
    public int idCar;
    public string soundEngineOn = "";
    public string soundEngineOff = "";
    public string soundDrift = "";
}
