namespace Tarvolt.Content;

/// <summary>A looping piece of music in four-four time.</summary>
sealed record Song(float BeatsPerMinute, params Section[] Sections)
{
    const int BeatsPerBar = 4;
    const int Sixteenths = 16;

    /// <summary>How late every second sixteenth comes, as a fraction of one.</summary>
    public float Swing { get; init; }

    public float RoomSeconds { get; init; } = 1.2f;

    public float BarSeconds => BeatsPerBar * 60 / BeatsPerMinute;
    public int Frames => Synthesiser.Frames(Sections.Sum(section => section.Bars) * BarSeconds);

    /// <summary>
    /// Made as it plays. The score is laid out and the piece's level measured when it first plays, and both are kept: the
    /// score is only read, by each playing and by the level's parts side by side.
    /// </summary>
    public AudioClip ToClip()
    {
        var score = new Lazy<Score>(() => new Score(this));
        var gain = new Lazy<float>(() => SongStream.MeasureGain(score.Value));
        return new AudioClip(Frames, first => new SongStream(score.Value, gain.Value, first));
    }

    public IEnumerable<Note> Notes()
    {
        int firstBar = 0;
        foreach (var section in Sections)
        {
            foreach (var note in section.Notes) yield return note with { Bar = firstBar + Swung(note.Bar) };
            firstBar += section.Bars;
        }
    }

    float Swung(float bar) => bar * Sixteenths % 2 == 1 ? bar + Swing / Sixteenths : bar;
}
