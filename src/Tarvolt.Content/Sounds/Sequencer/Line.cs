namespace Tarvolt.Content;

/// <summary>A note of a piece, timed in bars. A drum has no key.</summary>
readonly record struct Note(Instrument Instrument, int? Key, float Bar, float Bars, float Accent);

/// <summary>
/// What one instrument plays in a section, repeated to fill it. Bars are parted by "|" and divided evenly among their
/// steps. In every kind of line "." is a rest and "-" holds the step before.
/// </summary>
sealed record Line(Instrument Instrument, string[][] Bars, int Octave)
{
    /// <summary>Plays in this bar of the section only; ^1 is the last.</summary>
    public Index? OnlyBar { get; init; }

    /// <summary>Steps are note names with spaces between, moved by a number of octaves.</summary>
    public static Line Tune(Instrument instrument, string notes, int octaves = 0) =>
        new(instrument, [.. notes.Split('|').Select(Words)], octaves);

    /// <summary>Follows the chords. Steps are letters: a digit is that <see cref="Chord.Tone"/>, "c" the whole chord.</summary>
    public static Line Figure(Instrument instrument, int octave, string steps) =>
        new(instrument, [.. steps.Split('|').Select(bar => bar.Select(char.ToString).ToArray())], octave);

    /// <summary>Steps are letters: "x" is a hit and "o" a soft one.</summary>
    public static Line Beat(Instrument drum, string steps) => Figure(drum, 0, steps);

    public IEnumerable<Note> Notes(Section section)
    {
        for (int bar = 0; bar < section.Bars; bar++)
        {
            if (OnlyBar is { } only && only.GetOffset(section.Bars) != bar) continue;

            string[] steps = Bars[bar % Bars.Length];
            for (int i = 0; i < steps.Length; i++)
            {
                float time = bar + (float)i / steps.Length;
                float length = (1f + steps.Skip(i + 1).TakeWhile(step => step == "-").Count()) / steps.Length;
                foreach (int? key in Keys(steps[i], section.ChordAt(time)))
                {
                    yield return new Note(Instrument, key, time, length, steps[i] == "o" ? 0.45f : 1);
                }
            }
        }
    }

    int?[] Keys(string step, Chord chord) => step switch
    {
        "." or "-" => [],
        "x" or "o" => [null],
        "c" => [.. chord.Voicing(Octave)],
        [>= '0' and <= '9'] => [chord.Tone(step[0] - '0', Octave)],
        _ => [Pitch.Parse(step) + Octave * Pitch.Octave],
    };

    static string[] Words(string bar)
    {
        string[] steps = bar.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        return steps.Length is 8 or 16 ? steps : throw new FormatException($"The bar '{bar}' needs 8 or 16 steps.");
    }
}
