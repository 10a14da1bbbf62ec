namespace Tarvolt.Game;

/// <summary>A car as the garage presents it: it wears any set of parts, and can show off a weapon.</summary>
public sealed partial class CarGarageController : Component
{
    /// <summary>Holds the body, the wheels and the anchors of the hat and the flag.</summary>
    public Transform mesh = null!;
    public MeshRenderer body = null!;
    public Transform accessoriesContent = null!;

    /// <summary>What it wears now, previews included.</summary>
    public CarLooks? Looks { get; private set; }

    /// <summary>Rebuilds only the wheels, hat and flag that differ from those it has.</summary>
    public void Dress(int carId, CarLooks looks)
    {
        if (looks.Wheel != Looks?.Wheel) FitWheels(looks.Wheel);
        if (looks.Hat != Looks?.Hat) CarFitter.SetAccessory(accessoriesContent, looks.Hat);
        if (looks.Flag != Looks?.Flag) CarFitter.SetAccessory(accessoriesContent, looks.Flag);
        Paint(carId, looks);
        Looks = looks;
    }

    void FitWheels(int wheelId)
    {
        if (CarFitter.WheelTemplate(wheelId) is not { } template)
        {
            Log.Error("Cannot find wheel id " + wheelId);
            return;
        }

        var wheels = mesh.Children.Where(part => part.GameObject.Name.StartsWith("Wheel_", StringComparison.Ordinal));
        foreach (var wheel in wheels.ToArray()) CarFitter.ReplaceWheel(wheel, template);
    }

    /// <summary>From bare metal every time, so that nothing of the last finish is left.</summary>
    void Paint(int carId, CarLooks looks)
    {
        body.Overrides.Clear();
        body.Overrides.Set(PaintProperty.SecondColor, Color.White);
        var paint = new CarPaint(body) { UsesIntensity = false };
        if (looks.Color is { } color) paint.SetColor(color);
        paint.SetDecal(carId, looks.Decal);
        paint.SetDecalColor(looks.DecalColor);
        paint.SetFlake(looks.Flake);
        paint.CopyToDetailLevels();
    }
}
