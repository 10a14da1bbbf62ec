/*
 * Registers the heal, nitro and car explosion effects as templates, stocks their pools, and builds
 * the flat-tyre effect directly on a car. Add wraps each dressing method in a new object with a
 * one-second AutoDestroy, and the method then fills it with pieces from Bursts. StockPools asks
 * for the same pools and names that Register adds, so the two must change together.
 */
namespace Tarvolt.Content;

/// <summary>The pooled effects that happen to a car, whatever caused them.</summary>
static class CarEffects
{
    static readonly Mesh Cross = Shape.Extrude(Outline.Cross(1, .34), .25).Paint(0x3CF05A).Glow().Turn(90, 0, 0).ToMesh("Cross");
    static readonly Mesh Nut =
        Shape.Lathe(6, (.25, -.15), (.5, -.15), (.5, .15), (.25, .15), (.25, -.15)).Flat().Chromed().ToMesh("Nut");

    public static void Register(Catalog catalog)
    {
        Add(catalog, DefinedPoolName.EFFECTS, CombatEffects.GetHeal, TypeDestroy.EFFECT, Heal);
        Add(catalog, DefinedPoolName.EFFECTS, CombatEffects.GetNitro, TypeDestroy.EFFECT, Nitro);
        Add(catalog, DefinedPoolName.COLLIDE_HIT, CombatEffects.CarExplosion, TypeDestroy.COLLIDEHIT, Explosion);
    }

    public static void StockPools()
    {
        Pools.Get(DefinedPoolName.EFFECTS).Stock(CombatEffects.GetHeal, 2);
        Pools.Get(DefinedPoolName.EFFECTS).Stock(CombatEffects.GetNitro, 2);
        Pools.Get(DefinedPoolName.COLLIDE_HIT).Stock(CombatEffects.CarExplosion, 2);
    }

    /// <summary>Air hissing from the rear wheels, and pins falling out of them. It starts switched off.</summary>
    public static GameObject AddFlatTires(GameObject visual, CarModel car)
    {
        var effect = visual.AddChild("Flat Tires", KartRig.Ground);
        effect.SetActive(false);
        foreach (float side in (float[])[-1f, 1f])
        {
            Xyz valve = (side * car.Rear.OuterX, car.Rear.Radius, car.Rear.Z);
            // The side is -1 or 1, so the jets mirror each other: out from the wheel, half as much
            // up and a little back, brought to length 1.
            var way = new Vector3(side, 0.5f, -0.4f).Normalized;
            var air = effect.AddEmitter(Inks.Smoke, lifetime: (0.2f, 0.3f), speed: (3f, 5f), size: (0.12f, 0.2f), valve, way);
            (air.Rate, air.Growth) = (35f, 3f);
            var pins = effect.AddEmitter(Inks.Toy, lifetime: 0.45f, speed: (3f, 5f), size: 0.4f, valve, way);
            (pins.Mesh, pins.Rate, pins.Gravity, pins.Spin, pins.ColorOverLife) =
                (Thumbtacks.Loose.Value, 5f, 12f, 500f, Gradient.Constant);
        }

        return effect;
    }

    /// <summary>
    /// The name serves both as the object's name and as the end of its path. The lambda builds a
    /// fresh object on each call, so the dressing method may change it freely.
    /// </summary>
    static void Add(Catalog catalog, string pool, string name, TypeDestroy removal, Action<GameObject> dress) =>
        catalog.AddTemplate($"Prefabs/{pool}/{name}", () =>
        {
            var effect = new GameObject(name);
            effect.Add<AutoDestroy>(timer => (timer.typeDestroy, timer.time) = (removal, 1f));
            dress(effect);
            return effect;
        });

    static void Heal(GameObject effect)
    {
        // At 32 a second for half a second, without looping, about 16 crosses come out, starting
        // 0.8 to 1.4 metres from the middle and rising almost straight.
        var crosses = effect.AddEmitter(Inks.Ember, lifetime: (0.4f, 0.55f), speed: (2.5f, 4f), size: (0.4f, 0.6f));
        (crosses.Mesh, crosses.Rate, crosses.Loops, crosses.Duration) = (Cross, 32f, false, 0.5f);
        (crosses.Radius, crosses.Cone, crosses.Growth, crosses.ColorOverLife) =
            ((0.8f, 1.4f), (0f, 8f), 0.2f, Gradient.Constant);
        effect.AddWave(2.6f, Swatch.Green);
    }

    static void Nitro(GameObject effect)
    {
        effect.AddSwell(0.5f, 1.8f, Swatch.Cyan);
        effect.AddSparks(18, 11f, Swatch.Blue, Swatch.Cyan);
    }

    static void Explosion(GameObject effect)
    {
        effect.AddExplosion(4.6f);
        effect.AddBits(Nut, 10, 0.45f, speed: 15f);
        effect.AddBits(Bursts.Shard, 12, 0.6f, speed: 15f, Swatch.Iron);
        effect.AddWave(9f, Swatch.Cream);

        // A cone of 20 instead of AddFireball's 100, with speeds up to 32, draws this second
        // fireball into a column, and the delay of 0.1 lets the main blast show first.
        var pillar = effect.AddFireball(3.2f, Inks.FireToSoot, count: 10);
        (pillar.Cone, pillar.Speed, pillar.Lifetime, pillar.Delay) = ((0f, 20f), (8f, 32f), (0.7f, 1.2f), 0.1f);
    }
}
