/*
 * Builds a 36-bar loop at 134 beats a minute by stacking sets of lines: hand drums, then the
 * parade around them, then the chorus on top. The bridge takes only the hand drums and bass, which
 * is why those are kept apart from the parade. Verse and chorus both return, each with a part
 * added.
 */
using static Tarvolt.Content.Band;
using static Tarvolt.Content.Drums;
using static Tarvolt.Content.Line;

namespace Tarvolt.Content;

/// <summary>A carnival calypso in G: steel drum, congas, off-beat organ and a brass refrain.</summary>
static class SummerParkMusic
{
    const string VerseChords = "G C D G G C D7 G";
    /// <summary>
    /// The last two bars change chord halfway, and the chorus tune turns with them: A and E over
    /// Am, then F# and D over D.
    /// </summary>
    const string ChorusChords = "C D G Em C D G,Em Am,D";

    const string Verse = """
        B4 - - D5 - - G5 - . . G5 - F#5 - G5 - | E5 - - C5 - - E5 - G5 - - - . . . . | A4 - - D5 - - F#5 - . . F#5 - E5 - F#5 - |
        G5 - - D5 - - B4 - D5 - - - . . . . | B4 - - D5 - - G5 - . . G5 - A5 - B5 - | C6 - - G5 - - E5 - G5 - - - E5 - G5 - |
        F#5 - - A5 - - F#5 - D5 - C5 - A4 - F#5 - | G5 . G5 . G4 - . .
        """;

    const string Chorus = """
        E5 E5 . E5 - G5 - E5 | F#5 - - D5 - - . . | D5 D5 . D5 - G5 - A5 | B5 - - G5 - - . . |
        E5 E5 . E5 - G5 - C6 | A5 - - F#5 - - G5 A5 | B5 - G5 D5 E5 - G5 - | A5 - E5 - F#5 - D5 .
        """;

    const string Bridge = "G5 . E5 G5 . B5 . . | A5 . F#5 A5 . B5 . . | G5 . E5 G5 . C6 B5 G5 | A5 - - - D5 E5 F#5 A5";

    public static Song Compose()
    {
        // The congas never hit on the same step, and they are panned to opposite sides, so they
        // answer each other.
        Line[] handDrums =
            [Beat(HighConga, "..x..ox...x..o.o"), Beat(LowConga, "x......x....x.x."), Beat(Shaker, "xooxxooxxooxxoox")];
        // The root returns on step 8, so a split bar gets both: "G,Em" gives G, D, G, then E, B,
        // G.
        var bass = Figure(RoundBass, 1, "0--2--3.0--2-.1.");
        Line[] parade =
        [
            .. handDrums, bass, Crash, Beat(Kick.Louder(-1), "xxxx"), Beat(Snare.Louder(-4), "...x..x....x..x."),
            Figure(Organ, 3, "..c...c...c...cc"),
        ];
        Line[] chorus = [.. parade, Beat(Clap, ".x.x"), Beat(OpenHat, ".x.x.x.x"), Tune(Brass, Chorus)];

        // The closing chorus ends on D, which leads back to the G that opens the loop.
        return new Song(134,
            new(VerseChords, [.. parade, Tune(SteelDrum, Verse), Fill(Tom, "..........xx.x.x")]),
            new(ChorusChords, [.. chorus, Figure(Marimba, 4, "0.21.23.0.21.23.")]),
            new("Em B7 C D",
            [
                .. handDrums, bass, Beat(Rim, "x..x..x...x.x..."), Figure(Strum, 3, ".c.c.c.c"), Tune(Flute, Bridge),
                Fill(Snare, "........x.oxoxxx"),
            ]),
            new(VerseChords,
                [.. parade, Tune(SteelDrum, Verse), Figure(Brass.Louder(-8), 3, "c-..............|c-........c.c-..")]),
            new(ChorusChords, [.. chorus, Tune(SteelDrum.Louder(-3), Chorus), Fill(Tom, "........x.xx.xxx")]))
        { Swing = 0.08f, RoomSeconds = 0.9f };
    }
}
