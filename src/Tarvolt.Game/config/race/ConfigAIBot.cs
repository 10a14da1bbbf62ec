namespace Tarvolt.Game;

/// <summary>The opponents of quick matches.</summary>
public sealed class ConfigAIBot : VelkConfigDataTable<ConfigAIBotRecord>
{
    public ConfigAIBotRecord? GetConfigByID(int id) => GetRecordByIndex(nameof(ConfigAIBotRecord.ID), id);

    public IReadOnlyList<ConfigAIBotRecord>? GetAIByDifficulty(int df) =>
        GetRecordsByIndex(nameof(ConfigAIBotRecord.Difficulty), ((AIDifficulty)df).ToString());

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigAIBotRecord.ID));
        RebuildIndexByField<string>(nameof(ConfigAIBotRecord.Difficulty));
    }
}

/// <summary>A quick-match opponent. It drives at the level of the player's car.</summary>
public sealed class ConfigAIBotRecord
{
    public int ID;
    public string Difficulty = "";
    public string CarName = "";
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
    public int RatioPerfectBoost;

    public AIDifficulty AIDifficulty => TableText.ToEnum<AIDifficulty>(Difficulty);
}
