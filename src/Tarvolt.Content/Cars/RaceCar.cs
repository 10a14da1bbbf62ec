namespace Tarvolt.Content;

/// <summary>The templates of the cars that race. The spawner adds a combatant and a driver to each.</summary>
public static class RaceCar
{
    const float RadarReach = 36f;
    const float RadarLead = 14f;

    public static void Register(Catalog catalog)
    {
        foreach (var car in CarModels.All) catalog.AddTemplate(SpawnManager.CarFolder + car.Name, () => Build(car));
    }

    static GameObject Build(CarModel model)
    {
        var kart = KartRig.Build(model);
        var car = kart.GameObject;
        car.Add<CarEventHandler>();
        car.Add<CarPropsComponent>(parts => parts.flatTires = CarEffects.AddFlatTires(kart.visualHolder!.GameObject, model));

        // The source that its explosion is heard from.
        car.Add<AudioSource>(source => (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1f, 20f, 200f));
        var rack = kart.visualHolder!.GameObject.AddChild("Weapon Rack", KartRig.Ground + (Vector3)model.WeaponMount);
        kart.rotator.Find("Gunner")!.GameObject.Add<WeaponController>(slots => slots.rack = rack.Transform);
        car.Add<LensGuard>(guard => guard.bodywork = kart.visualHolder.GameObject);
        AddRadar(kart.rotator.GameObject);
        NamePlates.Add(car, KartRig.Ground.Y + model.Body.Max.Y);
        return car;
    }

    /// <summary>Only an opponent's is ever switched on. It lies mostly ahead, where a shot has a chance.</summary>
    static void AddRadar(GameObject frame)
    {
        var radar = frame.AddChild("Radar", Vector3.Forward * RadarLead);
        radar.SetActive(false);
        radar.Add<Body>(body => body.IsKinematic = true);
        radar.Add<SphereCollider>(reach => (reach.IsTrigger, reach.Radius) = (true, RadarReach));
        radar.Add<RadarDetect>();
    }
}
