namespace Tarvolt.Engine;

/// <summary>Plays all tweens, in the order in which they were made, and finds them to kill them.</summary>
public static class Tweens
{
    static readonly List<Tween> Playing = [];

    static Tweens() => Run.OnReset(Playing.Clear);

    /// <summary>Kills the tweens of one owner. Those that move, turn or scale an object belong to its transform.</summary>
    public static void KillTweens(this SceneObject owner, bool complete = false) =>
        KillWhere(static (tween, owner) => tween.Drives(owner), owner, complete);

    /// <summary>Kills the tweens of an object, its components and everything below it.</summary>
    public static void KillTweensWithin(this GameObject root, bool complete = false) =>
        KillWhere(static (tween, root) => tween.DrivesAnythingWithin(root), root.Transform, complete);

    public static void KillNamed(string id, bool complete = false) =>
        KillWhere(static (tween, id) => tween.Id == id, id, complete);

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        // A tween made by another's callback waits for the next frame.
        for (int i = 0, count = Playing.Count; i < count; i++) Playing[i].Advance();
        Playing.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    static void KillWhere<T>(Func<Tween, T, bool> matches, T key, bool complete)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (!Playing[i].IsNested && matches(Playing[i], key)) Playing[i].Kill(complete);
        }
    }
}
