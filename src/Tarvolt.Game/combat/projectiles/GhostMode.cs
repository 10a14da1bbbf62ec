namespace Tarvolt.Game;

/// <summary>While it rides on a car, that car is see-through and can be neither aimed at nor hit.</summary>
public sealed class GhostMode : ProjectileBase
{
    public Material TransparentMat = null!;

    /// <summary>Leaves after-images in the shape of the car's body.</summary>
    public ParticleEmitter? particleRender;

    GhostCloak? _cloak;

    protected override void DoAfterFire()
    {
        base.DoAfterFire();
        _cloak = Transform.Parent!.GameObject.GetOrAdd<GhostCloak>();
        _cloak.PutOn(TransparentMat);
        if (particleRender is null || _cloak.Body is not { } body) return;
        particleRender.Mesh = body.Mesh;
        particleRender.Transform.Position = body.Transform.Position;
    }

    protected override void SelfDestroy() => SelftPool();

    /// <summary>However the item ends, its car must not stay a ghost.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        _cloak.OrNull()?.TakeOff();
        _cloak = null;
    }
}
