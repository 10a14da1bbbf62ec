namespace Tarvolt.Game;

/// <summary>A disc that is pressed to the ground, and keeps a level course.</summary>
public sealed class SpinnerProjectile : SpinningDisc
{
    const float GroundPull = 50f;
    const float GroundReach = 1f;

    static readonly LayerMask Track = LayerMask.Of(GameLayer.Map);

    /// <summary>The part that is tilted to lie along the ground.</summary>
    public Transform? alignGroundBody;

    protected override Vector3 Direction
    {
        get;
        set => field = (value with { Y = 0f }).Normalized;
    }

    protected override void OnPhysicsStep()
    {
        Rigid.Velocity = Direction * Pace;
        Rigid.Accelerate(Physics.Gravity * GroundPull);
        if (alignGroundBody is not null && Physics.CastRay(Transform.Position, -Transform.Up, GroundReach, Track, out var ground))
            alignGroundBody.Rotation = Quaternion.FromTo(Vector3.Up, ground.Normal);
        base.OnPhysicsStep();
    }
}
