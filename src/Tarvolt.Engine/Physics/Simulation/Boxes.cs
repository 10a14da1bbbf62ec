using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvolt.Engine;

/// <summary>
/// The solver's own box tests, step for step, taken in where they are asked. Compiled natively, the solver's are calls
/// into another library, and triggers hold every mover against every collider, and wheels cast their rays past dozens of
/// boxes, in every step. Worked the same way, they decide the same to the last bit.
/// </summary>
static class Boxes
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Apart(in JBoundingBox a, in JBoundingBox b) =>
        a.Max.X < b.Min.X || a.Min.X > b.Max.X || a.Max.Y < b.Min.Y || a.Min.Y > b.Max.Y || a.Max.Z < b.Min.Z
        || a.Min.Z > b.Max.Z;

    /// <summary>Whether a ray from the origin along the direction passes through the box, and how far along it enters.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool RayEnters(in TreeBox box, in JVector origin, in JVector direction, out float enter)
    {
        enter = 0f;
        float exit = float.MaxValue;
        return Crosses(origin.X, direction.X, box.Min.X, box.Max.X, ref enter, ref exit)
            && Crosses(origin.Y, direction.Y, box.Min.Y, box.Max.Y, ref enter, ref exit)
            && Crosses(origin.Z, direction.Z, box.Min.Z, box.Max.Z, ref enter, ref exit);
    }

    /// <summary>Narrows the part of the ray that lies between two planes across one axis; false once nothing is left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Crosses(float start, float along, float min, float max, ref float enter, ref float exit)
    {
        // Along the planes: inside them all the way, or never.
        if (along * along < 1e-24f) return start >= min && start <= max;

        float near = (min - start) / along, far = (max - start) / along;
        if (near > far) (near, far) = (far, near);
        if (near > exit || far < enter) return false;
        if (near > enter) enter = near;
        if (far < exit) exit = far;
        return true;
    }
}
