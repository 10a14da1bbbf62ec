namespace Tarvolt.Content;

/// <summary>Hangs a car's visible parts, under the names the game looks for, on an object that stands on the ground.</summary>
public static class CarParts
{
    const float ShadowMargin = 0.8f;

    /// <summary>The car standing still: "body", "AccessoriesContent" and the four wheels.</summary>
    public static GameObject AddParked(this CarModel car, GameObject parent)
    {
        car.AddBody(parent);
        car.AddAccessoryAnchors(parent);
        for (var wheel = 0; wheel < CarModel.WheelNames.Count; wheel++) car.AddWheel(parent, wheel, car.HubOf(wheel));
        return parent;
    }

    /// <summary>"body", whose only child is its far level of detail.</summary>
    public static GameObject AddBody(this CarModel car, GameObject parent, Vector3 ground = default) =>
        Attach(car.Meshes.Create("body", car.Material), parent, ground);

    /// <summary>A wheel, turned and scaled so that any other wheel template can take over its placement.</summary>
    public static GameObject AddWheel(this CarModel car, GameObject parent, int index, Vector3 hub = default)
    {
        var axle = car.AxleOf(index);
        var wheel = Attach(Wheels.Create(car.Wheel), parent, hub);
        wheel.Name = CarModel.WheelNames[index];
        wheel.Transform.LocalRotation = Quaternion.Euler(0, car.HubOf(index).X < 0 ? 180 : 0, 0);
        wheel.Transform.LocalScale = new Xyz(axle.Width / Wheels.Width, axle.Radius / Wheels.Radius, axle.Radius / Wheels.Radius);
        return wheel;
    }

    /// <summary>"AccessoriesContent" with "HatParent" and "FlagParent".</summary>
    public static GameObject AddAccessoryAnchors(this CarModel car, GameObject parent, Vector3 ground = default)
    {
        var content = parent.AddChild("AccessoriesContent", ground);
        content.AddChild("HatParent", car.HatAnchor);
        content.AddChild("FlagParent", car.FlagAnchor);
        return content;
    }

    /// <summary>"ShadowProjector", the soft patch under the car.</summary>
    public static GameObject AddShadow(this CarModel car, GameObject parent, Vector3 ground = default)
    {
        var shadow = parent.AddChild("ShadowProjector", ground);
        var footprint = new Xy(2 * car.Rear.OuterX, car.Front.Z + car.Front.Radius - car.Rear.Z + car.Rear.Radius);
        shadow.Add<BlobShadow>(blob => blob.Size = footprint.Vector + new Vector2(ShadowMargin));
        return shadow;
    }

    static GameObject Attach(GameObject part, GameObject parent, Vector3 position)
    {
        part.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        part.Transform.LocalPosition = position;
        return part;
    }
}
