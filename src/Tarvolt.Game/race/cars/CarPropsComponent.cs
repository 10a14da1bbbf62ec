/*
 * On creation, looks up the car's attach points, colliders, meshes and effect objects by child
 * name under the kart's rotator and visual holder, and keeps them for other code to use. Wear then
 * dresses the car, painting the body through CarPaint and fitting wheels and accessories through
 * CarFitter. The part properties and the paint are null until OnCreate has run, so nothing may
 * dress the car before that.
 */
namespace Tarvolt.Game;

/// <summary>Finds a race car's parts by name, so that combat can reach them, and dresses the car.</summary>
public sealed class CarPropsComponent : Component
{
    public const string regentHealFx = "FX_GetHeal";
    /// <summary>
    /// Applies only to a base colour that a clear coat brings itself; colours from the paint table
    /// are scaled by their own row's intensity.
    /// </summary>
    const float ClearCoatBrightness = 1.8f;

    /// <summary>Shown for as long as the car is slowed.</summary>
    public GameObject? flatTires;

    public float criticalRate;
    public float criticalRateMissile;
    public bool immuneFrost;

    Kart _kartController = null!;
    CarPaint _paint = null!;

    public MeshRenderer bodyMesh { get; private set; } = null!;
    public Transform particlesContainer { get; private set; } = null!;
    public Transform itemWeaponTrans { get; private set; } = null!;
    public Transform missileWeaponTrans { get; private set; } = null!;
    public Transform bombWeaponTrans { get; private set; } = null!;
    public Transform mortarWeaponTrans { get; private set; } = null!;
    public Transform targetFront { get; private set; } = null!;
    public Transform accessoriesContent { get; private set; } = null!;
    public GameObject particleBurning { get; private set; } = null!;
    /// <summary>
    /// The effect object named "Drift", not a flag like the racing controller's field of the same
    /// name.
    /// </summary>
    public GameObject drifting { get; private set; } = null!;
    public GameObject empHit { get; private set; } = null!;
    public GameObject shadow { get; private set; } = null!;
    public Collider radarCol { get; private set; } = null!;
    public Collider refColliders { get; private set; } = null!;
    public Collider kartBoxCollider { get; private set; } = null!;
    public WeaponController weaponController { get; private set; } = null!;

    /// <summary>What the car's own projectiles pass through.</summary>
    public List<Collider> listIgnoreCol { get; } = [];

    public List<Transform> listRadarTarget { get; } = [];

    /// <summary>
    /// The order matters: the flake follows the colour because a clear coat may replace it, and the
    /// detail levels come after all the paint because they take over the finished values. A null
    /// colour skips the paint step.
    /// </summary>
    public void Wear(int carId, CarLooks looks)
    {
        InitCarWheels(looks.Wheel);
        if (looks.Color is { } color) SetUpCarColor(color);
        SetUpCarDecalAndColor(carId, looks.Decal, looks.DecalColor);
        SetUpCarFlake(looks.Flake);
        SetUpLODMaterialBody();
        SetUpCarAccessories(looks.Hat, looks.Flag);
    }

    public void SetUpCarColor(int colorId) => _paint.SetColor(colorId);

    /// <summary>
    /// An id without a row leaves the decal already on the body, whereas a decal whose picture name
    /// contains "None" takes it off. In both cases the decal colour is left as it was.
    /// </summary>
    public void SetUpCarDecalAndColor(int carId, int decalId, int decalColor)
    {
        // A decal's colour goes only with a decal.
        if (_paint.SetDecal(carId, decalId)) _paint.SetDecalColor(decalColor);
    }

    public void SetUpCarFlake(int flakeId) => _paint.SetFlake(flakeId);

    /// <summary>
    /// The paint setters write their values to the body mesh alone, so call this after using them
    /// singly, or the car changes its look with distance.
    /// </summary>
    public void SetUpLODMaterialBody() => _paint.CopyToDetailLevels();

