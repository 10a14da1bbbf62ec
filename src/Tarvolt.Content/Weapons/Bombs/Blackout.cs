using static Tarvolt.Content.Shape;
using static Tarvolt.Content.Swatch;

namespace Tarvolt.Content;

/// <summary>A coil grenade that raises a blue dome, inside which every engine stops.</summary>
sealed class Blackout() : WeaponDesign(ProjectileType.EMP, Cyan)
{
    const float DomeShare = 0.85f;

    protected override (float Yaw, float Pitch, Vector3 Tilt) IconView => (10f, 14f, new Vector3(0f, 0f, 18f));

    protected override Shape Sculpt() => Merge(
        Capsule(.33, 1.05).Paint(0x1B2F8C, Blue).Gloss(),
        Torus(.42, .07, 12, 4).Row(3, (0, .26, 0)).Paint(Cyan).Glow(),
        (Cylinder(.1, .2, 6).At(0, .55, 0) + Sphere(.14, 8).At(0, .72, 0)).Chromed(),
        Extrude(Outline.Bolt(.8), .08).At(0, 0, -.52).Ring(2).Paint(Yellow).Glow(.8));

    protected override ProjectileBase FitProjectile(GameObject shot)
    {
        AddModel(shot).Spinning(Vector3.Right, 0.4f);
        shot.AddTrail(Tint, 0.5f, seconds: 0.4f);
        shot.AddWake(Inks.Bolt, Tint, 1.1f, perMetre: 0.6f);
        return shot.AddLobbedFlight();
    }

    protected override void Arm(GameObject hit)
    {
        base.Arm(hit);
        hit.Add<Effect>();
    }

    protected override void DressHit(GameObject hit)
    {
        hit.AddFlash(6f, Tint);
        hit.AddSparks(24, 20f, Tint);
        var dome = hit.AddZone(DomeShare).AddPopUp();
        dome.AddBubble(1f, Color.Hex(0x2EA8FF, 0.9f));
        dome.AddWave(1f, Tint).Loops = true;
        dome.AddChild("Storm", Vector3.Up * 0.3f).AddArcs(Tint, new Vector3(1.3f, 0.5f, 1.3f), size: 0.5f, rate: 70f);
    }
}
