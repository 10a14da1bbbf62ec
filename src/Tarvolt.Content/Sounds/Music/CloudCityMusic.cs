/*
 * Composes one song in five sections: two verses, a chorus, a bridge and a last chorus. Compose
 * first builds a light bed of harp, strings and shaker, then adds drums and bass to it for the
 * fuller sections. Each section pairs a chord string with a melody of the same number of bars, so
 * the two must be edited together.
 */
using static Tarvolt.Content.Band;
using static Tarvolt.Content.Drums;
using static Tarvolt.Content.Line;

namespace Tarvolt.Content;

/// <summary>Flying at dawn, in D: long notes on flute and bells over harp ripples and a light, quick break beat.</summary>
static class CloudCityMusic
{
    const string VerseChords = "D E Gmaj7 D Bm7 E Gmaj7 A";
    const string ChorusChords = "Gmaj7 A F#m7 Bm7 Em7 F#m7 Gmaj7 A";

    /// <summary>
    /// Eight bars of eight steps, one bar to each chord in VerseChords. A missing step would shift
    /// what follows against the harmony.
    /// </summary>
    const string Verse = """
        F#5 - - - A5 - - - | G#5 - - - - - E5 - | F#5 - - D5 - - B4 D5 | A4 - - - - - . . |
        F#5 - - - B5 - - - | G#5 - - - B5 - C#6 - | D6 - - B5 - - F#5 G5 | A5 - - - - - . .
        """;

    const string Chorus = """
        B5 - - A5 B5 - D6 - | C#6 - - A5 - - E5 - | A5 - - F#5 A5 - C#6 - | B5 - - F#5 - - D5 - |
        G5 - - F#5 G5 - B5 - | A5 - - E5 A5 - C#6 - | D6 - - C#6 D6 - F#6 - | E6 - - - - - . .
        """;

    /// <summary>
    /// Its F naturals fit the B flat chords that the bridge borrows from outside D major.
    /// </summary>
    const string Bridge = """
        F5 - - - D5 - F5 - | G5 - - - E5 - G5 - | A5 - - - - - F#5 E5 | F#5 - - - - - . . |
        F5 - - - Bb5 - A5 - | G5 - - - C6 - - - | B5 - - - D6 - - - | C#6 - - - E5 - - .
        """;

    public static Song Compose()
    {
        // Kept apart from flight so that the bridge can use the bed with a sparser beat and bass
        // of its own.
        Line[] sky = [Figure(Harp, 3, "0234543202345654"), Figure(Strings.Louder(1), 3, "c"), Beat(Shaker, "xoxoxoxoxoxoxoxo")];
        Line[] flight =
        [
            .. sky, Crash, Beat(Kick.Louder(-1), "x.........x.....|x.o.......x....."),
            Beat(Snare.Louder(-2), "....x..o.o..x...|....x..o....x..o"), Beat(Hat, "xxxxxxxx"),
            Figure(RoundBass, 1, "0-----.0-.0---2-"),
        ];

        // The riser appears in the second verse and the bridge, the two sections that lead into a
        // chorus. The final chorus changes the lead instruments and adds open hats, so that it
        // tops the first.
        return new Song(164,
            new(VerseChords, [.. flight, Tune(Bell.Louder(2), Verse)]),
            new(VerseChords, [.. flight, Tune(Flute, Verse), Figure(Bell.Louder(-9), 5, "..2.3..1"), Riser]),
            new(ChorusChords,
                [.. flight, Tune(Flute, Chorus), Tune(Brass.Louder(-2), Chorus, -1), Fill(Tom, "........x..x..x.")]),
            new("Bbmaj7 C D D Bbmaj7 C G A",
            [
                .. sky, Crash, Beat(Kick.Louder(-3), "x......."), Beat(Rim, "....x..."), Figure(RoundBass, 1, "0"),
                Tune(SoftLead, Bridge), Riser, Fill(Snare, "o...o...o.o.xoxx"),
            ]),
            new(ChorusChords, [.. flight, Beat(OpenHat, ".x.x.x.x"), Tune(Bell, Chorus), Tune(NeonLead.Louder(-2), Chorus, -1)]))
        { RoomSeconds = 2.6f };
    }
}
