/*
 * Finds the chase-camera values of one car by id, through the index that RebuildIndex builds on
 * that field; the result can be null.
 */
namespace Tarvolt.Game;

/// <summary>Chase-camera tuning by car.</summary>
public sealed class ConfigCarCamera : VelkConfigDataTable<ConfigCarCameraRecord>
{
    public ConfigCarCameraRecord? GetConfigByID(int id) => GetRecordByIndex(nameof(ConfigCarCameraRecord.id), id);

    /// <summary>
    /// The field named here has to stay the one that GetConfigByID names.
    /// </summary>
    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigCarCameraRecord.id));
}

/// <summary>The camera of one car.</summary>
public sealed class ConfigCarCameraRecord
{
    public int id;
    public float distance;
    public float height;
    public float rotationDamping;
    public float heightDamping;
    public float distanceDamping;
    public float LookPosY;
    public float tiltMaximum;
    public float pitchAngle;
}
