using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>Everything that is sounding. Once a frame it shows the mixer, if there is one, and then moves it all on.</summary>
static class Soundscape
{
    static readonly List<AudioSource> Sources = [];
    static readonly List<Voice> Ringing = [];
    static readonly List<Voice> ThisFrame = [];
    static long _lastVoiceId;

    static Soundscape() => Run.OnReset(() =>
    {
        Sources.Clear();
        Ringing.Clear();
        Mixer?.Submit([]);
        Mixer = null;
    });

    public static AudioMixer? Mixer { get; set; }

    public static Voice NewVoice(AudioClip clip) => new() { Id = ++_lastVoiceId, Clip = clip, Pitch = 1, Gain = Vector2.One };

    public static void Add(AudioSource source) => Sources.Add(source);

    public static void Remove(AudioSource source) => Sources.Remove(source);

    /// <summary>Lets a one-shot that has lost its source play to its end, as it sounded last.</summary>
    public static void RingOut(Voice voice) => Ringing.Add(voice);

    public static void Update()
    {
        // Before moving on, so that a sound started in this frame is heard from its first sample.
        if (Mixer != null)
        {
            ThisFrame.Clear();
            ThisFrame.AddRange(Ringing);
            foreach (var source in Sources) source.Collect(ThisFrame);
            Mixer.Submit(CollectionsMarshal.AsSpan(ThisFrame));
        }

        foreach (var source in Sources) source.Advance(Time.RealDelta);
        Advance(Ringing, Time.RealDelta);
    }

    /// <summary>Moves voices on, each at its own pitch, and drops those that have ended.</summary>
    public static void Advance(List<Voice> voices, float seconds)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            ref var voice = ref CollectionsMarshal.AsSpan(voices)[i];
            if (!voice.Advance(seconds * voice.Pitch)) voices.RemoveAt(i);
        }
    }
}
