namespace Tarvolt.Engine;

/// <summary>What the scene can play, told to the mixer if there is one. See <see cref="AudioMixer.Expect"/>.</summary>
public static class SceneSounds
{
    public static void Expect(IEnumerable<AudioClip> clips) => Soundscape.Mixer?.Expect(clips);
}
