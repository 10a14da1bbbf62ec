/*
 * Keeps one static field per design table and a dictionary of the same instances by resource path,
 * both filled by the same pass through LoadEachTable. For each table, Load asks _source for an
 * instance already in memory and calls Read only when it gives none. LoadAllConfigLocal makes the
 * pass once, until Unload clears the tables and the flag. WithBuiltInTables makes it twice,
 * changing _source and _readOverrides around the passes, so the fields hold other instances while
 * its action runs.
 */
using System.Globalization;

namespace Tarvolt.Game;

/// <summary>Owns the design-data tables. The login scene loads them once; everything else reads the static fields.</summary>
public sealed class VelkConfigManager : Singleton<VelkConfigManager>
{
    /// <summary>
    /// Load joins a folder and the table's type name into the resource path, so renaming a table
    /// class also changes the path it is read from.
    /// </summary>
    public const string CONF_CLIENT_PATH = "Configs/ClientOnly/";
    public const string CONF_SHARE_PATH = "Configs/";

    /// <summary>
    /// These start as new tables so that no field is null before loading. Load replaces the
    /// instance, so a reference kept from before a load or a swap no longer is the current table.
    /// </summary>
    public static ConfigCarSound configCarSound = new();
    public static ConfigCarCamera configCarCamera = new();
    public static ConfigWave configWave = new();
    public static ConfigCar configCar = new();
    public static ConfigCarStats configCarStats = new();
    public static ConfigWeaponStats configWeaponStats = new();
    public static ConfigNitro configNitro = new();
    public static ConfigMainGun configMainGun = new();
    public static ConfigWeapon configWeapon = new();
    public static ConfigLevel configLevel = new();
    public static ConfigGameLogic configGameLogic = new();
    public static ConfigAIBot configAIBot = new();
    public static ConfigLimitMatches configLimitMatches = new();
    public static ConfigToken configToken = new();
    public static ConfigRacingLap configRacingLap = new();
    public static ConfigCarWheel configCarWheel = new();
    public static ConfigCarColor configCarColor = new();
    public static ConfigCarDecal configCarDecal = new();
    public static ConfigCarFlake configCarFlake = new();
    public static ConfigCarFlakeAttribute configCarFlakeAttribute = new();
    public static ConfigCarAccessories configCarAccessories = new();
    public static ConfigUpgradeCost configUpgradeCost = new();
    public static ConfigUpgradeAttribute configUpgradeAttribute = new();
    public static ConfigUpgradeItem configUpgradeItem = new();
    public static ConfigUpgradeMainGun configUpgradeMainGun = new();
    public static ConfigDefaultData configDefaultData = new();
    public static ConfigRaceReward configRaceReward = new();
    public static ConfigRarity configRarity = new();
    public static ConfigAttribute configAttribute = new();
    public static ConfigKubikRate configKubikRate = new();
    public static ConfigShopCurrency configShopCurrency = new();
    public static ConfigShopKubik configShopKubik = new();
    public static ConfigShopDailyDeal configShopDailyDeal = new();
    public static ConfigShopLevel configShopLevel = new();
    public static ConfigDailyReward configDailyReward = new();
    public static ConfigSpecialOffer configSpecialOffer = new();
    public static ConfigName configName = new();
    public static ConfigPriceByRarity configPriceByRarity = new();
    public static ConfigAchievement configAchievement = new();
    public static ConfigQuest configQuest = new();
    public static ConfigQuestStatus configQuestStatus = new();
    public static ConfigKubikCycleReward configKubikCycleReward = new();
    public static ConfigStoryChapter configStoryChapter = new();
    public static ConfigStoryBot configStoryBot = new();
    public static ConfigStoryNode configStoryNode = new();
    public static ConfigCurrencyCollect configCurrencyCollect = new();

    /// <summary>
    /// Holds the instances that the fields hold, because Load assigns both in one statement. Unload
    /// and the override checks go through this instead of naming each field.
    /// </summary>
    static readonly Dictionary<string, IVelkConfigDataTable> _loaded = [];

    // Where a table comes from while they load: one already read, when this gives it, or else its file.
    static Func<string, IVelkConfigDataTable?> _source = _ => null;
    /// <summary>
    /// Matters only when a table is really read; a table that _source supplies skips Read and this
    /// flag.
    /// </summary>
    static bool _readOverrides = true;

    static VelkConfigManager() => Run.OnReset(Unload);

    public static bool IsLoadedConfigLocal { get; set; }

    /// <summary>The one row of starting values and timings.</summary>
    public static ConfigDefaultDataRecord Defaults => configDefaultData.GetDefaultData();

    /// <summary>Every loaded table, by its resource path.</summary>
    public static IReadOnlyDictionary<string, IVelkConfigDataTable> Tables => _loaded;

    /// <summary>Whether any table came from an override file, to which the saved profile must not be fitted.</summary>
    public static bool UsesOverrides => _loaded.Values.Any(table => table.IsOverridden);

