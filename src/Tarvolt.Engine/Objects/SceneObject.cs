using System.Diagnostics.CodeAnalysis;

namespace Tarvolt.Engine;

/// <summary>Anything in a scene that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }
}

/// <summary>A destroyed object is as absent as one that was never there.</summary>
public static class SceneObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? subject) => subject is { IsDestroyed: false };

    /// <summary>Null for a destroyed object, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static T? OrNull<T>(this T? subject) where T : SceneObject => subject.Exists() ? subject : null;
}
