/*
 * Holds the recipes for menu and reward sounds in one table, keyed by AudioName, and gives menus
 * the finished clips. Register walks the table and puts each recipe in the catalog under the path
 * of its name; Clips walks the same keys to fetch the results, so a new entry in the table reaches
 * both. Talk stands outside the table because it has a path of its own and no AudioName, and so it
 * is added by hand in both places.
 */
using static Tarvolt.Content.Layer;
using static Tarvolt.Content.Shapes;

namespace Tarvolt.Content;

/// <summary>Menus and rewards. All are in C major, so that they agree when they overlap, and grow with what is won.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// Shared by the Talk property and Register, which must agree for the clip to be found.
    /// </summary>
    const string TalkPath = "Sounds/Interface/Talk";

    /// <summary>The guide's chatter, to loop while her words are typed.</summary>
    public static AudioClip Talk => Assets.Require<AudioClip>(TalkPath);

    /// <summary>
    /// Entries are set by index, so a repeated name would silently replace the earlier recipe
    /// rather than throw. Many rewards are timed to a landing point, and their layers must move
    /// together. In LevelUp five horn notes 0.1 s apart fill the time up to the chord at 0.5 s. In
    /// ShowCardLegendary the three horn chords at 0, 0.24 and 0.48 s are matched by a thump
    /// repeated three times at 0.24 s.
    /// </summary>
    static readonly Dictionary<AudioName, Func<Sound>> Sounds = new()
    {
        [AudioName.TapButton] = () => new(-21, Sine(520, 0.08f).To(880, 0.025f), Click(2400).Gain(0.3f)),
        [AudioName.BackOrCancel] = () => new(-22, Triangle(1, 0.12f).Notes("G4 C4", 0.06f), Click(1200).Gain(0.3f)),
        [AudioName.ConfirmOrPick] = () => new Sound(-19, Chime("G5 C6", 0.07f, 0.28f), Triangle(262, 0.15f)).InRoom(0.4f),
        [AudioName.SelectItem] = () => new(-22, Sine(1047, 0.1f).Ring(2, 1), Sine(1568, 0.1f).At(0.03f).Gain(0.5f)),
        [AudioName.ExpCount] = () => new(-25, Triangle(1047, 0.05f).Repeat(8, 0.05f, pitch: 1.06f)),
        [AudioName.CollectCoin] = () => new(-22,
            Sine(2093, 0.22f).Ring(2.76f, 0.7f).Repeat(3, 0.045f, pitch: 1.122f, level: 0.8f), Click(6000).Gain(0.5f)),
        [AudioName.CollectGem] = () => new Sound(-22, Chime("E6 B6 G6 D7", 0.04f, 0.4f), Glitter(0.5f)).InRoom(0.8f),

        [AudioName.Upgrade] = () => new Sound(-16,
            Clank(900, 0.05f).Repeat(5, 0.055f, pitch: 1.08f), Whoosh(500, 5000, 0.45f),
            Thump(160, 0.2f).At(0.33f), Chime("C5 G5 C6 E6", 0.025f, 0.8f).At(0.33f).Gain(0.6f)).InRoom(0.9f),
        [AudioName.LevelUp] = () => new Sound(-15,
            Horn("G4 C5 E5 G5 E5", 0.1f, 0.07f), Horn("C4 G4 E5 C6", 0, 0.8f).At(0.5f).Gain(0.55f), Thump(150, 0.3f).At(0.5f),
            Chime("C6 E6 G6 C7 E7", 0.06f, 0.7f).At(0.5f).Gain(0.35f), Glitter(1.5f).At(0.5f)).InRoom(1.3f),
        [AudioName.OpenKubik] = () => new Sound(-15,
            Triangle(190, 0.07f).Ring(2.3f, 2).Repeat(4, 0.075f, pitch: 1.1f).Gain(0.6f), Clank(620, 0.15f).At(0.3f).Gain(0.5f),
            Thump(130, 0.35f).At(0.36f), Whoosh(700, 6000, 0.7f).At(0.3f),
            Chime("C5 D5 E5 G5 A5 C6 D6 E6", 0.04f, 0.6f).At(0.38f).Gain(0.35f), Glitter(1.2f).At(0.4f)).InRoom(1),

        [AudioName.SpawnCard] = () => new(-21,
            Whoosh(900, 4500, 0.22f), Click(1800).At(0.13f), Sine(330, 0.1f).To(660).Gain(0.3f)),
        [AudioName.ShowCardNormal] = () => new Sound(-20, Click(2000), Chime("C5 G5", 0.06f, 0.4f)).InRoom(0.5f),
        [AudioName.ShowCardRare] = () => new Sound(-18,
            Whoosh(1500, 5000, 0.25f), Chime("E5 G5 C6 E6", 0.07f, 0.6f), Glitter(0.6f).At(0.2f)).InRoom(0.9f),
        [AudioName.ShowCardEpic] = () => new Sound(-16,
            Thump(140, 0.3f), Horn("F4 A4 C5", 0, 0.14f).Gain(0.4f), Horn("G4 D5 G5", 0, 0.5f).At(0.2f).Gain(0.4f),
            Chime("G5 B5 D6 G6 B6", 0.06f, 0.7f).At(0.2f).Gain(0.5f), Glitter(1.2f).At(0.2f)).InRoom(1.4f),
        [AudioName.ShowCardLegendary] = () => new Sound(-13,
            Horn("Ab3 Eb4 C5", 0, 0.18f).Gain(0.5f), Horn("Bb3 F4 D5", 0, 0.18f).At(0.24f).Gain(0.5f),
            Horn("C3 G4 E5 C6", 0, 1.1f).At(0.48f).Gain(0.5f), Thump(120, 0.4f).Repeat(3, 0.24f, level: 1.15f).Gain(0.7f),
            Noise(1.8f).At(0.48f).HighPass(5000).Gain(0.35f), Glitter(2).At(0.5f),
            Chime("C6 E6 G6 C7 G6 C7 E7 G7", 0.08f, 0.8f).At(0.5f).Gain(0.3f)).InRoom(1.8f),
    };

    /// <summary>All that a menu plays.</summary>
    public static IEnumerable<AudioClip> Clips => Sounds.Keys.Select(SoundCatalog.Clip).Append(Talk);

    public static void Register(Catalog catalog)
    {
        foreach (var (name, describe) in Sounds) catalog.AddSound(SoundCatalog.PathOf(name), describe);

        // The saw's pitch of 1 is a ratio, which Notes applies to the notes named. Each syllable
        // slides up to 1.1 times its note while the band opens from 700 to 1900. Sixteen of them,
        // 0.09 s apart and 0.11 s long, overlap slightly and run for about 1.46 s.
        catalog.AddSound(TalkPath, () => new(-25, Saw(1, 0.11f).Attack(0.012f).To(1.1f).BandPass(700, 1900, 3)
            .Notes("E4 G4 D4 E4 A4 G4 C4 E4 D4 A4 C5 G4 E4 G4 D4 C4", 0.09f)));
    }
}
