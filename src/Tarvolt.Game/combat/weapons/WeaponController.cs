namespace Tarvolt.Game;

/// <summary>A car's two weapon slots. Its object is the parent of the weapons, and shields hang beside it.</summary>
public sealed class WeaponController : Component
{
    public const string WeaponFolder = "Prefabs/Weapons/";
    const int SlotCount = 2;
    const int NoSlot = -1;

    /// <summary>Where on the visible car the weapons' models stand. Without one they stand on this object.</summary>
    public Transform? rack;

    public event Action<BaseWeapon>? OnAddedWeaponItem;

    /// <summary>By the name of the weapon's template, in the order of the fire buttons.</summary>
    public OrderedDictionary<string, BaseWeapon> WeaponSlots { get; } = [];

    ControlUIBase? Controls => (this.Combatant() as PlayerShootingController)?.CurrentInputControl;

    public bool IsEmptyWeaponAmmo()
    {
        foreach (var weapon in WeaponSlots.Values)
        {
            if (weapon.CurrentAmmo > 0) return false;
        }

        return true;
    }

    public bool CanGetItem(string name) =>
        WeaponSlots.ContainsKey(name) || (StatsOf(name) is not null && CheckWeaponsSlotEmpty() != NoSlot);

    /// <summary>Mounts a weapon, or refills it if it is mounted and empty. Answers its slot, or -1.</summary>
    /// <param name="amount">0 for the full load of the weapon's level.</param>
    public int AddWeaponByItemName(string name, uint ownerId, ushort amount)
    {
        if (StatsOf(name) is not { } stats) return NoSlot;
        int slot = WeaponSlots.IndexOf(name);
        if (slot != NoSlot) WeaponSlots[name].RefillAmmo(amount);
        else slot = Mount(stats, ownerId, amount);

        if (slot != NoSlot) Controls?.SetUpWeaponInfo(slot, IconOf(stats), WeaponSlots[name].CurrentAmmo, false);
        return slot;
    }

    /// <summary>Mounts a weapon whose shots are slowed and shrunk to fit a showroom.</summary>
    public void AddWeaponInGarage(string itemName, uint ownerId, ushort amount)
    {
        if (WeaponSlots.TryGetValue(itemName, out var mounted))
        {
            mounted.RefillAmmo(amount);
            return;
        }

        if (VelkConfigManager.configWeaponStats.GetItemByName(itemName) is not { } stats) return;
        if (Load(stats, ownerId, amount) is not { } weapon) return;
        weapon.UpdatePreviewData();
        WeaponSlots.Add(itemName, weapon);
    }

    protected override void OnFrame()
    {
        var controls = Controls;
        for (int slot = 0; slot < WeaponSlots.Count; slot++)
        {
            var weapon = WeaponSlots.GetAt(slot).Value;
            weapon.OnUpdate();
            controls?.MakeCooldownItem(slot, weapon.GetGunCoolDown());
        }
    }

    static Sprite? IconOf(ConfigWeaponStatsRecord stats) => SpriteAtlas.Named(nameof(AtlasName.Weapons)).Find(stats.iconName);

    static ConfigWeaponStatsRecord? StatsOf(string name)
    {
        var stats = VelkConfigManager.configWeaponStats.GetItemByName(name);
        if (stats is null) Log.Error("Can't find config gun with name = " + name);
        return stats;
    }

    /// <summary>An unused slot goes before one whose weapon has run empty.</summary>
    int CheckWeaponsSlotEmpty()
    {
        if (WeaponSlots.Count < SlotCount) return WeaponSlots.Count;
        for (int slot = 0; slot < WeaponSlots.Count; slot++)
        {
            if (WeaponSlots.GetAt(slot).Value.CurrentAmmo <= 0) return slot;
        }

        return NoSlot;
    }

    int Mount(ConfigWeaponStatsRecord stats, uint ownerId, ushort amount)
    {
        int slot = CheckWeaponsSlotEmpty();
        if (slot == NoSlot) Log.Error("No empty slot to add");
        if (slot == NoSlot || Load(stats, ownerId, amount) is not { } weapon) return NoSlot;

        weapon.UpdateWeaponData();
        if (slot < WeaponSlots.Count)
        {
            WeaponSlots.GetAt(slot).Value.GameObject.Destroy();
            WeaponSlots.RemoveAt(slot);
        }

        WeaponSlots.Insert(slot, stats.prefabWeapon, weapon);
        OnAddedWeaponItem?.Invoke(weapon);
        return slot;
    }

    BaseWeapon? Load(ConfigWeaponStatsRecord stats, uint ownerId, ushort amount)
    {
        var weapon = VelkGameObjectUtils.LoadGameObject(Transform, WeaponFolder + stats.prefabWeapon)?.Get<BaseWeapon>();
        if (weapon is null) Log.Error("Can't find weapon with name = " + stats.prefabWeapon);
        else (weapon.OwnerId, weapon.WeaponStat, weapon.Controller, weapon.CurrentAmmo) = (ownerId, stats, this, amount);
        return weapon;
    }
}
