/*
 * Guards the files that hold the profile: their exact text, their survival of damage, and the
 * take-over of older forms from preferences and old section files. Most tests change the profile,
 * restart on the same data folder, and look at the loaded managers and the files. MakeProgress
 * fills the sections and AllSaved reads them back as a map from section to text, which serves as
 * the reference for comparisons. Reading through Saved or AllSaved flushes first; a test that
 * looks at files directly has to flush itself.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using static Tarvolt.Game.Tests.ProfileRun;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game.Tests;

public sealed class ProfileStoreTests : IDisposable
{
    readonly ProfileRun _run = new();

    public static TheoryData<string> Sections => [.. FileDataName.All];

    static int ChestWheel => configCarWheel.GetAllConfigWheel().First(wheel => !wheel.isAvailable).id;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_restart_changes_no_section()
    {
        var before = MakeProgress();
        _run.Game.Restart();

        // Makes sure that the comparison covers the sections it is meant to. A new section that
        // MakeProgress fills changes this number.
        Assert.Equal(18, before.Count);
        Assert.Equal(before, AllSaved());
    }

    [Fact]
    public void Sections_keep_their_stored_form()
    {
        Inventory.AddCar(1003, 2, "test");
        Player.TrialManager.AddDecalColorTrialData(1000, 7, 3);

        // Compared as literal text because players' files already have this form: a renamed or
        // reordered property would show up here even if the game could read its own output.
        Assert.Equal(
            """{"Data":{"1000":{"Level":1,"Card":0,"IsNew":false},"1003":{"Level":1,"Card":2,"IsNew":true}}}""",
            _run.Saved(FileDataName.Cars));
        // The nesting is car, then decal, then matches left: the 1000, 7 and 3 passed above.
        Assert.EndsWith(""","DecalColorTrialData":{"Data":{"1000":{"Data":{"7":3}}}}}""", _run.Saved(FileDataName.Trials));
        Assert.EndsWith("""Time":"2030-03-04T00:00:00Z","dayCount":0}""", _run.Saved(FileDataName.DailyRewards));
        Assert.Matches("""^{"Data":{"1000":{"Data":\[\d+\]},""", _run.Saved(FileDataName.CarColors));
        Assert.Matches(""","priceType":\d,"isLocked":\w+,"isBuyed":false}""", _run.Saved(FileDataName.DailyDeals));
    }

    [Fact]
    public void Sections_read_and_write_as_the_reflection_serializer_made_them()
    {
        var saved = MakeProgress();
        (string Section, string Text)[] oldForms =
        [
            (FileDataName.OldWheels, """{"Data":["3005","x"]}"""), (FileDataName.OldAccessories, """{"Data":[]}"""),
            (FileDataName.OldDecals, """{"Data":{"1000":{"Data":[7,8]}}}"""), (FileDataName.OldFlakes, """{"Data":{}}"""),
        ];

        // Both lists must match exactly, so a section added without an entry in SectionKinds fails
        // here instead of going unchecked.
        Assert.Equal(SectionKinds.Keys.Order(), saved.Keys.Concat(oldForms.Select(form => form.Section)).Order());
        foreach (var (section, text) in saved.Concat(oldForms.Select(form => KeyValuePair.Create(form.Section, form.Text))))
        {
            var (byReflection, generated) = SectionKinds[section](text);
            // Both serializers must give back the input character for character. The section's
            // name is part of the tuple only so that a failure shows which one differs.
            Assert.Equal((section, text, text), (section, byReflection, generated));
        }
    }

    // Each section read and written again, by the options the profile had before its metadata was generated, and now.
    static readonly Dictionary<string, Func<string, (string, string)>> SectionKinds = new()
    {
        [FileDataName.Player] = Rewrite<PlayerDataModel>,
        [FileDataName.Cars] = Rewrite<CarsDataModel>,
        [FileDataName.Weapons] = Rewrite<WeaponsDataModel>,
        [FileDataName.CarColors] = Rewrite<ColorDataModel>,
        [FileDataName.DecalColors] = Rewrite<ColorDataModel>,
        [FileDataName.Wheels] = Rewrite<NewWheelsDataModel>,
        [FileDataName.Decals] = Rewrite<NewDecalsDataModel>,
        [FileDataName.Flakes] = Rewrite<NewFlakesDataModel>,
        [FileDataName.Accessories] = Rewrite<NewAccessoriesDataModel>,
        [FileDataName.Customization] = Rewrite<CustomizationDataModel>,
        [FileDataName.Selection] = Rewrite<SelectionData>,
        [FileDataName.Achievements] = Rewrite<AchievementData>,
        [FileDataName.Quests] = Rewrite<QuestData>,
        [FileDataName.DailyDeals] = Rewrite<ShopDealData>,
        [FileDataName.DailyRewards] = Rewrite<DailyRewardData>,
        [FileDataName.Trials] = Rewrite<TrialData>,
        [FileDataName.Story] = Rewrite<StoryDataModel>,
        [FileDataName.SpecialOffers] = Rewrite<SpecialOfferDataModel>,
        [FileDataName.OldWheels] = Rewrite<WheelsDataModel>,
        [FileDataName.OldDecals] = Rewrite<DecalsDataModel>,
        [FileDataName.OldFlakes] = Rewrite<FlakesDataModel>,
        [FileDataName.OldAccessories] = Rewrite<AccessoriesDataModel>,
    };

    /// <summary>
    /// The yardstick for the generated metadata. The resolver is named explicitly so that these
    /// options work by reflection; changing them changes what the test compares with.
    /// </summary>
    static readonly JsonSerializerOptions ByReflection = new()
    {
        RespectNullableAnnotations = true,
        IgnoreReadOnlyProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// The parser's error is dropped here, since a section that could not be read shows itself as
    /// text that differs from the input.
    /// </summary>
    static (string, string) Rewrite<T>(string text) where T : class => (
        JsonSerializer.Serialize(JsonSerializer.Deserialize<T>(text, ByReflection), ByReflection),
        SectionText.Write(SectionText.TryParse<T>(text, out _)));

    [Theory]
    [MemberData(nameof(Sections))]
    public void A_damaged_section_is_kept_aside_and_costs_no_other_its_progress(string section)
    {
        var before = MakeProgress();
        // MakeProgress leaves no file for some sections, so those are damaged from a small sample
        // list instead.
        var intact = before.GetValueOrDefault(section, """{"Data":["3000"]}""");
        // None of these can be loaded as a section: half a text, garbage, or JSON whose root is
        // not an object.
        string[] unreadable = [intact[..(intact.Length / 2)], "\u0001garbage", "[1,2]", "null", "7"];
        // These need only be survived, with no demand for a copy. The last puts a 9 before each
        // number, so that 1000 becomes 91000 and ids no longer match the tables.
        string[] odd =
        [
            "", "{}", """{"Data":null,"SelectedWeapons":null}""", """{"Data":{"1":null,"Kill":null}}""",
            System.Text.RegularExpressions.Regex.Replace(intact, @"\d+", "9$0"),
        ];

        foreach (var text in unreadable.Concat(odd))
        {
            _run.RestartWith(section, text);
            // Taken in each round, so that the count below covers this restart alone.
            var errors = _run.Game.TakeErrors();

            Assert.True(DataManager.Instance.IsDataLoaded);
            // Damage to one section must leave the text of the others exactly as it was, not
            // merely readable.
            Assert.All(before.Where(other => other.Key != section), other => Assert.Equal(other.Value, _run.Saved(other.Key)));
            Assert.NotNull(configCar.GetCarByID(Inventory.GetSelectedCar()));
            Assert.All(Player.Quest.GetAllCurrentQuest().Values, quest => Assert.NotNull(configQuest.GetConfigById(quest.id)));
            if (!unreadable.Contains(text) || !before.ContainsKey(section)) continue;
            Assert.Single(errors);
            // Earlier rounds left copies on the disk too, so the list must name just the one set
            // aside at this start.
            Assert.Equal(text, File.ReadAllText(Assert.Single(Storage.Saves.BadCopies)));
        }
    }

    /// <summary>A player without a level, or a chapter without a count for each group, would break whatever reads it.</summary>
    [Theory]
    [InlineData(FileDataName.Player, @"""Level"":\d+", @"""Level"":0")]
    [InlineData(FileDataName.Story, @"""nodeProgress"":\[[^\]]*\]", @"""nodeProgress"":[1]")]
    public void A_level_or_a_chapter_that_cannot_be_makes_its_section_unreadable(string section, string value, string broken)
    {
        // Produces well-formed JSON with an impossible value, so the section must be rejected by a
        // check of its content, not of its syntax.
        var text = System.Text.RegularExpressions.Regex.Replace(MakeProgress()[section], value, broken);
        _run.RestartWith(section, text);

        Assert.Single(_run.Game.TakeErrors());
        Assert.Equal(text, _run.Saved(section + ".bad"));
        // After the rejection a new section is in place, and the impossible value is found only in
        // the copy.
        Assert.DoesNotContain(broken, _run.Saved(section));
    }

    [Fact]
    public void Legacy_preferences_replace_their_files_and_old_lists_are_converted()
    {
        var decal = configCarDecal.GetAllAvailableKubikDecal()![0];
        Storage.Preferences.Set(PlayerPrefKey.PlayerData, """{"Level":4,"Coin":77}""");
        // The same wheel twice, as a list allows: the conversion must cope with a duplicate, and
        // must still leave the player wheel 3000, which the list lacks.
        Storage.Preferences.Set(PlayerPrefKey.VehicleWheelData, $$"""{"Data":["{{ChestWheel}}","{{ChestWheel}}"]}""");
        Storage.Preferences.Set(PlayerPrefKey.VehicleDecalData, $$"""{"Data":{"{{decal.carId}}":{"Data":[{{decal.id}}]} } }""");
        _run.Game.Restart();

        Assert.Equal((4, 77), (Property.Level, Property.Coin));
        Assert.True(Inventory.HasWheel(ChestWheel) && Inventory.HasWheel(3000) && Inventory.HasCosmetic(decal.id));
        // The moved entry must go. If it stayed, the next start would put the old values over
        // newer progress.
        Assert.False(Storage.Preferences.Has(PlayerPrefKey.PlayerData));
    }

    [Fact]
    public void Legacy_preferences_without_a_data_version_are_moved_before_the_preferences_are_cleared()
    {
        // There is no data version in this text, so the start clears the preferences. The player's
        // data must be moved out before that, or level 50 would be lost with them.
        const string Legacy = """{"PlayerData":"{\"Level\":50,\"Coin\":99999}","Tutorial":1}""";
        _run.Game.Restart(whileClosed: () => File.WriteAllText(Path.Combine(_run.Game.DataPath, "preferences.json"), Legacy));

        Assert.Equal((50, 99_999), (Property.Level, Property.Coin));
        Assert.False(Storage.Preferences.Has(PlayerPrefKey.PlayerData) || Storage.Preferences.Has(PlayerPrefKey.Tutorial));
        Assert.Equal(Defaults.dataVersion, Storage.Preferences.GetString(PlayerPrefKey.DataVersion));
    }

    [Fact]
    public void An_old_file_is_converted_until_the_new_one_has_been_written()
    {
        _run.Game.Restart(whileClosed: () =>
        {
            File.Delete(_run.PathOf(FileDataName.Wheels));
            File.WriteAllText(_run.PathOf(FileDataName.OldWheels), """{"Data":["3005"]}""");
        });
        Storage.Directory.Flush();
        Assert.True(Inventory.HasWheel(3005));
        // Converting alone writes no new file, so the old one is still the source of these wheels
        // and must be read again at the next start.
        Assert.False(File.Exists(_run.PathOf(FileDataName.Wheels)));

        // The first real change writes the new file, with the converted wheel in it. From then on
        // the old file is ignored, which is why 3007 never arrives.
        Inventory.AddWheel(3006, newItem: true);
        _run.RestartWith(FileDataName.OldWheels, """{"Data":["3007"]}""");
        Assert.Equal((true, true, false), (Inventory.HasWheel(3005), Inventory.IsNewWheel(3006), Inventory.HasWheel(3007)));
    }

    [Fact]
    public void A_new_data_version_clears_the_preferences_but_keeps_the_progress()
    {
        Property.AddCoin(123, "test");
        Storage.Preferences.Set(PlayerPrefKey.Tutorial, 1);
        _run.Game.Restart();
        Assert.True(Storage.Preferences.Has(PlayerPrefKey.Tutorial));

        // The restart before this one kept the entry because the version matched. A version that
        // differs clears the preferences, while the coins survive in their section.
        Storage.Preferences.Set(PlayerPrefKey.DataVersion, "older");
        _run.Game.Restart();
        Assert.False(Storage.Preferences.Has(PlayerPrefKey.Tutorial));
        Assert.Equal(Defaults.coin + 123, Property.Coin);
    }

    /// <summary>
    /// Touches many features so that the sections hold more than their defaults. Dropping a step
    /// can leave a section without a file and break the count of 18.
    /// </summary>
    Dictionary<string, string> MakeProgress()
    {
        Property.AddExp(500, "test");
        KubikManager.Instance.OpenKubikByType(KubikType.Legendary);
        Player.DailyReward.OnGetRewardItem(isAds: false);
        Player.TrialManager.AddBodyTrialData(1005, 3);
        Player.StoryManager.CompleteNode(1, 0);
        Player.UpdateEndMatch(1, 6, 10, 100);
        Inventory.AddCarColor(5, 1000);
        ShopManager.Instance.SpecialOffer.TakeOffer(1);
        return AllSaved();
    }

    Dictionary<string, string> AllSaved()
    {
        Storage.Directory.Flush();
        // A section without a file is left out rather than mapped to nothing, so callers must
        // allow for a missing key.
        return FileDataName.All.Where(section => File.Exists(_run.PathOf(section))).ToDictionary(section => section, _run.Saved);
    }
}
