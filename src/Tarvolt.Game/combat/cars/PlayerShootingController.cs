/*
 * Turns the player's input into shots, and hits, pick-ups and shots into feedback and statistics.
 * Each frame OnFrame reads the control scheme and the keyboard and calls FireWeaponItem, which
 * moves the mount, fires, then updates the HUD and counts. The damage and pick-up overrides run
 * the base class first and work from its result. OnFrame fires nothing until EnableControl has
 * supplied a scheme, and shots get targets only once OnStart has found the camera's radar.
 */
namespace Tarvolt.Game;

/// <summary>The player's combatant: fires on the two buttons, makes hits felt, and counts for quests and achievements.</summary>
public sealed class PlayerShootingController : BaseShootingController
{
    /// <summary>A desktop cannot vibrate, so it rattles the picture harder than a hit otherwise does.</summary>
    const float VibrationDegrees = 2.2f;

    static readonly Vector3 FrontMount = new(0f, 0.55f, 0f);

    readonly List<Transform> _targets = [];
    bool _disableVibrate;
    CameraRadar? _cameraRadar;

    public ControlUIBase? CurrentInputControl { get; private set; }

    static AchievementDataManager Achievements => Profile.Achievement;

    /// <summary>The HUD's arrow for a hit from this point in the car's frame: 0 left, 1 right, 2 ahead or behind.</summary>
    public static int GetIndexDirectionDamage(Vector3 source) =>
        Vector3.Angle(Vector3.Back, source) is not (> 45f and < 135f) ? 2 : source.X <= 0f ? 0 : 1;

    public void EnableControl(ControlUIBase? control) => CurrentInputControl = control;

    /// <summary>
    /// The radar field is read when the delay ends, not now, so this may be called before OnStart
    /// has filled it.
    /// </summary>
    public void ActiveCameraRadar(float delay) => After(delay, () => _cameraRadar?.ActiveRadar(true));

    /// <summary>Called by a scheme's look-back button. The race has no rear view, and no scheme shows the button.</summary>
    public void LookBackCamera() { }

    /// <summary>
    /// Despite its name, this loads the stored choice: 1 switches vibration off, another value
    /// switches it on, and with nothing stored the current setting stays.
    /// </summary>
    public void DisableVibrate()
    {
        if (Storage.Preferences.Has(PlayerPrefKey.DisableVibrate))
            _disableVibrate = Storage.Preferences.GetInt(PlayerPrefKey.DisableVibrate) == 1;
    }

    /// <summary>Once, unless the player has switched vibration off.</summary>
    public void Vibrate()
    {
        if (!_disableVibrate) Camera.Main?.Get<CameraShake>()?.Shake(VibrationDegrees);
    }

    public override IReadOnlyList<int> GetListOfSelectedWeapon() => Profile.Inventory.GetSelectedWeapons();

    public override WeaponInventory? GetWeapon(int weaponId) => Profile.Inventory.GetWeapon(weaponId);

    /// <summary>
    /// The index is a position in the ordered weapon slots: with two weapons mounted, 0 and 1 are
    /// valid and 2 is refused.
    /// </summary>
    public void FireWeaponItem(int idxSlot)
    {
        if (CurrentHP <= 0 || HasFinished || idxSlot < 0 || idxSlot >= WeaponSlots.Count) return;
        var weapon = WeaponSlots.GetAt(idxSlot).Value;

        // A held button asks again every frame, so a shot is counted only when one leaves, never for a press that the
        // cooldown refuses.
        if (!weapon.IsCanFire()) return;

        // Must come before Fire, which launches from the mount.
        MoveMount(weapon.WeaponStat.FiringType);
        if (!Fire(weapon)) return;

        CurrentInputControl?.SetUpWeaponInfo(idxSlot, null, weapon.CurrentAmmo, weapon.CurrentAmmo > 0);
        if (weapon.CurrentAmmo == 0) weapon.RestoreCooldown();
        CountShot(weapon.WeaponStat);
    }

    /// <summary>
    /// With the shield up the base answers 0, so no hit is felt; the base has by then called
    /// OnShieldDamageByWeapon, which counts the absorbed amount.
    /// </summary>
    public override short OnCarDamageByWeapon(ProjectileBase projectile)
    {
        short damage = base.OnCarDamageByWeapon(projectile);
        if (damage >= 1) FeelHit();
        Profile.CountAction(ActionId.DamageTaken, damage);
        if (projectile.explosiveDamage >= 1) ShowHitArrow(projectile.StartPos);
        return damage;
    }

    public override short OnTakeForceImpact(DamageData data, Vector3 explorePos)
    {
        short damage = base.OnTakeForceImpact(data, explorePos);
        if (damage == 0) return 0;
        FeelHit();
        // Quests only: the base has already gone through OnCarDamageByExplosion, which counts the
        // blast for achievements.
        Profile.Quest.CheckAction(ActionId.DamageTaken, damage);
        ShowHitArrow(explorePos);
        return damage;
    }

    public override void OnShieldDamageByExplosion(short damage, uint ownerId)
    {
        // A blast reaches both the shield and the car inside it, and only the shield's report counts.
        if (ownerId == Uid) Achievements.CheckAction(ActionId.AbsorbDamage, damage);
    }

    protected override short OnShieldDamageByWeapon(ProjectileBase projectile)
    {
        short absorbed = base.OnShieldDamageByWeapon(projectile);
        Achievements.CheckAction(ActionId.AbsorbDamage, absorbed);
        return absorbed;
    }

