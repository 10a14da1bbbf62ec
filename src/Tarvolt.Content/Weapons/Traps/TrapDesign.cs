namespace Tarvolt.Content;

/// <summary>A weapon that is dropped on the road. A ring around it is green for the player's, and red for a rival's.</summary>
abstract class TrapDesign(ProjectileType type, uint tint) : WeaponDesign(type, tint)
{
    /// <summary>How far above the road its origin comes to rest.</summary>
    protected const float RestHeight = 0.25f;

    static readonly Mesh Ring = Shape.Lathe(20, (1, 0), (.9, 0), (.55, 0))
        .Paint(at => Color.White with { A = at.Length() > .8f ? .85f : 0f }).ToMesh("Trap ring");

    protected override int MostInFlight => 5;

    /// <summary>Half the width and half the length of what sets it off.</summary>
    protected virtual Vector2 Reach => new(1.2f);

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        shot.Add<Body>(body => (body.FreezeRotation, body.IsSwept, body.Drag) = (true, true, 1f));
        shot.Add<SphereCollider>(solid => (solid.Radius, solid.Material) = (RestHeight, new ContactMaterial(Friction: 2f)));
        shot.AddTrigger(new Vector3(2f * Reach.X, 1.6f, 2f * Reach.Y));
        Dress(shot.AddPopUp());
        return shot.Add<NonProjectile>(trap =>
            (trap.isTrap, trap.playerParticle, trap.enemyParticle) =
                (true, AddRing(shot, Swatch.Green), AddRing(shot, 0xFF2A2A)));
    }

    protected abstract void Dress(GameObject trap);

    GameObject AddRing(GameObject trap, uint color)
    {
        var marker = trap.AddChild("Marker", Vector3.Down * (RestHeight - 0.05f));
        marker.Transform.LocalScale = new Vector3(Reach.X + 0.7f, 1f, Reach.Y + 0.7f);
        marker.AddModel("Ring", Ring, Inks.Stain with { Color = Color.Hex(color) }).Pulsing(0.8f, 0.6f);
        return marker;
    }
}
