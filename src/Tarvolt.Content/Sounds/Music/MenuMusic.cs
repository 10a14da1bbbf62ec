/*
 * Builds a 28-bar loop at 104 beats a minute in which one groove runs through all four sections.
 * Rim or snare marks beats two and four, and the tunes and chord parts change above. The last
 * section is only four bars and ends on C7, which leads back to the opening Fmaj7.
 */
using static Tarvolt.Content.Band;
using static Tarvolt.Content.Drums;
using static Tarvolt.Content.Line;

namespace Tarvolt.Content;

/// <summary>The garage radio: an easy, swung funk tune in F.</summary>
static class MenuMusic
{
    const string VerseChords = "Fmaj7 Dm7 Gm7 C7 Am7 Dm7 Gm7,C7 Fmaj7";

    const string Verse = """
        A4 - C5 - . . . E5 - - - - D5 - C5 - | D5 - - A4 - - . . | Bb4 - D5 - . . . F5 - - - - E5 - D5 - | E5 - - C5 - - . . |
        C5 - E5 - . . . G5 - - - - F5 - E5 - | F5 - A5 - F5 D5 . C5 | D5 - - Bb4 - - D5 - E5 - - G5 - - E5 - | F5 - - - - - . .
        """;

    const string Chorus = """
        A5 - - F5 - - D5 F5 | G5 - - E5 - - C5 E5 | G5 - E5 G5 - A5 - C6 | A5 - - - - . F5 G5 |
        A5 - G5 F5 - D5 - F5 | G5 - E5 C5 - E5 - G5 | A5 - Bb5 A5 - F5 - D5 | G5 - - - - - . .
        """;

    public static Song Compose()
    {
        // In the split bar "Gm7,C7" the bass plays D, the fifth of Gm7, on step 7 counted from 0,
        // then C, the root of C7, on step 8.
        Line[] groove =
        [
            Beat(Kick.Louder(-2), "x......ox.x.....|x......ox....o.."),
            Beat(Hat, "x.xox.xox.xox.xo"),
            Figure(RoundBass, 1, "0--....23-0..2.3|0--....23-..2-1."),
            Figure(ElectricPiano, 3, "c-----c-...c-...|c--...c---..c-.."),
        ];
        var sideStick = Beat(Rim, "....x.......x...");
        var backbeat = Beat(Snare.Louder(-3), "....x.......x..o|....x....o..x...");

        // Swing delays each odd sixteenth by a quarter of a step, about 0.036 seconds. Bars
        // written in eight steps have no odd sixteenths and stay straight.
        return new Song(104,
            new(VerseChords, [.. groove, sideStick, Tune(SoftLead, Verse), Fill(Snare, "............o.oo")]),
            new("Bbmaj7 C7 Am7 Dm7 Gm7 Am7 Bbmaj7 C7",
            [
                .. groove, backbeat, Crash, Tune(Brass, Chorus, -1), Tune(Bell.Louder(-3), Chorus), Figure(Strings, 4, "c"),
                Fill(Tom, "..........x.xo.o"),
            ]),
            new(VerseChords,
                [.. groove, backbeat, Tune(Flute, Verse), Figure(Strum, 4, "..c..c....c..c.c"), Beat(Shaker, "oxoxoxox")]),
            new("Bbmaj7 Am7 Gm7 C7", [.. groove, sideStick, Figure(Marimba, 4, "0.12.3.4.3.21.2.")]))
        { Swing = 0.25f };
    }
}
