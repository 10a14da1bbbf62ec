namespace Tarvolt.Game;

/// <summary>What each paint finish looks like.</summary>
public sealed class ConfigCarFlakeAttribute : VelkConfigDataTable<ConfigCarFlakeAttributeRecord>
{
    public ConfigCarFlakeAttributeRecord? GetAttributeByName(string flakeName) =>
        GetRecordByIndex(nameof(ConfigCarFlakeAttributeRecord.flakeName), flakeName);

    protected override void RebuildIndex() => RebuildIndexByField<string>(nameof(ConfigCarFlakeAttributeRecord.flakeName));
}

/// <summary>The material values of a finish. A texture named "None" is left out; an empty text changes nothing.</summary>
public sealed class ConfigCarFlakeAttributeRecord
{
    public string flakeName = "";
    public string flakeTextureColor = "";
    public string flakeNormal = "";
    public string flakeIcon = "";
    public float flakeMetallic;
    public float flakeSmoothness;
    public float flakeSize;
    public float flakeDistance;
    public float baseMetallic;
    public float baseSmoothness;
    public float baseFresnelScale;
    public float baseFresnelExponent;
    /// <summary>Replaces the chosen paint colour on a clear-coated finish.</summary>
    public string baseColor = "";
    public string secondColor = "";
    public string bumpMap = "";
    public float bumpScale;
    public string reflectionCubeMap = "";
    public float clearCoatSmoothness;
    public float reflectionIntensity;
    public float reflectionStrength;
    public float reflectionExponent;
    public float reflectionBlur;
    public string reflectionColor = "";
    public bool isUseFlakeOption;
    public bool isUsedClearCoat;
    /// <summary>Whether the player may pick a paint colour under this finish.</summary>
    public bool isShowSelectColor;
}
