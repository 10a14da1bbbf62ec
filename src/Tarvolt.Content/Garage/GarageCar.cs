/*
 * Builds one template for each car model: a clickable box and a shadow, the parked mesh on a
 * chassis, and the mount points that CarGarageController is given for weapon, trap and
 * accessories. A practice target is added in front, switched off. A car is built only when its
 * template is called for.
 */
namespace Tarvolt.Content;

/// <summary>The templates of the cars that stand on the turntable.</summary>
public static class GarageCar
{
    const float MuzzleHeight = 0.25f;
    const float TrapHeight = 0.7f;
    const float TrapClearance = 0.4f;
    const double FiringRange = 5.4;

    /// <summary>
    /// Lowered by the bull's-eye height, so the mesh's origin is the bull's-eye and AddDummy can
    /// place it by that point.
    /// </summary>
    static readonly Lazy<Mesh> Dummy = new(() => Furniture.PracticeTarget().At(0, -Furniture.BullseyeHeight, 0).ToMesh("Dummy"));

    static readonly Clip PopUp = new Clip("PopUp", 0.25f).Scale("", (0, 0.4f), (0.25f, 1f, Ease.OutBack));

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

        // Shields and the ram ride on the gunner's parent, which must be as high off the ground as a racing car's.
        var chassis = car.AddChild("Chassis", -KartRig.Ground);
        var controller = car.Add<CarGarageController>();
        // The chassis is offset by -Ground and the mesh by Ground, so the two cancel and the car
        // stands at its own origin.
        controller.mesh = model.AddParked(chassis.AddChild("Mesh", KartRig.Ground)).Transform;
        controller.body = controller.mesh.Find("body")!.GameObject.Require<MeshRenderer>();
        controller.body.OwnMaterial.SetKeyword(PaintProperty.CloseUpKeyword, true);
        controller.accessoriesContent = controller.mesh.Find("AccessoriesContent")!;
        controller.gunnerController = chassis.AddChild("Gunner", KartRig.Ground + (Vector3)model.WeaponMount)
            .Add<WeaponController>();
        controller.weaponPos = car.AddChild("Muzzle", model.WeaponMount + new Vector3(0, MuzzleHeight, 0)).Transform;
        controller.trapPos = car.AddChild("Tail", new Vector3(0, TrapHeight, min.Z - TrapClearance)).Transform;
        controller.target = AddDummy(car).Transform;
        return car;
    }

    static GameObject AddDummy(GameObject car)
    {
        // The car stands on the turntable, so the turntable's height is taken off to leave the
        // bull's-eye at its proper height above the floor.
        var dummy = car.AddChild("Target", new Xyz(0, Furniture.BullseyeHeight - Turntable.Height, FiringRange));
        // Items meet Map but not Ghost, so shots hit the target and pass through the car's box.
        dummy.Layer = GameLayer.Map;
        dummy.Add<BoxCollider>(box => box.Size = new Vector3(2.4f, 3.4f, 0.6f));
        dummy.AddModel("Dummy", Dummy.Value, Model.RimLit).Playing(PopUp);
        dummy.SetActive(false);
        return dummy;
    }
}
