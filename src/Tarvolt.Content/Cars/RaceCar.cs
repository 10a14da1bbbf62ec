namespace Tarvolt.Content;

/// <summary>The templates of the cars that race. The spawner adds a combatant and a driver to each.</summary>
public static class RaceCar
{
    public static void Register(Catalog catalog)
    {
        foreach (var car in CarModels.All) catalog.AddTemplate(SpawnManager.CarFolder + car.Name, () => Build(car));
    }

    static GameObject Build(CarModel model)
    {
        var kart = KartRig.Build(model);
        var car = kart.GameObject;
        car.Add<CarEventHandler>();
        car.Add<CarPropsComponent>();

        // PENDING(combat)
        kart.rotator.Find("Gunner")!.GameObject.Add<WeaponController>();
        kart.rotator.GameObject.AddChild("Radar").Add<SphereCollider>(radar => radar.IsTrigger = true);
        var particles = kart.visualHolder!.Find("Particles")!.GameObject;
        particles.AddChild("ParticleBurning").SetActive(false);
        particles.AddChild("EMP_Hit").SetActive(false);
        return car;
    }
}
