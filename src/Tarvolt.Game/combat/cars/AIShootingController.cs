/*
 * Sets up an opponent from its config row and reports what the player does to it. Either set-up
 * method assigns the level, then Equip scales the engine and reads the item pack into the weapon
 * table that the weapon getters serve. The damage overrides pass the base class's result on
 * unchanged, and on the way count the player's share in the profile or announce the hit. Hits by
 * other cars leave both alone, though a kill by one still reaches the feed.
 */
using System.Globalization;

namespace Tarvolt.Game;

/// <summary>
/// An opponent's combatant: set up from its row, it tells the profile and the kill feed what the player does to it.
/// </summary>
public sealed partial class AIShootingController : BaseShootingController
{
    const int NoWeaponIcon = -1;
    const string DefaultPack = "2005_1;2006_1;2007_1;2009_1";

    /// <summary>
    /// Keeps the order of the pack, which is the order in which the weapon ids are listed.
    /// </summary>
    readonly OrderedDictionary<int, WeaponInventory> _weaponData = [];

    public void SetUpAIConfig(ConfigAIBotRecord? config, int level)
    {
        // Without a row the ratios stay at 50 and the weapons come from the default pack.
        if (config is null) return;
        _ratioAttackPlayer = config.RatioAttackPlayer;
        AssignLevel(level, config.PercentMaxHP, config.PercentMaxSpeed);
        Equip("AI", level, config.PercentEngineTorque, config.ItemPack);
    }

    public void SetUpStoryAIConfig(ConfigStoryBotRecord? config)
    {
        if (config is null) return;
        (_ratioAttackPlayer, _ratioAttackBack) = (config.RatioAttackPlayer, config.RatioAttackBack);
        AssignLevel(config.CarLevel, config.PercentMaxHP, config.PercentMaxSpeed);
        Equip("Story AI", config.CarLevel, config.PercentEngineTorque, config.ItemPack);
    }

    public override IReadOnlyList<int> GetListOfSelectedWeapon()
    {
        // Falls back when no pack was read or none of its entries was valid. GetWeapon does not do
        // this, so before this call it finds nothing in an empty table.
        if (_weaponData.Count == 0) ReadPack(DefaultPack);
        return _weaponData.Keys;
    }

    public override WeaponInventory? GetWeapon(int weaponId) => _weaponData.GetValueOrDefault(weaponId);

    public override short OnCarDamageByWeapon(ProjectileBase projectile)
    {
        // The base goes first because its return value is the damage that gets counted.
        short damage = base.OnCarDamageByWeapon(projectile);
        CountPlayerDamage(damage, projectile.OwnerId);
        AnnouncePlayerHit((int)projectile.projectileType, projectile.OwnerId);
        return damage;
    }

    public override short OnTakeForceImpact(DamageData data, Vector3 explorePos)
    {
        // Announces only; this override adds nothing to the damage count.
        short damage = base.OnTakeForceImpact(data, explorePos);
        AnnouncePlayerHit((int)data.type, data.ownerId);
        return damage;
    }

    public override void OnTakeForceImpact(uint ownerId, int weaponId, short damage, Vector3 direction)
    {
        base.OnTakeForceImpact(ownerId, weaponId, damage, direction);
        AnnouncePlayerHit(weaponId, ownerId);
    }

    public override void OnShieldDamageByExplosion(short damage, uint ownerId) => CountPlayerDamage(damage, ownerId);

    protected override short OnShieldDamageByWeapon(ProjectileBase projectile) =>
        CountPlayerDamage(base.OnShieldDamageByWeapon(projectile), projectile.OwnerId);

    protected override short OnCarDamageByExplosion(short damage, uint ownerId) =>
        CountPlayerDamage(base.OnCarDamageByExplosion(damage, ownerId), ownerId);

    protected override void OnTakenOut(BaseShootingController killer, int killerHealed)
    {
        // A kill by another opponent is only a side notice. The player's also plays the heal
        // effect on the killer's car and counts towards the heal and kill actions.
        if (killer.Uid != Combatants.PlayerUid)
        {
            Notices?.ShowSideNotificationMessage(killer.NickName, NoWeaponIcon, NickName);
            return;
        }

        killer.CarProps.PlayGetHealFX();
        Profile.Achievement.CheckAction(ActionId.Heal, killerHealed);
        Notices?.ShowCenterNotificationMessage(NickName);
        Profile.CountAction(ActionId.Kill);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // This event is what fills the radar list that aiming works from.
        CarProps.radarCol.Require<RadarDetect>().OnRadaDetectTarget += OnRadaDetectTarget;
    }

    short CountPlayerDamage(short damage, uint attackerId)
    {
        // Damage dealt after this opponent has finished is not counted, but is still returned in
        // full.
        if (attackerId == Combatants.PlayerUid && !HasFinished) Profile.CountAction(ActionId.DealDamage, damage);
        return damage;
    }

    void AnnouncePlayerHit(int weaponId, uint attackerId)
    {
        if (attackerId == Combatants.PlayerUid) Notices?.ShowSideNotificationMessage("You", weaponId, NickName);
    }

    void Equip(string kind, int level, int percentTorque, string itemPack)
    {
        // Scales the present value, so set-up should run once per car: 80 percent applied twice
        // would leave 64.
        Kart.acceleration *= percentTorque / 100f;
        ReadPack(itemPack);
        Log.Info($"{GameObject.Name} {kind} Config level:{level} maxhp:{MaxHp} maxspeed:{Kart.maxSpeed} weapon:{itemPack} "
            + $"_ratioAttackPlayer {_ratioAttackPlayer}");
    }

    void ReadPack(string itemPack)
    {
        foreach (string entry in itemPack.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            // "2005_1" gives weapon 2005 at level 1. An entry without exactly two whole numbers is
            // logged and skipped, and the rest still load. A repeated id takes the later level but
            // keeps its first place.
            if (entry.Split('_') is [var idText, var levelText]
                && int.TryParse(idText, CultureInfo.InvariantCulture, out int id)
                && int.TryParse(levelText, CultureInfo.InvariantCulture, out int level))
                _weaponData[id] = new WeaponInventory { Level = level };
            else
                Log.Error($"\"{entry}\" in the item pack of {GameObject.Name} is no weapon and level.");
        }
    }
}
