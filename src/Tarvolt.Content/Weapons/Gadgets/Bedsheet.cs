using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>The ghost. Its car goes pale and see-through, with a small spook flying above it.</summary>
sealed class Bedsheet() : WeaponDesign(ProjectileType.Ghost, 0xA8F0FF)
{
    static readonly Material Apparition = Inks.Bubble with { Color = Color.Hex(0x8FDCFF, 0.55f), Rim = 0.75f };

    protected override (float Yaw, float Pitch, Vector3 Tilt) IconView => (14f, 6f, new Vector3(0f, 0f, 10f));

    protected override Shape Sculpt() => Merge(
        Lathe(16, (0, -.4), (.54, -.55), (.46, -.2), (.43, .2), (.36, .44), (.2, .58), (0, .63)).Paint(0x9FD4FF, White)
            .Deform(at => at with { Y = at.Y + (at.Y < -.5f ? .09f * MathF.Cos(8 * MathF.Atan2(at.X, at.Z)) : 0) }).Glow(.35),
        Capsule(.11, .45, 6).Turn(0, 0, -55).At(.52, .05, 0).Paint(White).Glow(.35).Mirrored(),
        (Sphere(.1, 8).Scale(1, 1.4, .6).At(.15, .24, .37).Mirrored() + Sphere(.1, 8).Scale(1, 1.2, .6).At(0, -.05, .42))
            .Paint(0x14203C));

    protected override BaseWeapon AddMechanism(GameObject weapon) => weapon.Add<GhostWeapon>();

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        var spook = AddModel(shot.AddPopUp().AddChild("Orbit").Spinning(Vector3.Up, 2f), (1.1, 1.1, 0));
        spook.Transform.LocalScale = new Vector3(0.5f);
        spook.Transform.LocalEulerAngles = new Vector3(15f, 180f, 0f);
        DressHit(shot);

        var echoes = shot.AddEmitter(Apparition, lifetime: 0.3f, speed: -5f, size: 1f, way: Vector3.Forward);
        (echoes.Rate, echoes.Cone, echoes.Capacity, echoes.StartColor) = (4f, 0f, 1, Color.White with { A = 0.5f });
        return shot.Add<GhostMode>(ghost => (ghost.TransparentMat, ghost.particleRender) = (Apparition, echoes));
    }

    protected override void Arm(GameObject hit) { }

    protected override void DressHit(GameObject hit)
    {
        hit.AddSwell(1f, 2.6f, Tint);
        hit.AddStars(12, 9f, Tint);
    }
}
