namespace Tarvolt.Engine;

/// <summary>
/// A named animation: keyframed properties and timed events. It names its targets by their paths below the
/// <see cref="ClipPlayer"/> ("" is the player's own object), so one clip serves any number of objects and their clones.
/// Keys are given in order of time; two keys at the same time make a cut.
/// </summary>
public sealed class Clip(string name, float length)
{
    public string Name => name;
    public float Length => length;
    public bool Loops { get; init; }

    /// <summary>The clip that follows when this one ends. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    internal List<ClipTrack> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action<GameObject> Raise)> Events { get; } = [];

    public Clip Position(string path, params Keyframe<Vector3>[] keys) =>
        Vector<Transform>(path, static node => node.LocalPosition, static (node, value) => node.LocalPosition = value, keys);

    /// <summary>Local Euler angles, blended as numbers: 0 to 720 is two full turns.</summary>
    public Clip Rotation(string path, params Keyframe<Vector3>[] keys) =>
        Vector<Transform>(
            path, static node => node.LocalEulerAngles, static (node, value) => node.LocalEulerAngles = value, keys);

    public Clip Scale(string path, params Keyframe<Vector3>[] keys) =>
        Vector<Transform>(path, static node => node.LocalScale, static (node, value) => node.LocalScale = value, keys);

    public Clip Scale(string path, params Keyframe<float>[] keys) =>
        Scale(path, Array.ConvertAll(keys, key => new Keyframe<Vector3>(key.Time, new Vector3(key.Value), key.Ease)));

    /// <summary>Switches an object below the player on and off.</summary>
    public Clip Active(string path, params Keyframe<bool>[] keys) => Add(new ClipTrack<Transform, bool>(path,
        static node => node.GameObject.IsActive, static (node, on) => node.GameObject.SetActive(on), static (from, _, _) => from,
        keys));

    public Clip Number<T>(string path, Func<T, float> get, Action<T, float> set, params Keyframe<float>[] keys)
        where T : SceneObject => Add(new ClipTrack<T, float>(path, get, set, float.Lerp, keys));

    public Clip Vector<T>(string path, Func<T, Vector3> get, Action<T, Vector3> set, params Keyframe<Vector3>[] keys)
        where T : SceneObject => Add(new ClipTrack<T, Vector3>(path, get, set, Vector3.Lerp, keys));

    public Clip Colour<T>(string path, Func<T, Color> get, Action<T, Color> set, params Keyframe<Color>[] keys)
        where T : SceneObject => Add(new ClipTrack<T, Color>(path, get, set, Color.Blend, keys));

    /// <summary>Calls the nearest component of a kind: on the player's object, else above it, else below it.</summary>
    public Clip Event<T>(float time, Action<T> call) where T : class
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(GameObject owner) => call(owner.GetInParents<T>() ?? owner.GetInChildren<T>(true) ?? owner.Require<T>());
    }

    Clip Add(ClipTrack track)
    {
        Tracks.Add(track);
        return this;
    }
}