    public void LoadAllConfigLocal()
    {
        // A second call keeps the tables in use, along with references that others hold to them.
        if (IsLoadedConfigLocal) return;

        // Comes before the tables are read, so any text parsed or formatted under the current
        // culture already follows these formats.
        UseEnglishFormats();
        LoadEachTable();
        IsLoadedConfigLocal = true;
    }

    /// <summary>
    /// Runs <paramref name="action"/> with each overridden table swapped for the built-in one, and puts the overrides back
    /// after it. The others are shared, so nothing is read twice but the tables that differ.
    /// </summary>
    public static void WithBuiltInTables(Action action)
    {
        // Copies the references, not the tables. The pass below overwrites entries of _loaded, and
        // without this copy the overridden instances would be lost.
        var withOverrides = new Dictionary<string, IVelkConfigDataTable>(_loaded);
        // An overridden table yields null, which sends Load on to Read. The indexer throws for an
        // unknown path, so the tables must have been loaded before this method is called.
        _source = path => withOverrides[path] is { IsOverridden: false } shared ? shared : null;
        _readOverrides = false;
        try
        {
            // Inside the try because a failure halfway would leave built-in and overridden tables
            // mixed; the finally block then puts the old ones back.
            LoadEachTable();
            action();
        }
        finally
        {
            // Now every path gives its earlier instance, so this pass reads no file and restores
            // the very same objects.
            _source = path => withOverrides[path];
            _readOverrides = true;
            LoadEachTable();
            // Back to giving nothing, so that a later full load reads files again and the snapshot
            // can be freed.
            _source = _ => null;
        }
    }

    static void LoadEachTable()
    {
        Load(out configCarSound, CONF_CLIENT_PATH);
        Load(out configCarCamera, CONF_CLIENT_PATH);
        Load(out configWave, CONF_CLIENT_PATH);
        Load(out configCar);
        // Has to follow configCar, since the required-rows check of ConfigCarStats looks for a row
        // for each car in that field.
        Load(out configCarStats);
        Load(out configWeaponStats);
        Load(out configNitro);
        Load(out configMainGun);
        Load(out configWeapon);
        Load(out configLevel);
        Load(out configGameLogic);
        Load(out configAIBot);
        Load(out configLimitMatches);
        Load(out configToken);
        Load(out configRacingLap);
        Load(out configCarWheel);
        Load(out configCarColor);
        Load(out configCarDecal);
        Load(out configCarFlake);
        Load(out configCarFlakeAttribute);
        Load(out configCarAccessories);
        Load(out configUpgradeCost);
        Load(out configUpgradeAttribute);
        Load(out configUpgradeItem);
        Load(out configUpgradeMainGun);
        Load(out configDefaultData);
        Load(out configRaceReward);
        Load(out configRarity);
        Load(out configAttribute);
        Load(out configKubikRate);
        Load(out configShopCurrency);
        Load(out configShopKubik);
        Load(out configShopDailyDeal);
        Load(out configShopLevel);
        Load(out configDailyReward);
        Load(out configSpecialOffer);
        Load(out configName);
        Load(out configPriceByRarity);
        Load(out configAchievement);
        Load(out configQuest);
        Load(out configQuestStatus);
        Load(out configKubikCycleReward);
        Load(out configStoryChapter);
        Load(out configStoryBot);
        Load(out configStoryNode);
        Load(out configCurrencyCollect);
    }

    static void Load<TTable>(out TTable table, string folder = CONF_SHARE_PATH) where TTable : IVelkConfigDataTable, new()
    {
        // For configCar this gives "Configs/ConfigCar", and for configWave, with the client
        // folder, "Configs/ClientOnly/ConfigWave".
        var path = folder + typeof(TTable).Name;
        // The type test fails on null too, so one expression covers both "not in memory" and "read
        // it". As an out argument, the field is set before the next table loads.
        _loaded[path] = table = _source(path) is TTable loaded ? loaded : Read<TTable>(path);
    }

    static TTable Read<TTable>(string path) where TTable : IVelkConfigDataTable, new()
    {
        var table = new TTable();
        if (_readOverrides) table.LoadFromAssetPath(path, useAppDataPath: true);
        else table.LoadBuiltIn(path);
        return table;
    }

    static void Unload()
    {
        // Empties the tables themselves, because the static fields go on pointing at them after
        // the dictionary is cleared.
        foreach (var table in _loaded.Values) table.Clear();
        _loaded.Clear();
        IsLoadedConfigLocal = false;
    }

    // Saved data and screen texts must read the same on every machine.
    static void UseEnglishFormats()
    {
        // Creates a culture of its own that can be changed; the shared ones from GetCultureInfo
        // are read-only and would throw on the assignments below.
        var culture = CultureInfo.CreateSpecificCulture("en-US");
        culture.NumberFormat.NumberDecimalSeparator = ".";
        culture.DateTimeFormat.LongDatePattern = "MM/dd/yyyy HH:mm:ss";
        culture.DateTimeFormat.ShortDatePattern = "MM/dd/yyyy";
        CultureInfo.CurrentCulture = culture;
    }
}
