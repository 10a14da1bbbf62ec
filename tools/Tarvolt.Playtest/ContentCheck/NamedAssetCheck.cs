/*
 * Looks up the templates, textures, sprites, scenes and sounds that the configuration tables and
 * some enumerations name, and reports those that are absent. Run makes one instance around the
 * shared Findings and calls a method for each area; these join folder and name and hand the result
 * to Asset, Textures or Sprites, which do the reporting. Lookalikes comes last and asks a
 * different question, whether several rows use the same look. The tables are read through the
 * static VelkConfigManager, so they must be loaded before Run.
 */
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Playtest;

/// <summary>
/// The game finds much of its content by a name from a table or an enumeration. This looks up every such name.
/// </summary>
sealed class NamedAssetCheck(Findings findings)
{
    /// <summary>
    /// Rows with this name stand for having no part, so there is no model or texture to look up,
    /// though their icon is still checked.
    /// </summary>
    const string None = "None";

    static readonly UIPopupName[] NeverOpened = [UIPopupName.UpgradeTurret, UIPopupName.SelectMap];

    public static void Run(Findings findings)
    {
        var check = new NamedAssetCheck(findings);
        check.Cars();
        check.Parts();
        check.Weapons();
        check.Screens();
        check.Enumerations();
        check.Lookalikes();
    }

    void Cars()
    {
        foreach (var car in findings.Rows(configCar))
        {
            Asset<Template>("Prefabs/Cars/InGame/" + car.carPlayerPrefab);
            Asset<Template>("Prefabs/Cars/Garage/" + car.carGaragePrefab);
            Sprites(AtlasName.Cars, car.carIcon);
            Sprites(AtlasName.Common, "IC_CarType" + car.carClass);
        }
    }

    void Parts()
    {
        foreach (var wheel in findings.Rows(configCarWheel))
        {
            Asset<Template>("Prefabs/Wheels/" + wheel.wheelGarage);
            Sprites(AtlasName.Customize, wheel.iconName);
        }

        foreach (var accessory in findings.Rows(configCarAccessories))
        {
            if (accessory.prefabName != None) Asset<Template>("Prefabs/Accessories/" + accessory.prefabName);
            Sprites(AtlasName.Customize, accessory.iconName);
        }

        foreach (var decal in findings.Rows(configCarDecal))
        {
            // The texture's name joins the car's name and the decal's, so a decal Flames for a car
            // named Rex is looked up as Textures/Decal/Rex_Flames. An unknown carId leaves the
            // first half empty, and the lookup goes on as _Flames.
            if (decal.decalName != None)
                Textures(TextureGroup.Decal, $"{configCar.GetCarByID(decal.carId)?.carName}_{decal.decalName}");
            Sprites(AtlasName.Customize, decal.iconName);
        }

        foreach (var finish in findings.Rows(configCarFlakeAttribute))
        {
            Textures(TextureGroup.Flake, finish.flakeTextureColor, finish.flakeNormal, finish.bumpMap, finish.reflectionCubeMap);
            Sprites(AtlasName.Customize, finish.flakeIcon);
        }
    }

    void Weapons()
    {
        foreach (var weapon in findings.Rows(configWeapon)) Sprites(AtlasName.Weapons, weapon.itemIcon);
        foreach (var attribute in findings.Rows(configAttribute)) Sprites(AtlasName.Common, attribute.iconName);
        foreach (var stats in findings.Rows(configWeaponStats))
        {
            Asset<Template>("Prefabs/Weapons/" + stats.prefabWeapon);
            Asset<Template>("Prefabs/Projectiles/" + stats.prefabBullet);
            Sprites(AtlasName.Weapons, stats.iconName);
            Sprites(AtlasName.Common, "IC_" + stats.WeaponType);
        }
    }

    void Screens()
    {
        foreach (var rarity in findings.Rows(configRarity))
            Sprites(AtlasName.Cards, rarity.bgCard, rarity.bgCardLevel, rarity.bgCardLogo);
        foreach (var chest in findings.Rows(configKubikRate)) Sprites(AtlasName.Shop, chest.iconLoot);
        foreach (var pack in findings.Rows(configShopCurrency)) Sprites(AtlasName.Shop, pack.icon);
        foreach (var chapter in findings.Rows(configStoryChapter))
        {
            Asset<SceneDefinition>(SceneDefinition.Folder + chapter.Map);
            Sprites(AtlasName.Map, chapter.Map);
            Sprites(AtlasName.NPC, chapter.Boss, chapter.Boss + "_Avatar");
        }
    }

    void Enumerations()
    {
        findings.About(nameof(AudioName));
        foreach (var sound in Enum.GetValues<AudioName>().Except([AudioName.NoSound]))
            Asset<AudioClip>(SoundCatalog.PathOf(sound));

        findings.About(nameof(UIPopupName));
        foreach (var popup in Enum.GetValues<UIPopupName>().Except(NeverOpened))
            Asset<Template>("Prefabs/UI/Popups/" + popup);

        // No track has tokens lying about.
        findings.About(nameof(ItemType));
        foreach (var item in Enum.GetValues<ItemType>().Except([ItemType.Token])) Asset<Template>("Prefabs/Item/" + item);
    }

    /// <summary>Decals and finishes are left out: one pattern is meant to serve several cars.</summary>
    void Lookalikes()
    {
        // Both columns go into one count, so a name may occur once across icons and prefabs
        // together: a car whose icon and prefab had the same name would count as two users.
        Unshared("cars", configCar.Records.SelectMany(car => new[] { car.carIcon, car.carPlayerPrefab }));
        Unshared("wheel pictures", configCarWheel.Records.Select(wheel => wheel.iconName));
        Unshared("wheel models", configCarWheel.Records.Select(wheel => wheel.wheelGarage));
        // Without this filter, two rows named None would be reported as sharing a model.
        var accessories = configCarAccessories.Records.Where(accessory => accessory.prefabName != None).ToList();
        Unshared("accessory pictures", accessories.Select(accessory => accessory.iconName));
        Unshared("accessory models", accessories.Select(accessory => accessory.prefabName));
        Unshared(
            "weapons", configWeaponStats.Records.SelectMany(row => new[] { row.iconName, row.prefabWeapon, row.prefabBullet }));
        Unshared("chests", configKubikRate.Records.Select(chest => chest.iconLoot));
        Unshared("chapters", configStoryChapter.Records.SelectMany(chapter => new[] { chapter.Map, chapter.Boss }));
    }

    void Unshared(string items, IEnumerable<string> looks)
    {
        findings.About(items);
        // CountBy pairs each distinct name with the number of times it occurs, so three rows using
        // one icon give a single finding with a count of 3.
        foreach (var (look, users) in looks.CountBy(look => look)) findings.Expect(users == 1, $"{users} items share {look}");
    }

    void Asset<T>(string path) where T : Asset =>
        findings.Expect(Assets.Catalog.Has<T>(path), $"there is no {typeof(T).Name} {path}");

    void Textures(TextureGroup group, params string[] names)
    {
        // Empty names and None mean that no texture is wanted. Except also drops repeats, so a
        // texture named in two columns is looked up once.
        foreach (string name in names.Except(["", None])) Asset<Texture>($"Textures/{group}/{name}");
    }

    void Sprites(AtlasName atlas, params string[] names)
    {
        // What remains after taking away the atlas's own names is missing, so each name left is a
        // finding without a further test. Unlike Textures, this makes no exception for None.
        foreach (string name in names.Except(SpriteAtlas.Named($"{atlas}").Names))
            findings.Add($"there is no sprite {atlas}/{name}");
    }
}