    protected override short OnCarDamageByExplosion(short damage, uint ownerId)
    {
        short taken = base.OnCarDamageByExplosion(damage, ownerId);
        Achievements.CheckAction(ActionId.DamageTaken, taken);
        return taken;
    }

    protected override void OnTakenOut(BaseShootingController killer, int killerHealed) =>
        Notices?.ShowDeadNotificationMessage("Taken Out", killer.NickName);

    protected override void OnGetItem(BaseItem collectedItem)
    {
        // Read before the base heals: at 950 of 1000, a 20 percent kit offers 200, the clamp stops
        // at 1000, and 50 is counted.
        int healthBefore = CurrentHP;
        base.OnGetItem(collectedItem);
        switch (collectedItem.itemType)
        {
            case ItemType.Medikit:
                Achievements.CheckAction(ActionId.CollectMedikit, 1);

                // What the kit really gave: near full health it gives less than its share, and at full health nothing.
                Achievements.CheckAction(ActionId.Heal, CurrentHP - healthBefore);
                break;
            case ItemType.Nitro:
                Achievements.CheckAction(ActionId.CollectNitro, 1);
                break;
            case ItemType.ItemBox:
                Profile.CountAction(ActionId.CollectBox);
                break;
            default:
                Profile.CurrencyCollectManager.UpdateCollectReward(collectedItem.rewardValue, collectedItem.itemType);
                break;
        }
    }

    protected override void AssignConfigs()
    {
        base.AssignConfigs();
        // Must follow the base: for a car in the inventory, the level's health, top speed, maximum
        // steering and boost acceleration overwrite the table's, while mass, drift angles and the
        // rest keep the table's values.
        if (Profile.Inventory.GetCar(CarId) is not null) AssignLevel(Profile.Property.CarLevel);
    }

    protected override void OnStart()
    {
        DisableVibrate();
        _cameraRadar = Camera.Main?.Get<CameraRadar>();
    }

    protected override void OnFrame()
    {
        if (App.DebugKeys && Keyboard.IsHeld(Key.Z)) DestroyOpponents();
        // Without a control scheme even the K and L keys do nothing.
        if (CurrentInputControl is not { } control || Time.Scale == 0f || Time.IsHeld) return;
        if (control.UseWeapon1 || Keyboard.WasPressed(Key.K)) FireWeaponItem(0);
        if (control.UseWeapon2 || Keyboard.WasPressed(Key.L)) FireWeaponItem(1);
    }

    static void DestroyOpponents() =>
        SpawnManager.Existing?.ListEnemies.ForEach(static enemy => enemy.CarEvent.InvokeElimination());

    static void CountShot(ConfigWeaponStatsRecord weapon)
    {
        // Guns count for no achievement here, yet they still reach the rarity quest below.
        if (weapon.FiringType != FiringType.Gun)
            Achievements.CheckAction(weapon.FiringType == FiringType.Behind ? ActionId.UseTrap : ActionId.UseProjectile, 1);
        if (VelkConfigManager.configWeapon.GetItemById(weapon.id) is { } row) Profile.UpdateQuestRarityWeapon(row.Rarity);
    }

    /// <summary>
    /// A gun has no case of its own, so it fires from wherever the previous shot left the mount.
    /// </summary>
    void MoveMount(FiringType firingType) => CarProps.itemWeaponTrans.LocalPosition = firingType switch
    {
        FiringType.Upper => CarProps.missileWeaponTrans.LocalPosition,
        FiringType.Behind => CarProps.bombWeaponTrans.LocalPosition,
        FiringType.Front => FrontMount,
        FiringType.Center => Vector3.Zero,
        _ => CarProps.itemWeaponTrans.LocalPosition,
    };

    bool Fire(BaseWeapon weapon)
    {
        _cameraRadar?.GetListTarget(_targets);
        var (mount, own, camera) = (CarProps.itemWeaponTrans, CarProps.listIgnoreCol, _cameraRadar?.Transform);
        // The two rates add up: with 0.10 and 0.05, a roll of 0.12 is critical and one of 0.20 is
        // not.
        bool isCritical = Rng.Value <= CarProps.criticalRate + CarProps.criticalRateMissile;
        float speed = Kart.rb.Velocity.Length();
        // A multi-projectile weapon gets the mount itself and the whole target list; others get
        // the mount's present position and the first target, or null when there is none.
        return weapon.WeaponStat.WeaponType == WeaponType.MultiProjectile
            ? weapon.Fire(mount, Frame.Rotation, _targets, own, isCritical, camera, speed)
            : weapon.Fire(mount.Position, Frame.Rotation, _targets.FirstOrDefault(), own, isCritical, camera, speed);
    }

    void FeelHit()
    {
        // The player's setting silences only this stronger shake; the ordinary one follows
        // regardless.
        Vibrate();
        Camera.Main?.Get<CameraShake>()?.Shake();
    }

    /// <summary>
    /// The point is first turned into the car's frame. One at (-5, 0, 0) lies 90 degrees from
    /// straight back with X below 0, which gives 0, left; one straight ahead lies at 180 degrees,
    /// which gives 2.
    /// </summary>
    void ShowHitArrow(Vector3 source) =>
        InGamePlayerInfoUI.Existing?.SetDamageDirection(GetIndexDirectionDamage(Frame.PointToLocal(source)), false);
}
