/*
 * Describes the signals of a race, from countdown to result, along with pickups, pads, drifting
 * and a kart blowing up. Register gives the catalog one recipe for each AudioName, under the path
 * that SoundCatalog derives from the name. Longer pieces are small arrangements in which a run of
 * notes leads to a final chord, so start times further on depend on the number and spacing of the
 * notes before them.
 */
using static Tarvolt.Content.Layer;
using static Tarvolt.Content.Shapes;

namespace Tarvolt.Content;

/// <summary>The race's own signals, and what is picked up or driven over.</summary>
static class RaceSounds
{
    public static void Register(Catalog catalog)
    {
        void Add(AudioName name, Func<Sound> describe) => catalog.AddSound(SoundCatalog.PathOf(name), describe);

        // The tones are C5 and C4. Start answers with a longer C6, an octave higher, over a C
        // major chord, so the go signal resolves the count.
        Add(AudioName.Countdown, () => new Sound(-15,
            Square(523, 0.2f).Held(0.7f).LowPass(2400), Sine(262, 0.2f).Held(0.7f), Thump(140, 0.12f)).InRoom(0.6f));
        Add(AudioName.Start, () => new Sound(-13,
            Square(1047, 0.6f).Held(0.6f, 0.25f).LowPass(4000), Horn("C4 G4 E5", 0, 0.6f).Gain(0.5f), Thump(130, 0.3f),
            Noise(1).HighPass(4500).Gain(0.4f)).InRoom(1));
        // Seven notes at 0.14 s take 0.98 s, and so do fourteen drum taps at 0.07 s. That is why
        // the last chord, thump and cymbal are all placed at 0.98 s: adding a note means moving
        // them.
        Add(AudioName.Win, () => new Sound(-13,
            Horn("C5 E5 G5 A5 G5 A5 B5", 0.14f, 0.09f), Horn("C4 C4 E4 F4 F4 G4 G4", 0.14f, 0.09f).Gain(0.6f),
            Horn("C3 G4 E5 C6", 0, 1.1f).At(0.98f).Gain(0.6f),
            Noise(0.1f).BandPass(2200).Repeat(14, 0.07f, level: 1.06f).Gain(0.4f),
            Thump(130, 0.5f).At(0.98f), Noise(1.8f).At(0.98f).HighPass(4500).Gain(0.4f), Glitter(1.8f).At(1)).InRoom(1.5f));
        // Four falling notes at 0.26 s lead to the low ending at 1.04 s. There the glide to 0.94
        // lets the held notes sag by about a semitone.
        Add(AudioName.Lose, () => new Sound(-16,
            Horn("G4 F4 Eb4 D4", 0.26f, 0.19f), Horn("Eb4 D4 C4 B3", 0.26f, 0.19f).Gain(0.6f), Thump(90, 0.5f).At(1.04f),
            Saw(1, 0.9f).At(1.04f).Held(0.4f, 0.3f).To(0.94f).Vibrato(5, 0.015f).LowPass(2200, 350,
            2).Notes("C3 C4")).InRoom(1.1f));
        // The square is an octave under the saw but 1 Hz off at both ends, 221 to 331 against 220
        // to 330, which roughens the alarm. Both repeat alike, leaving 0.1 s of silence between
        // calls.
        Add(AudioName.EliminationNotice, () => new Sound(-16,
            Saw(440, 0.2f).Held().To(660).LowPass(2600, q: 2).Repeat(3, 0.3f),
            Square(221, 0.2f).Held().To(331).LowPass(1200).Repeat(3, 0.3f).Gain(0.5f)).InRoom(0.7f));
        Add(AudioName.EliminationCountdown, () => new(-17,
            Square(932, 0.07f).Held().LowPass(3000).Gain(0.4f), Thump(110, 0.14f).Repeat(2, 0.17f, level: 0.7f)));

        Add(AudioName.CollectItemBox, () => new Sound(-16,
            Noise(0.1f).BandPass(3200, 1500), Sine(260, 0.1f).To(700),
            Square(1, 0.14f).LowPass(4000).Notes("C5 G5 E5 C6 G6", 0.045f).Gain(0.5f), Glitter(0.4f)).InRoom(0.5f));
        Add(AudioName.CollectNitro, () => new(-18,
            Sine(330, 0.09f).To(620).Repeat(4, 0.05f, pitch: 1.26f), Noise(0.4f).Attack(0.1f).HighPass(3000, 8000).Gain(0.8f)));
        // The 349 Hz triangle is F4, the root of the F major notes above. It lasts 0.9 s, so it
        // outlasts the final note, which ends at about 0.86 s.
        Add(AudioName.Heal, () => new Sound(-18,
            Sine(1, 0.6f).Attack(0.03f).Vibrato(7, 0.006f).Ring(2, 0.5f).Notes("F5 A5 C6 F6", 0.085f),
            Triangle(349, 0.9f).Attack(0.2f), Glitter(0.8f)).InRoom(1));
        Add(AudioName.UseDashPad, () => new Sound(-15,
            Saw(220, 0.5f).To(1500, 0.3f).Tremolo(32, 0.6f).LowPass(1500, 6000, 3).Gain(0.6f),
            Whoosh(600, 5500, 0.7f), Thump(150, 0.15f).Gain(0.6f)).InRoom(0.5f));
        Add(AudioName.UseRampPad, () => new(-15,
            Triangle(150, 0.7f).To(620, 0.4f).Vibrato(19, 0.1f), Thump(120, 0.15f), Whoosh(400, 2600, 0.9f)));
        Add(AudioName.NitroActive, () => new Sound(-13,
        [
            Thump(115, 0.35f), Noise(0.2f).HighPass(4000).Gain(0.6f), Whoosh(300, 4200, 1.1f),
            Saw(95, 1.1f).Attack(0.08f).To(260).LowPass(700, 2600).Overdrive(3).Gain(0.5f), .. Flames(0.6f),
        ]));
        Add(AudioName.Drift, () => new(-19,
            Saw(1180, 0.5f).Attack(0.04f).Held(0.4f, 0.15f).To(930).Vibrato(27, 0.02f).BandPass(1500, q: 2),
            Noise(0.6f).Attack(0.03f).BandPass(2400, 1400)));
        // The loose part bounces five times from 0.45 s, the last at 1.21 s. This stays within the
        // blast's rumble, which runs 1.4 * 1.6 = 2.24 s.
        Add(AudioName.CarExplode, () => new Sound(-10,
        [
            .. Blast(1.6f), Clank(310, 0.5f).Gain(0.4f), Crackle(300, 0.6f).At(0.05f).BandPass(6000, q: 6).Gain(0.4f),
            Clank(740, 0.2f).At(0.45f).Repeat(5, 0.19f, pitch: 0.87f, level: 0.7f).Gain(0.22f),
        ]).InRoom(1.2f));
    }
}
