namespace Tarvolt.Content;

/// <summary>Where the garage's camera stands and looks, and which way the car points. The car stands on the origin.</summary>
/// <param name="Heading">Degrees from +z towards +x: at 180 the car faces the camera.</param>
public sealed record GarageShot(Xyz Camera, Xyz LookAt, float Heading)
{
    public Vector3 Position => Camera;

    public Vector3 Rotation => Quaternion.Looking((Vector3)LookAt - Position).EulerAngles;

    public Vector3 BaseRotation => new(0, Heading, 0);
}
