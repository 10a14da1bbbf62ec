namespace Tarvolt.Content;

/// <summary>
/// What one weapon is made of: its model, which stands on the car and is its icon too, its projectile, and its hit effect.
/// Its numbers are in the weapon table.
/// </summary>
abstract class WeaponDesign(ProjectileType type, uint tint)
{
    const int IconSize = 256;

    /// <summary>In canvas units: the card of its upgrade popup shows it largest.</summary>
    const float IconWidest = 234;

    const float MountedSize = 1f;
    const float BriefSeconds = 1.2f;

    /// <summary>A zone ends itself when its time is up, well before this.</summary>
    const float LingeringSeconds = 30f;

    /// <summary>The colour by which its trail, its muzzle flash and its blast are known.</summary>
    protected uint Tint => tint;

    protected Mesh Mesh => field ??= Sculpt().ToMesh(type.ToString());

    /// <summary>The table's name for its template.</summary>
    protected virtual string Name => type.ToString();

    /// <summary>From where its icon is seen, and how the model is tipped for it.</summary>
    protected virtual (float Yaw, float Pitch, Vector3 Tilt) IconView => (25f, 18f, Vector3.Zero);

    protected virtual int MostInFlight => 2;

    Mesh Mounted => field ??= Mount(Sculpt()).ToMesh(type + " mounted");
    string ProjectileName => "Bullet_" + type;
    string HitName => "Hit_" + type;

    public void Register(Catalog catalog)
    {
        catalog.AddTemplate(WeaponController.WeaponFolder + Name, BuildWeapon);
        catalog.AddTemplate(BaseWeapon.ProjectileFolder + ProjectileName, BuildProjectile);
        catalog.AddTemplate($"Prefabs/{DefinedPoolName.COLLIDE_HIT}/{HitName}", BuildHit);

        var icon = new Portrait("Weapon_" + type, PoseForIcon, IconSize, IconSize, IconWidest)
        {
            Yaw = IconView.Yaw,
            Pitch = IconView.Pitch,
        };
        SpriteAtlas.Named(nameof(AtlasName.Weapons)).Add(Sprite.Deferred(icon.Name, new Vector2(IconSize), () => icon));
    }

    public void StockPools()
    {
        _ = Mounted;
        Pools.Get(DefinedPoolName.PROJECTILES).Stock(ProjectileName, MostInFlight);
        Pools.Get(DefinedPoolName.COLLIDE_HIT).Stock(HitName, MostInFlight);
    }

    /// <summary>At its size in flight, centred, and pointing along +z.</summary>
    protected abstract Shape Sculpt();

    /// <summary>Gives the projectile its kind, its colliders and its looks.</summary>
    protected abstract ProjectileBase FitProjectile(GameObject shot);

    protected abstract void DressHit(GameObject hit);

    /// <summary>Makes the hit effect do harm.</summary>
    protected virtual void Arm(GameObject hit) => hit.Add<Damage>();

    protected virtual BaseWeapon AddMechanism(GameObject weapon) => weapon.Add<WeaponLaucher>();

    protected GameObject AddModel(GameObject parent, Xyz at = default) => parent.AddModel("Model", Mesh, Inks.Toy, at);

    /// <summary>Shrinks a model to fit on a car, and stands it on a turret.</summary>
    static Shape Mount(Shape model)
    {
        var size = model.Max - model.Min;
        float bulk = MathF.Max(MathF.Max(size.X, size.Y) * 1.35f, size.Z);
        var fitted = model.At(-(model.Min + model.Max) / 2f).Scale(MountedSize / bulk);
        var turret = Shape.Lathe(8, (.17, -.04), (.15, .05), (.07, .08), (.07, .24)).Paint(Swatch.Iron).Gloss();
        return fitted.At(0, .14 - fitted.Min.Y, 0) + turret;
    }

    /// <summary>Sparks and bits keep up with the victim. Fireballs stay behind, where they do not hide the road.</summary>
    static void CarryAlong(GameObject hit)
    {
        var light = hit.Transform.Children.Where(part => part.GameObject.Get<ParticleEmitter>()?.IsFireball == false);
        var carried = new GameObject("Carried").Add<Slipstream>().Transform;
        foreach (var part in light.ToList()) part.SetParent(carried, keepWorldPlacement: false);
        carried.SetParent(hit.Transform, keepWorldPlacement: false);
    }

    GameObject PoseForIcon()
    {
        var model = Model.Create(Name, Mesh, Inks.Toy);
        model.Transform.LocalEulerAngles = IconView.Tilt;
        return model;
    }

    GameObject BuildWeapon()
    {
        var weapon = new GameObject(Name);
        AddMechanism(weapon);
        var model = weapon.AddModel("Model", Mounted, Inks.Toy);
        model.SetActive(false);
        model.Require<MeshRenderer>().MaxDistance = 60f;

        var flash = weapon.AddEmitter(
            Inks.Twinkle, lifetime: (0.1f, 0.2f), speed: (2f, 7f), size: (0.7f, 1.3f), (0, .5, .3), Vector3.Forward);
        (flash.PlaysOnEnable, flash.Cone, flash.Angle) = (false, (0f, 70f), (0f, 90f));
        flash.Once(6).Tinted(tint, Swatch.White);
        weapon.Add<WeaponDisplay>(display => (display.model, display.muzzleFlash) = (model.Transform, flash));
        return weapon;
    }

    GameObject BuildProjectile()
    {
        var shot = new GameObject(ProjectileName) { Tag = GameTag.Bullet, Layer = GameLayer.Items };
        var projectile = FitProjectile(shot);
        projectile.collideBulletFx = HitName;
        projectile.fireSoundName = WeaponSounds.AddFire(shot, type);
        return shot;
    }

    GameObject BuildHit()
    {
        var hit = new GameObject(HitName);
        DressHit(hit);
        CarryAlong(hit);
        Arm(hit);
        WeaponSounds.AddHit(hit, type);
        float seconds = hit.Get<Collider>() is null ? BriefSeconds : LingeringSeconds;
        hit.Add<AutoDestroy>(timer => (timer.typeDestroy, timer.time) = (TypeDestroy.COLLIDEHIT, seconds / 2f));
        return hit;
    }
}
