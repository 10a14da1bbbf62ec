namespace Tarvolt.Content;

/// <summary>The templates of the cars that stand on the turntable.</summary>
public static class GarageCar
{
    public static void Register(Catalog catalog)
    {
        foreach (var car in CarModels.All) catalog.AddTemplate(CarListManager.CarFolder + car.Name, () => Build(car));
    }

    static GameObject Build(CarModel model)
    {
        // On a layer that shots pass through: the box is only there to be clicked.
        var car = new GameObject(model.Name) { Tag = GameTag.Player, Layer = GameLayer.Ghost };
        var (min, max) = (model.Body.Min, model.Body.Max);
        car.Add<BoxCollider>(box =>
            (box.Size, box.Centre) = (new Xyz(2 * model.Rear.OuterX, max.Y, max.Z - min.Z), new Vector3(0, max.Y / 2, 0)));
        model.AddShadow(car);

        var controller = car.Add<CarGarageController>();
        controller.mesh = model.AddParked(car.AddChild("Mesh")).Transform;
        controller.body = controller.mesh.Find("body")!.GameObject.Require<MeshRenderer>();
        controller.accessoriesContent = controller.mesh.Find("AccessoriesContent")!;
        return car;
    }
}
