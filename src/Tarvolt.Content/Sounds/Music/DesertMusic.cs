/*
 * Builds a 32-bar loop at 148 beats a minute from four sections of eight bars. The first three
 * share one set of rhythm lines and add to it; the last drops that set for a sparser one, so it
 * has to name its own crash, kick and bass. Patterns shorter than a section repeat to fill it, and
 * the tunes here are written out for all eight bars.
 */
using static Tarvolt.Content.Band;
using static Tarvolt.Content.Drums;
using static Tarvolt.Content.Line;

namespace Tarvolt.Content;

/// <summary>A galloping western in E minor: twanging guitar, trumpets, and a lone whistler.</summary>
static class DesertMusic
{
    const string VerseChords = "Em Em D Em Em C B7 B7";

    const string Verse = """
        E4 - - B4 - - A4 G4 | A4 B4 - E4 - - . . | D4 - F#4 A4 - - G4 F#4 | G4 F#4 E4 - - - . . |
        E4 - - B4 - - D5 E5 | G5 - E5 - C5 - E5 - | D#5 - B4 C5 B4 A4 G4 A4 | B4 - - - - - . .
        """;

    const string Chorus = """
        E5 - - - G5 - E5 - | D5 - - - B4 - - - | C5 - - D5 E5 - A5 - | G5 - - F#5 E5 - - - |
        E5 - - - G5 - C6 - | A5 - - - F#5 - A5 - | B5 - - - A5 G5 F#5 - | D#5 - F#5 - B4 - - .
        """;

    const string Whistle = """
        B5 - - - - - G5 B5 | C6 - - - A5 - - - | B5 - G5 - E5 - - - | F5 G5 A5 - - - . . |
        A5 - - - C6 - E6 - | D6 - - - B5 - G5 - | A5 - - - F5 - A5 - | F#5 - - - - - . .
        """;

    public static Song Compose()
    {
        // Repeats the long-short-short of the bass and strum, with the two short steps at 0.45 of
        // full strength.
        var hooves = Beat(Rim, "x.oox.oox.oox.oo");
        // Kick and snare alternate two bars. The holds make the gallop: "0-00" is an eighth and
        // two sixteenths. Digits climb only the triad, so of these lines only the strum's "c"
        // sounds the seventh of B7.
        Line[] gallop =
        [
            Beat(Kick, "x.....x.x.......|x.....x.x.x....."),
            Beat(Snare, "....x.......x...|....x.......x.oo"),
            Beat(Hat, "xoxoxoxo"),
            Figure(PickedBass, 1, "0-000-002-222-3-"),
            Figure(Strum, 3, "c-ccc-ccc-ccc-cc"),
            Crash,
        ];

        // The verse tune is played an octave down first, then as written.
        return new Song(148,
            new(VerseChords, [.. gallop, Tune(Twang, Verse, -1), Fill(Tom, "........x.x.x.xx")]),
            new(VerseChords, [.. gallop, hooves, Tune(Twang, Verse), Figure(Organ, 3, "c"), Fill(Snare, "........ooooxxxx")]),
            new("C G Am Em C D B7 B7",
            [
                .. gallop, Beat(OpenHat, ".x.x.x.x"), Tune(Brass, Chorus), Tune(Twang.Louder(-5), Chorus, -1),
                Figure(Strings, 3, "c"), Fill(Tom, "x..x..x.x.x.xxxx"),
            ]),
            new("Em F Em F Am G F B7",
            [
                Crash, hooves, Beat(Kick, "x...x..."), Beat(Tom, "......x.......xo"), Figure(PickedBass, 1, "0--00-2-"),
                Figure(Twang.Louder(-9), 3, "02324232"), Figure(Strings, 3, "c"), Tune(Flute, Whistle), Riser,
                Fill(Snare, "o.o.o.o.ooooxxxx"),
            ]));
    }
}
