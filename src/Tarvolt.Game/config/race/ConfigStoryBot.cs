namespace Tarvolt.Game;

/// <summary>The opponents of campaign nodes.</summary>
public sealed class ConfigStoryBot : VelkConfigDataTable<ConfigStoryBotRecord>
{
    public ConfigStoryBotRecord? GetConfigByID(int id) => GetRecordByIndex(nameof(ConfigStoryBotRecord.ID), id);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigStoryBotRecord.ID));
}

/// <summary>A campaign opponent, with a fixed level and fixed looks. A look of 0 is left as the car comes.</summary>
public sealed class ConfigStoryBotRecord
{
    public int ID;
    public string CarName = "";
    public int CarLevel;
    public int PercentMaxSpeed;
    public int PercentMaxHP;
    public int PercentEngineTorque;
    /// <summary>Despite its name a plain factor, like <see cref="ConfigGameLogicRecord.nitroDriftCharge"/>.</summary>
    public int PercentNitroBonus;
    /// <summary>Pairs of weapon id "_" level, separated by ";".</summary>
    public string ItemPack = "";
    public int AngleToDrift;
    public int AngleToNitro;
    public int RatioAttackPlayer;
    public int RatioAttackBack;
    public int RatioPerfectBoost;
    /// <summary>Hat id "_" flag id, or empty.</summary>
    public string Accessory = "";
    public int Decal;
    public int DecalColor;
    public int Wheel;
    public int Flake;
    public int Color;
}