    public void InitCarWheels(int idCarWheel)
    {
        if (CarFitter.WheelTemplate(idCarWheel) is not { } template) return;
        // Child 0 of each visual wheel is the model to swap. ReplaceWheel gives the new one the
        // same sibling index and destroys the old one at once, so a later call finds the right
        // child again.
        foreach (var wheel in _kartController.wheels) CarFitter.ReplaceWheel(wheel.visualWheel!.Child(0), template);
    }

    /// <summary>
    /// The row's type picks the anchor, not the parameter, so two hat ids would both go to the
    /// hat's anchor and the second would win. To bare an anchor, pass an id whose row has the
    /// prefab name "None".
    /// </summary>
    public void SetUpCarAccessories(int hatAccessoriesId, int flagAccessoriesId)
    {
        CarFitter.SetAccessory(accessoriesContent, hatAccessoriesId);
        CarFitter.SetAccessory(accessoriesContent, flagAccessoriesId);
    }

    public void PlayGetHealFX()
    {
        // The pool may give no effect; the sound plays all the same.
        if (Pools.Get(DefinedPoolName.EFFECTS).Take(regentHealFx, Transform) is { } effect)
            effect.Transform.LocalPosition = Vector3.Zero;
        AudioManager.Instance.PlaySFX(AudioName.Heal);
    }

    /// <summary>A shield brings its own colour, so the car has nothing to change.</summary>
    public void OnShieldColorChange() { }

    public bool IsRenderMesh() => bodyMesh.IsVisible;

    protected override void OnCreate()
    {
        _kartController = Require<Kart>();
        FindFrameParts(_kartController.rotator);
        FindVisualParts(_kartController.visualHolder!);
        // Must follow FindVisualParts, which sets bodyMesh; CarPaint keeps the renderer it is
        // given here.
        _paint = new CarPaint(bodyMesh, ClearCoatBrightness);
        listIgnoreCol.Add(refColliders);
    }

    /// <summary>
    /// Throws with the parent's path and the name sought, so a renamed or missing child stops the
    /// car at creation rather than causing a null reference later in the race.
    /// </summary>
    static Transform Part(Transform parent, string name) =>
        parent.Find(name) ?? throw new InvalidOperationException($"{parent.Path} has no child \"{name}\".");

    void FindFrameParts(Transform rotator)
    {
        weaponController = Part(rotator, "Gunner").GameObject.Require<WeaponController>();
        // This collider sits on the rotator itself, while the box and the radar are children. It
        // is the one that OnCreate puts in listIgnoreCol.
        refColliders = rotator.GameObject.Require<Collider>();
        kartBoxCollider = Part(rotator, "Box Collider").GameObject.Require<Collider>();
        radarCol = Part(rotator, "Radar").GameObject.Require<Collider>();
        // Set in code, so the layer saved in the prefab does not count.
        radarCol.GameObject.Layer = GameLayer.Radar;
        itemWeaponTrans = Part(rotator, "ItemGunAttachPoint");
        bombWeaponTrans = Part(rotator, "BombWeaponAttachPoint");
        missileWeaponTrans = Part(rotator, "MissileWeaponAttachPoint");
        mortarWeaponTrans = Part(rotator, "MortarWeaponAttachPoint");
        targetFront = Part(rotator, "TargetFront");
    }

    void FindVisualParts(Transform visual)
    {
        shadow = Part(visual, "ShadowProjector").GameObject;
        accessoriesContent = Part(visual, "AccessoriesContent");
        bodyMesh = Part(visual, "body").GameObject.Require<MeshRenderer>();
        particlesContainer = Part(visual, "Particles");
        // The three effect objects are sought under "Particles", so the container has to be found
        // first.
        particleBurning = Part(particlesContainer, "ParticleBurning").GameObject;
        drifting = Part(particlesContainer, "Drift").GameObject;
        empHit = Part(particlesContainer, "EMP_Hit").GameObject;
    }
}
