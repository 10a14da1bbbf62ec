namespace Tarvolt.Content;

/// <summary>A chord such as "C", "F#m", "G7", "Dm7" or "Bbmaj7": its root in semitones above C, and its intervals.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    const int Triad = 3;

    // Octaves are counted from E here, as on a bass guitar.
    const int LowestSemitone = 4;

    public static Chord Parse(string name) => new(Pitch.ParseLetter(name, out string quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        _ => throw new FormatException($"'{name}' is not a known chord."),
    });

    /// <summary>Climbs the triad: 0 is the root, 1 the third, 2 the fifth, 3 the root an octave up, and so on.</summary>
    public int Tone(int index, int octave) => Within(octave, Root) + Intervals[index % Triad] + index / Triad * Pitch.Octave;

    /// <summary>All the notes folded into one octave, so that one chord moves smoothly to the next.</summary>
    public IEnumerable<int> Voicing(int octave) => Intervals.Select(interval => Within(octave, Root + interval));

    static int Within(int octave, int semitone) =>
        Pitch.InOctave(LowestSemitone + (semitone - LowestSemitone + Pitch.Octave) % Pitch.Octave, octave);
}
