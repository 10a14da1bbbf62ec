namespace Tarvolt.Content;

/// <summary>Builds a kart that drives round a car model. A race adds the driver, the weapons and the rules to it.</summary>
public static class KartRig
{
    /// <summary>Where the road lies, seen from the kart's origin.</summary>
    public static readonly Vector3 Ground = Vector3.Down * KartTuning.RideHeight;

    const float GroundClearance = 0.32f;
    const float FrontWheelLock = 0.4f;

    // All cars share one hull, so that none is easier to hit or harder to thread through a gap.
    static readonly Vector3 HullSize = new(1.7f, 1f, 2.4f);
    static readonly ContactMaterial LockedTires = new(Friction: 1.8f);

    // Rubber darkens the road rather than painting it black: marks overlap in a drift, and on the pale roads of the
    // night and sky tracks a dense mark reads as tar. Two grooves break each stripe up as a tyre's tread would.
    static readonly Texture Tread = EffectTextures.Mask(at =>
    {
        float across = MathF.Abs(at.X);
        float groove = MathF.Max(0f, 1f - MathF.Abs(across - 0.32f) / 0.1f);
        return Scalar.Fraction(1f, 0.6f, across) * (1f - 0.5f * groove);
    });

    static readonly Material Rubber =
        Material.Transparent(new Color(0.04f, 0.04f, 0.06f, 0.36f), Tread) with { DepthBias = 0.08f, Order = -20 };

    public static Kart Build(CarModel car)
    {
        using var construction = Construction.Begin();
        var root = new GameObject(car.Name) { Layer = GameLayer.Karts };
        root.Add<Body>();
        var kart = root.Add<Kart>();
        KartTuning.Apply(kart, car);

        var rotator = root.AddChild("Rotator");
        kart.rotator = rotator.Transform;
        AddHull(rotator);
        kart.parkingSkid = AddParkingSkid(rotator);
        AddMounts(rotator, car);

        var visual = AddVisual(rotator, car);
        kart.visualHolder = visual.Transform;
        kart.wheels = [.. Enumerable.Range(0, CarModel.WheelNames.Count).Select(index => AddWheel(visual, car, index))];
        KartParticles.Add(kart, visual, car);
        AddAudio(kart, VelkConfigManager.configCar.GetCarConfigByName(car.Name)?.CarClass ?? CarClass.Medium);
        return kart;
    }

    static void AddHull(GameObject rotator)
    {
        rotator.Tag = GameTag.CarCollider;
        var hull = rotator.Add<BoxCollider>();
        hull.Size = HullSize;
        hull.Centre = Ground + Vector3.Up * (GroundClearance + HullSize.Y / 2f);
    }

    static BoxCollider AddParkingSkid(GameObject rotator)
    {
        var skid = rotator.AddChild("Box Collider", Ground / 2f).Add<BoxCollider>();
        skid.Size = new Vector3(1f, KartTuning.RideHeight, 1f);
        skid.Material = LockedTires;
        return skid;
    }

    static void AddMounts(GameObject rotator, CarModel car)
    {
        Vector3 roof = Ground + (Vector3)car.WeaponMount;
        rotator.AddChild("Gunner", roof);
        rotator.AddChild("ItemGunAttachPoint", new Vector3(0f, 0.3f, 1.4f));
        rotator.AddChild("MissileWeaponAttachPoint", roof + Vector3.Up * 0.5f);
        rotator.AddChild("MortarWeaponAttachPoint", roof + Vector3.Up * 0.5f);
        rotator.AddChild("BombWeaponAttachPoint", new Vector3(0f, 0.1f, -2f));
        rotator.AddChild("TargetFront", Vector3.Forward * 30f);
    }

    static GameObject AddVisual(GameObject rotator, CarModel car)
    {
        // It and the wheels get colliders only when they fly off a wreck.
        var visual = rotator.AddChild("Visual Holder");
        visual.Layer = GameLayer.Debris;
        car.AddBody(visual, Ground);
        car.AddAccessoryAnchors(visual, Ground);
        car.AddShadow(visual, Ground).Require<BlobShadow>().Ground = LayerMask.Of(GameLayer.Map);
        return visual;
    }

    static KartWheel AddWheel(GameObject visual, CarModel car, int index)
    {
        var hub = car.HubOf(index) + Ground;
        var mount = visual.AddChild($"Suspension {index}", hub with { Y = 0f });
        var axle = mount.AddChild("Axle", Vector3.Up * hub.Y);
        axle.Transform.LocalRotation = Quaternion.Looking(Vector3.Right * hub.X);

        // A model's outer face is towards +x, and the kart points the axle's +z outwards.
        car.AddWheel(axle, index).Transform.LocalRotation = Quaternion.Euler(0f, -90f, 0f);

        var wheel = mount.Add<KartWheel>();
        wheel.visualWheel = axle.Transform;
        wheel.suspensionDistance = KartTuning.Suspension;
        wheel.radius = (float)car.AxleOf(index).Radius;
        wheel.width = (float)car.AxleOf(index).Width;
        wheel.driven = hub.Z < 0f;
        wheel.steerAmount = wheel.driven ? 0f : FrontWheelLock;
        AddTireMarks(mount);
        return wheel;
    }

    static void AddTireMarks(GameObject wheel) => wheel.Add<TireMarkMaker>(marks =>
    {
        marks.defaultMarkMaterial = Rubber;
        marks.markHeight = 0.02f;
        marks.markGap = 0.04f;
        marks.markLength = 160;
        marks.lifeTime = 3f;
    });

    static void AddAudio(Kart kart, CarClass carClass)
    {
        // On a child, so that the one source on the car itself is the combatant's.
        var speaker = kart.GameObject.AddChild("Sounds");
        var audio = kart.GameObject.Add<KartAudio>();
        audio.engineSnd = KartSounds.AddSource(speaker, KartSounds.Engine(carClass), playOnEnable: true);
        audio.oneShotSource = KartSounds.AddSource(speaker);
        audio.boostSnd = new() { snd = KartSounds.AddSource(speaker, KartSounds.Boost), onRate = 6f, offRate = 2f };
        audio.tireSnd = new() { snd = KartSounds.AddSource(speaker, KartSounds.Skid), onRate = 6f, offRate = 4f };
        audio.defaultTireSnd = KartSounds.Skid;
        audio.jumpSnd = KartSounds.Jump;
        audio.landSnd = KartSounds.Land;
        audio.boostStartSnd = KartSounds.BoostStart;
        audio.boostFailSnd = KartSounds.BoostFail;
        audio.itemUseSnd = KartSounds.ItemUse;
        audio.itemHitSnd = KartSounds.ItemHit;
        audio.collisionSnds = KartSounds.Impacts;

        kart.jumpEvent += audio.PlayJumpSnd;
        kart.landEvent += audio.PlayLandSnd;
        kart.boostStartEvent += audio.PlayBoostStartSnd;
        kart.spinOutEvent += audio.PlayItemHitSnd;
        kart.collisionEvent += audio.PlayCollisionSnd;
    }
}
