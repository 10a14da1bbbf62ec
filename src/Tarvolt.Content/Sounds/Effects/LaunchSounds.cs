/*
 * Describes what is heard when a weapon is fired, laid or switched on, and hands the recipes to
 * the catalog. Sounds with an AudioName go under that name's path, and the others under the
 * weapon's own fire path. Missiles are built on Launch, where a lower frequency and a longer time
 * make a heavier motor; napalm weapons mix in Flames, and guns are short bursts repeated. Where
 * several layers repeat, they share a count and a spacing so that they strike together, and these
 * must be changed as a set.
 */
using static Tarvolt.Content.Layer;
using static Tarvolt.Content.Shapes;

namespace Tarvolt.Content;

/// <summary>Weapons being fired, dropped or switched on.</summary>
static class LaunchSounds
{
    public static void Register(Catalog catalog)
    {
        void Add(AudioName name, Func<Sound> describe) => catalog.AddSound(SoundCatalog.PathOf(name), describe);
        // Uses the fire path, not the hit path, so a weapon can have a sound of its own for each
        // without the two colliding here.
        void AddOwn(ProjectileType weapon, Func<Sound> describe) => catalog.AddSound(WeaponSounds.OwnFirePath(weapon), describe);

        // Launch works out its layers from this frequency: 1300 gives a thump near 217 Hz and a
        // roar sweeping from 3900 down to 780. The heavy missile's 480 gives 80 Hz, and 1440 down
        // to 288.
        Add(AudioName.MissileLight, () => new(-15, Launch(1300, 0.7f)));
        Add(AudioName.MissileMedium, () => new(-14,
            [.. Launch(850, 1.1f), Square(1760, 0.04f).Held().LowPass(4000).Repeat(3, 0.09f).Gain(0.14f)]));
        Add(AudioName.MissileHeavy, () => new Sound(-12,
            [.. Launch(480, 2), Thump(90, 0.5f),
             Saw(55, 1.8f).Attack(0.3f).To(210).LowPass(900).Overdrive(3).Gain(0.6f)]).InRoom(1));
        AddOwn(ProjectileType.NapalmMissile, () => new(-14, [.. Launch(650, 0.8f), .. Flames(0.8f)]));
        // The hiss and the whine both repeat three times at 0.07 s, so they pair up as three small
        // motors starting at 0, 0.07 and 0.14 s.
        AddOwn(ProjectileType.SwarmerMissile, () => new(-18,
            Noise(0.35f).Attack(0.015f).BandPass(5500, 1900, 3).Repeat(3, 0.07f, level: 0.8f),
            Saw(1500, 0.3f).To(620).Vibrato(35, 0.04f).LowPass(3500).Repeat(3, 0.07f, pitch: 1.12f).Gain(0.2f),
            Thump(260, 0.08f)));

        // The whistle of the departing shell starts at 0.1 s and fades in over 0.25 s, so that it
        // emerges from the shot instead of covering it.
        Add(AudioName.MortarFire, () => new Sound(-13,
            Thump(150, 0.3f), Noise(0.22f).BandPass(260, 420, 9).Gain(2), Click(1500),
            Sine(1900, 1).At(0.1f).Attack(0.25f).To(1100).Gain(0.3f)).InRoom(0.6f));
        Add(AudioName.BouncerFire, () => new(-15,
            Sine(190, 0.3f).To(560, 0.09f).Vibrato(24, 0.12f), Thump(200, 0.1f), Click(1100)));
        Add(AudioName.BouncerCollide, () => new(-17, Triangle(130, 0.35f).To(330, 0.15f).Vibrato(17, 0.16f), Thump(170, 0.07f)));
        AddOwn(ProjectileType.NapalmBomb, () => new(-14,
            [Thump(125, 0.22f), Sine(240, 0.09f).To(480).Repeat(4, 0.07f, pitch: 0.88f, level: 0.8f).Gain(0.6f),
             .. Flames(0.35f)]));
        Add(AudioName.EMPFire, () => new Sound(-16,
            Saw(2200, 0.45f).To(180, 0.3f).Ring(0.51f, 2).LowPass(6000, 900, 4), Thump(180, 0.12f),
            Crackle(160, 0.4f).HighPass(4000).Gain(0.5f)).InRoom(0.6f));

        // The clank lasts 0.16 s, so it is over before the arming beeps at 0.2 and 0.31 s.
        Add(AudioName.MineDeploy, () => new(-17,
            Clank(260, 0.16f), Thump(130, 0.12f),
            Sine(1480, 0.05f).At(0.2f).Held(release: 0.02f).Repeat(2, 0.11f, 1.33f).Gain(0.35f)));
        // Seven links rattle out 0.04 s apart, each with its click. The last starts at 0.24 s and
        // ends at 0.3 s, exactly when the closing clank falls, so another link would run into it.
        Add(AudioName.SpikeStripDeploy, () => new(-18,
            Clank(1250, 0.06f).Repeat(7, 0.04f, pitch: 0.94f), Click(3500).Repeat(7, 0.04f),
            Clank(2600, 0.4f).At(0.3f).Gain(0.5f)));
        AddOwn(ProjectileType.NapalmTrap, () => new(-17,
            Noise(0.3f).BandPass(1900, 500, 3).Tremolo(21, 0.8f).Gain(2), Sine(170, 0.11f).To(390).Repeat(3, 0.1f, pitch: 1.15f),
            Clank(380, 0.08f).Gain(0.5f)));

        // The notes are an open fifth and octave on A, and the sine climbs from 440 to 880, also
        // A, so the two layers agree.
        Add(AudioName.ShieldActive, () => new Sound(-17,
            Saw(1, 0.6f).Attack(0.08f).Held(0.5f, 0.3f).LowPass(250, 4200, 4).Tremolo(14, 0.3f).Notes("A2 E3 A3"),
            Sine(440, 0.5f).To(880, 0.2f)).InRoom(0.8f));
        // The drone at 147 Hz is D3, the root of the rising D major notes. The last note starts at
        // 0.32 s and lasts 0.4 s, so it ends inside the drone's 0.8 s.
        AddOwn(ProjectileType.Converter, () => new Sound(-18,
            Triangle(1, 0.4f).Attack(0.03f).Vibrato(9, 0.015f).Notes("D4 A4 D5 F#5 A5", 0.08f),
            Sine(147, 0.8f).Attack(0.15f).Ring(2, 2).Tremolo(8, 0.6f)).InRoom(1));
        AddOwn(ProjectileType.OverchargeShield, () => new(-16,
            Saw(70, 0.8f).Attack(0.1f).Held(release: 0.25f).To(210).Tremolo(26, 0.6f).LowPass(500, 3500, 3).Overdrive(2),
            Crackle(140, 0.8f).Attack(0.5f).Held(release: 0.25f).HighPass(3000).Gain(0.6f)));
        AddOwn(ProjectileType.DeflectShield, () => new Sound(-18,
            Sine(1, 0.7f).Ring(3.5f, 1.2f).Notes("B5 F#6 B6", 0.05f), Whoosh(2000, 8000, 0.35f), Thump(220, 0.1f)).InRoom(1.1f));

        AddOwn(ProjectileType.Spinner, () => new(-17,
            Saw(160, 0.9f).Attack(0.05f).Held(0.6f, 0.3f).To(720, 0.6f).Ring(1.5f, 1).Tremolo(17, 0.7f).BandPass(900, 2800),
            Clank(1900, 0.25f).Gain(0.5f)));
        Add(AudioName.Shockwave, () => new Sound(-12,
            Sine(320, 1).To(38, 0.5f).Overdrive(3).Tremolo(18, 0.4f), Whoosh(5000, 200, 0.9f), Click(900)).InRoom(1.3f));
        // Eleven beeps at 0.11 s put the last at 1.1 s, so they fill the 1.2 s of the rising saw.
        // Change the count or spacing and the saw's length with it.
        Add(AudioName.SelfDestructCharge, () => new(-16,
            Square(620, 0.05f).Held(release: 0.01f).LowPass(3500).Repeat(11, 0.11f, pitch: 1.085f).Gain(0.5f),
            Saw(60, 1.2f).Attack(0.8f).Held().To(420).LowPass(400, 3500, 3)));
        Add(AudioName.Ram, () => new(-14,
            Clank(180, 0.2f).Repeat(2, 0.09f, pitch: 1.3f), Whoosh(300, 2000, 0.9f),
            Saw(1, 0.55f).At(0.12f).Attack(0.02f).Held(0.8f, 0.15f).LowPass(1900).Overdrive(2).Notes("F3 Ab3").Gain(0.5f)));
        // E to B flat is a tritone, which sounds uneasy. The glide to 1.5 is a ratio, so each note
        // slides up by a fifth.
        Add(AudioName.Ghost, () => new Sound(-19,
            Sine(1, 0.8f).Attack(0.25f).Held(0.6f, 0.45f).To(1.5f).Vibrato(6, 0.035f).Notes("E4 Bb4", 0.12f),
            Noise(1.3f).Attack(0.5f).BandPass(700, 3000, 7).Gain(5)).InRoom(1.8f));

        Add(AudioName.MachineGun, () => new Sound(-15,
            Thump(210, 0.07f).Repeat(3, 0.095f), Noise(0.08f).LowPass(5500, 900).Overdrive(3).Repeat(3, 0.095f)).InRoom(0.4f));
        // Ten shots at 0.034 s take 0.34 s, which is also the length given to the whirring saw.
        Add(AudioName.MiniGun, () => new(-16,
            Noise(0.035f).BandPass(2200).Overdrive(4).Repeat(10, 0.034f), Thump(280, 0.03f).Repeat(10, 0.034f),
            Saw(590, 0.34f).Held(release: 0.12f).BandPass(1800).Gain(0.2f)));
        // The two clanks of the reload come at 0.36 and 0.47 s, just after the 0.35 s blast of
        // noise.
        Add(AudioName.ShootGun, () => new Sound(-13,
            Thump(150, 0.2f), Noise(0.35f).LowPass(8000, 500).Overdrive(4),
            Clank(820, 0.05f).At(0.36f).Repeat(2, 0.11f, pitch: 1.35f).Gain(0.3f)).InRoom(0.6f));
        Add(AudioName.FlameThrower, () => new(-16,
            [.. Flames(1), Noise(0.9f).Held(0.5f, 0.2f).HighPass(5000).Gain(0.12f), Click(3000)]));
    }
}
