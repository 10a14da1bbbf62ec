namespace Tarvolt.Content;

/// <summary>A note as the score lays it out: its sound, the bar it is played in, and the loop's frame it starts on.</summary>
readonly record struct Cue(NoteSound Sound, float Bar, float Accent, int Frame);

/// <summary>Every note of a song in the order heard, and how far past its start a note, with its echoes, is heard.</summary>
sealed class Score
{
    // Held a little short of their length, so that repeated notes are heard apart.
    const float NoteGate = 0.92f;

    // A megabyte of the sounds played most often is kept once made, which spares about half the work of making them again.
    const int KeptFrames = 1 << 18;

    public Score(Song song)
    {
        Song = song;
        Frames = song.Frames;
        var sounds = new Dictionary<(Instrument, int?, float), NoteSound>();
        var cues = song.Notes().Select(note => new Cue(SoundOf(note), note.Bar, note.Accent, FrameOf(note.Bar)));
        Cues = [.. cues.OrderBy(cue => cue.Frame)];
        LongestSound = sounds.Values.Max(sound => sound.Frames);
        Reach = Cues.Max(LastHeard);
        Kept = MostPlayed();

        NoteSound SoundOf(Note note)
        {
            var key = (note.Instrument, note.Key, note.Bars);
            if (!sounds.TryGetValue(key, out var sound))
            {
                sounds[key] = sound = new NoteSound(note.Instrument, note.Key, note.Bars * song.BarSeconds * NoteGate);
            }
            return sound;
        }
    }

    public Song Song { get; }

    public Cue[] Cues { get; }

    /// <summary>The loop's length.</summary>
    public int Frames { get; }

    public int LongestSound { get; }

    /// <summary>Frames from the start of a note to the last one that it or its echoes sound in.</summary>
    public int Reach { get; }

    /// <summary>Sounds worth keeping once made, rather than made again each time that they are played.</summary>
    public HashSet<NoteSound> Kept { get; }

    public int FrameOf(float bar) => Synthesiser.Frames(bar * Song.BarSeconds);

    HashSet<NoteSound> MostPlayed()
    {
        int room = KeptFrames;
        return [.. Cues.CountBy(cue => cue.Sound).Where(played => played.Value > 1).OrderByDescending(played => played.Value)
            .Select(played => played.Key).TakeWhile(sound => (room -= sound.Frames) >= 0)];
    }

    int LastHeard(Cue cue)
    {
        int last = 0;
        var landings = new Landings(cue.Sound.Instrument, cue.Bar, 1);
        while (landings.MoveNext(out float bar, out _, out _, out int rightDelay))
        {
            last = Math.Max(last, FrameOf(bar) + rightDelay + cue.Sound.Frames - cue.Frame);
        }
        return last;
    }
}
