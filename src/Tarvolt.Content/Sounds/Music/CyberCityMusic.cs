/*
 * Builds a 32-bar loop at 128 beats a minute, one minute long, out of chord names and step text.
 * Compose turns the text into lines and deals them out to five sections. Figures take their notes
 * from the section's chords, so one bass or arpeggio fits any harmony, while tunes have fixed
 * notes and must match their chords bar for bar.
 */
using static Tarvolt.Content.Band;
using static Tarvolt.Content.Drums;
using static Tarvolt.Content.Line;

namespace Tarvolt.Content;

/// <summary>A night drive in C minor: four to the floor, a running bass and a wide saw lead.</summary>
static class CyberCityMusic
{
    const string VerseChords = "Cm Cm Ab Bb Cm Cm Fm G";
    /// <summary>
    /// The comma splits the seventh bar: Cm to its middle, then Bb.
    /// </summary>
    const string ChorusChords = "Ab Bb Gm Cm Ab Bb Cm,Bb G";

    const string Verse = """
        G4 - - C5 - - Eb5 - D5 - - C5 - - G4 - | Bb4 - C5 - - - . . | Ab4 - - C5 - - Eb5 - F5 - - Eb5 - - C5 - |
        D5 - Bb4 - - - . . | G4 - - C5 - - Eb5 - D5 - - C5 - - G5 - | F5 - Eb5 - - - . . |
        F5 - - Eb5 - - C5 - Ab4 - - C5 - - Eb5 - | D5 - - - B4 - - .
        """;

    const string Chorus = """
        Eb5 - Ab5 - G5 Ab5 - C6 | Bb5 - - F5 - - D5 F5 | G5 - Bb5 - G5 F5 - D5 | Eb5 - - C5 - - . . |
        Eb5 - Ab5 - G5 Ab5 - C6 | D6 - - Bb5 - - C6 D6 | Eb6 - C6 - D6 - Bb5 - | B5 - - - G5 - - .
        """;

    const string Bridge = "C6 - - Ab5 - - F5 - | G5 - - Eb5 - - C5 - | Db5 - - F5 - - Ab5 - | G5 - - - B5 - D6 -";

    public static Song Compose()
    {
        var arpeggio = Figure(Pluck, 3, "0234023402340432");
        // One step lasts the whole bar and takes the chord at its start, so over "Cm,Bb" the pad
        // holds Cm throughout.
        var pad = Figure(Strings.Louder(1), 3, "c");
        // The bass rests on the four beats, where the kick hits, and fills the gaps between.
        Line[] drive =
        [
            Beat(Kick.Louder(1), "xxxx"), Beat(Clap, ".x.x"), Beat(Hat, "xo.oxo.oxo.oxo.o"), Beat(OpenHat, ".x.x.x.x"),
            Figure(SynthBass, 1, ".030.030.030.033"), pad, Crash,
        ];
        Line[] chorus = [.. drive, arpeggio, Beat(Snare.Louder(-2), ".x.x"), Tune(NeonLead, Chorus)];

        // The song loops, so the last fill leads back into the first verse.
        return new Song(128,
            new(VerseChords, [.. drive, arpeggio, Tune(SoftLead, Verse), Riser, Fill(Tom, "..........x.x.xx")]),
            new(ChorusChords, chorus),
            new("Fm Cm Db G",
            [
                Crash, pad, arpeggio, Figure(RoundBass, 1, "0"), Beat(Hat, "oxoxoxox"), Tune(Bell, Bridge), Riser,
                Fill(Snare, "o.o.o.o.ooooxxxx"),
            ]),
            new(ChorusChords, [.. chorus, Figure(Brass.Louder(-9), 3, "c-.c-.c-..c-.c-.")]),
            new("Cm Cm Db G", [.. drive, Figure(Pluck.Louder(4), 4, "0.03.02.0.03.421"), Fill(Tom, "........x.xx.xxx")]))
        { RoomSeconds = 1.8f };
    }
}
