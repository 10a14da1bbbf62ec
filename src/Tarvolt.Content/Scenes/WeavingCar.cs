namespace Tarvolt.Content;

/// <summary>
/// Makes a car that stays where it is look as if it were racing: it weaves, leans, bounces and spins its wheels.
/// </summary>
public sealed class WeavingCar : Component
{
    const float WeaveWidth = 0.45f;
    const float SlideDegrees = 7f;
    const float WheelDegreesPerMetre = 40f;

    public Vector3 lane;
    public float weaveSeconds = 5f;
    public float speed;

    /// <summary>Left and right by turns.</summary>
    public Transform[] wheels = [];

    protected override void OnFrame()
    {
        var (sway, heading) = MathF.SinCos(Time.RealNow * MathF.Tau / weaveSeconds);
        float bounce = 0.008f * (1f + MathF.Sin(Time.RealNow * (16f + weaveSeconds)));
        Transform.Place(lane + new Vector3(sway * WeaveWidth, bounce, 0f), Quaternion.Euler(0f, heading * SlideDegrees, -sway));

        float spin = Time.RealNow * speed * WheelDegreesPerMetre % 360f;
        for (int i = 0; i < wheels.Length; i++)
            wheels[i].LocalRotation = Quaternion.Euler(spin, 0f, 0f) * Quaternion.Euler(0f, i % 2 == 0 ? 180f : 0f, 0f);
    }
}
