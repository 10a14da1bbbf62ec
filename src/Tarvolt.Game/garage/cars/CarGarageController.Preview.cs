namespace Tarvolt.Game;

// The weapon preview: the car fires the real weapon at a dummy for as long as the weapon list asks.
public sealed partial class CarGarageController
{
    const ushort PreviewAmmo = 1000;

    static readonly string[] PreviewPools =
        [DefinedPoolName.PROJECTILES, DefinedPoolName.COLLIDE_HIT, DefinedPoolName.MUZZLES, DefinedPoolName.EFFECTS];

    public WeaponController gunnerController = null!;

    /// <summary>The muzzle.</summary>
    public Transform weaponPos = null!;

    /// <summary>Behind the car, since a trap dropped from the muzzle would land out of sight under it.</summary>
    public Transform trapPos = null!;

    /// <summary>The dummy, which is there only during a preview.</summary>
    public Transform target = null!;

    public void InitWeapon(int weaponId)
    {
        StopAllGunAndWeapon();
        if (VelkConfigManager.configWeaponStats.GetItemByID(weaponId) is not { } stats) return;
        gunnerController.AddWeaponInGarage(stats.prefabWeapon, ownerId: 0, PreviewAmmo);
        target.GameObject.SetActive(true);
    }

    public void StopAllGunAndWeapon()
    {
        Utils.DestroyAllChild(gunnerController.Transform);
        gunnerController.WeaponSlots.Clear();
        target.GameObject.SetActive(false);
    }

    /// <summary>Clears away every shot, shield and blast. A ghost gives the car its own look back as it goes.</summary>
    public void DespawnAllItem()
    {
        foreach (string pool in PreviewPools) Pools.Get(pool).ReturnAll();
    }

    protected override void OnFrame()
    {
        if (gunnerController.WeaponSlots.Count == 0) return;
        var weapon = gunnerController.WeaponSlots.GetAt(0).Value;
        var muzzle = weapon.WeaponStat.FiringType switch
        {
            FiringType.Center => gunnerController.Transform,
            FiringType.Behind => trapPos,
            _ => weaponPos,
        };
        if (weapon.WeaponStat.WeaponType == WeaponType.MultiProjectile) weapon.Fire(weaponPos, Transform.Rotation, [target]);
        else weapon.Fire(muzzle.Position, Transform.Rotation, target);
    }
}
