namespace Tarvolt.Game;

/// <summary>Gets from any part of a car, or anything attached to one, to its combatant.</summary>
public static class Combatants
{
    public const uint PlayerUid = 0;

    public static BaseShootingController? Combatant(this Transform part) => part.Root.GameObject.Get<BaseShootingController>();

    public static BaseShootingController? Combatant(this Component part) => part.Transform.Combatant();

    /// <summary>The middle of a car's body, or of whatever else is aimed at.</summary>
    public static Vector3 AimPoint(this Transform target) =>
        (target.GameObject.Get<CarPropsComponent>()?.refColliders ?? target.GameObject.Get<Collider>())?.WorldCentre
            ?? target.Position;
}
