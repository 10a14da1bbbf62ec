namespace Tarvolt.Game;

/// <summary>Circles about the upright axis through another object, turning as it goes.</summary>
public sealed class RotateAroundPoint : Component
{
    public Transform pointRotate = null!;

    /// <summary>Degrees a second.</summary>
    public float speed = 30f;

    protected override void OnFrame()
    {
        var turn = Quaternion.Around(Vector3.Up, speed * Time.Delta);
        var centre = pointRotate.Position;
        Transform.Place(centre + turn * (Transform.Position - centre), turn * Transform.Rotation);
    }
}
