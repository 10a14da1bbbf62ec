namespace Tarvolt.Playtest;

/// <summary>Plays one area of the game and takes its pictures. Each is listed in <see cref="ShotScripts"/>.</summary>
public abstract class ShotScript
{
    /// <summary>The start of its pictures' names.</summary>
    public abstract string Name { get; }

    /// <summary>The session starts with no scene unless this says otherwise.</summary>
    public virtual SessionOptions Adjust(SessionOptions options) => options;

    public abstract void Run(ShotSession game);

    /// <summary>A track's scene name as its pictures' names begin: "Scene_Desert" is "desert".</summary>
    protected static string PlaceOf(string track) => track.Replace("Scene_", "").ToLowerInvariant();
}
