namespace Tarvolt.Content;

/// <summary>Note names, as semitone numbers (C4 is 60) and as frequencies.</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";
    const int ConcertA = 69;

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - ConcertA) / (float)Octave);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name) => InOctave(ParseLetter(name, out string octave), int.Parse(octave));

    public static int InOctave(int semitone, int octave) => semitone + Octave * (octave + 1);

    /// <summary>Reads the leading letter and any sharp or flat, as semitones above C.</summary>
    public static int ParseLetter(string name, out string rest)
    {
        int semitone = Letters.IndexOf(name[0]);
        if (semitone < 0) throw new FormatException($"'{name}' does not start with a note.");

        int accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(accidental == 0 ? 1 : 2)..];
        return semitone + accidental;
    }
}
