namespace Tarvolt.Game;

/// <summary>A disc that is pressed to the ground, and keeps a level course.</summary>
public sealed class SpinnerProjectile : SpinningDisc
{
    const float GroundPull = 50f;
    const float GroundReach = 1f;

    static readonly LayerMask Track = LayerMask.Of(GameLayer.Map);

    /// <summary>The part that is tilted to lie along the ground.</summary>
    public Transform? alignGroundBody;

    /// <summary>It is pulled down to this height, which must be a little more than its collider's radius.</summary>
    public float skimHeight = 0.5f;

    protected override Vector3 Direction
    {
        get;
        set => field = (value with { Y = 0f }).Normalized;
    }

    protected override void OnPhysicsStep()
    {
        bool seesGround = Physics.CastRay(Transform.Position, Vector3.Down, GroundReach, Track, out var ground);
        Rigid.Velocity = (seesGround ? Direction.ProjectedOnPlane(ground.Normal).Normalized : Direction) * Pace;
        if (seesGround) alignGroundBody?.Rotation = Quaternion.FromTo(Vector3.Up, ground.Normal);

        // Pressed into the road, it would spend each step on that impact and get nowhere.
        if (!seesGround || ground.Distance > skimHeight) Rigid.Accelerate(Physics.Gravity * GroundPull);
        base.OnPhysicsStep();
    }
}
