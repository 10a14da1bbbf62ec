namespace Tarvolt.Content;

/// <summary>
/// Gives each weapon its own firing and hit sound. The audio manager plays a source's own clip in place of the named one,
/// so a weapon that has no <see cref="AudioName"/> to itself borrows the nearest and brings its clip on its source.
/// </summary>
public static class WeaponSounds
{
    const string Folder = "Sounds/Weapons/";
    const float NearDistance = 14;
    const float FarDistance = 170;

    /// <summary>Adds a projectile's source, and returns the name that it should play when launched.</summary>
    public static AudioName AddFire(GameObject projectile, ProjectileType weapon)
    {
        AddSource(projectile, FireClip(weapon));
        return Names(weapon).Fire;
    }

    /// <summary>Adds a hit effect's source, and the component that plays it.</summary>
    public static void AddHit(GameObject effect, ProjectileType weapon)
    {
        AddSource(effect, HitClip(weapon));
        effect.Add<AudioExplode>(sound => sound.hitSoundName = Names(weapon).Hit);
    }

    public static AudioClip FireClip(ProjectileType weapon) =>
        Assets.Load<AudioClip>(OwnFirePath(weapon)) ?? SoundCatalog.Clip(Names(weapon).Fire);

    public static AudioClip HitClip(ProjectileType weapon) =>
        Assets.Load<AudioClip>(OwnHitPath(weapon)) ?? SoundCatalog.Clip(Names(weapon).Hit);

    public static string OwnFirePath(ProjectileType weapon) => $"{Folder}{weapon}Fire";

    public static string OwnHitPath(ProjectileType weapon) => $"{Folder}{weapon}Hit";

    static (AudioName Fire, AudioName Hit) Names(ProjectileType weapon) => weapon switch
    {
        ProjectileType.Rocket or ProjectileType.SwarmerMissile => (AudioName.MissileLight, AudioName.ExplosionLight),
        ProjectileType.HomingMissile or ProjectileType.NapalmMissile => (AudioName.MissileMedium, AudioName.ExplosionMedium),
        ProjectileType.BallisticMissile => (AudioName.MissileHeavy, AudioName.ExplosionHeavy),
        ProjectileType.Mortar or ProjectileType.NapalmBomb => (AudioName.MortarFire, AudioName.ExplosionMedium),
        ProjectileType.BouncingBomb => (AudioName.BouncerFire, AudioName.ExplosionMedium),
        ProjectileType.Mine or ProjectileType.NapalmTrap => (AudioName.MineDeploy, AudioName.ExplosionMedium),
        ProjectileType.EMP => (AudioName.EMPFire, AudioName.EMPExplode),
        ProjectileType.SpikeTrip => (AudioName.SpikeStripDeploy, AudioName.SpikeStripExplode),
        ProjectileType.ShockWave => (AudioName.Shockwave, AudioName.ExplosionLight),
        ProjectileType.SelfDestruction => (AudioName.SelfDestructCharge, AudioName.ExplosionHeavy),
        ProjectileType.Ram or ProjectileType.Spinner => (AudioName.Ram, AudioName.ExplosionLight),
        ProjectileType.Ghost => (AudioName.Ghost, AudioName.Ghost),
        _ => (AudioName.ShieldActive, AudioName.ExplosionLight),
    };

    static void AddSource(GameObject owner, AudioClip clip) => owner.Add<AudioSource>(source =>
    {
        source.Clip = clip;
        source.SpatialBlend = 1;
        source.MinDistance = NearDistance;
        source.MaxDistance = FarDistance;
    });
}
