namespace Tarvolt.Engine;

/// <summary>The player's ears, usually on the camera. The one enabled last hears; with none, distance is ignored.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> Live = [];

    static AudioListener() => Run.OnReset(Live.Clear);

    internal static Transform? Ears => Live.Count > 0 ? Live[^1].Transform : null;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
