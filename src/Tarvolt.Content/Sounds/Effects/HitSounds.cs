/*
 * Describes what is heard when a weapon lands, as recipes of layered tones and noise that Register
 * hands to the catalog. A recipe is a lambda, so its Sound is not built until the catalog calls
 * it. Two local helpers choose the path: one from a shared AudioName, the other from a weapon's
 * own hit path, so moving an entry between them changes where its clip is found. Explosive weapons
 * mostly start from Blast at a size of their own and add layers for character, while the rest are
 * put together from thumps, clanks, noise and sweeps.
 */
using static Tarvolt.Content.Layer;
using static Tarvolt.Content.Shapes;

namespace Tarvolt.Content;

/// <summary>Weapons striking home. Each has something of its own, so that the player can tell what hit them.</summary>
static class HitSounds
{
    public static void Register(Catalog catalog)
    {
        void Add(AudioName name, Func<Sound> describe) => catalog.AddSound(SoundCatalog.PathOf(name), describe);
        void AddOwn(ProjectileType weapon, Func<Sound> describe) => catalog.AddSound(WeaponSounds.OwnHitPath(weapon), describe);

        // Blast returns an array, so it can be passed whole here, while entries that add layers
        // must spread it. Size 0.6 gives a thump of 125 / sqrt(0.6), about 161 Hz, lasting 0.3 s.
        Add(AudioName.ExplosionLight, () => new Sound(-13, Blast(0.6f)).InRoom(0.6f));
        Add(AudioName.ExplosionMedium, () => new Sound(-11, [.. Blast(1), Clank(520, 0.2f).Gain(0.25f)]).InRoom(0.9f));
        // Size 2.1 lowers the thump inside Blast to about 86 Hz and stretches its longest noise to
        // 2.94 s. The extra thump waits 0.16 s so that it lands as a second blow.
        Add(AudioName.ExplosionHeavy, () => new Sound(-9,
            [.. Blast(2.1f), Thump(80, 0.9f).At(0.16f), Whoosh(3000, 200, 1.8f).Gain(0.6f)]).InRoom(1.6f));
        AddOwn(ProjectileType.Mortar, () => new Sound(-11,
            [.. Blast(1.2f), Crackle(260, 1.2f).At(0.2f).Attack(0.2f).LowPass(3500, 1200).Gain(0.7f)]).InRoom(1));
        AddOwn(ProjectileType.BouncingBomb, () => new Sound(-12,
            [.. Blast(0.8f), Triangle(520, 0.6f).To(110).Vibrato(15, 0.18f).Gain(0.7f)]).InRoom(0.7f));
        // The trigger's beep comes first, so the blast is moved back by 0.06 s. The shift is added
        // to the Start of each layer because the layers don't begin together: the debris, at 0.08
        // s inside Blast, must land at 0.14 s, and a plain At(0.06f) would lose that stagger.
        AddOwn(ProjectileType.Mine, () => new Sound(-11,
        [
            Sine(2350, 0.04f).Held(release: 0.01f).Gain(0.4f), .. Blast(0.9f).Select(layer => layer.At(layer.Start + 0.06f)),
            Clank(1500, 0.5f).At(0.1f).To(700).Gain(0.2f),
        ]).InRoom(0.8f));
        // The small pops come at 0.07, 0.13 and 0.19 s, after the crack of the blast, so that one
        // hit sounds like several.
        AddOwn(ProjectileType.SwarmerMissile, () => new Sound(-16,
            [.. Blast(0.3f),
             Noise(0.07f).At(0.07f).BandPass(2400).Overdrive(4).Repeat(3, 0.06f, level: 0.7f).Gain(0.6f)]).InRoom(0.4f));
        AddOwn(ProjectileType.SelfDestruction, () => new Sound(-9,
            [.. Blast(1.7f), Saw(900, 1.2f).To(45).LowPass(4000, 300, 3).Gain(0.5f), Clank(150, 0.9f).Gain(0.5f)]).InRoom(1.4f));

        // A bare new is enough where the Sound is returned as it is. Entries that go on to call
        // InRoom have to name the type, as the language can't infer it there.
        AddOwn(ProjectileType.NapalmTrap, () => new(-15, [Whoosh(200, 1800, 0.5f), Thump(85, 0.3f).Gain(0.5f), .. Flames(1.1f)]));
        AddOwn(ProjectileType.NapalmMissile, () => new(-12,
            [.. Blast(0.7f), .. Flames(1.2f), Noise(1.2f).Attack(0.3f).HighPass(5500).Gain(0.5f)]));
        AddOwn(ProjectileType.NapalmBomb, () => new(-12,
            [Crackle(500, 0.25f).BandPass(5200, q: 7), Thump(100, 0.6f), Whoosh(150, 2500, 0.8f).Gain(1.5f), .. Flames(1.7f)]));

        Add(AudioName.EMPExplode, () => new Sound(-13,
            Saw(1400, 0.9f).To(48, 0.6f).Ring(1.5f, 3).LowPass(7000, 400, 3), Thump(130, 0.3f),
            Crackle(240, 1.1f).HighPass(2500).Tremolo(16, 0.8f).Gain(0.8f)).InRoom(1));
        Add(AudioName.EMPEffect, () => new(-20,
            Saw(100, 1.1f).Held(0.7f, 0.3f).Ring(7.03f, 2).Tremolo(11, 0.7f).BandPass(1600, 700),
            Crackle(120, 1.1f).Held(0.7f, 0.3f).HighPass(3500).Gain(0.5f)));
        // The bursts and thumps share a count and a spacing, so they strike as pairs at 0 and 0.09
        // s. The hiss starts at 0.1 s, just after the second, so change these times together.
        Add(AudioName.SpikeStripExplode, () => new(-14,
            Noise(0.06f).LowPass(3500).Overdrive(6).Repeat(2, 0.09f), Thump(230, 0.08f).Repeat(2, 0.09f),
            Noise(1.1f).At(0.1f).BandPass(6000, 2500), Sine(85, 0.6f).At(0.25f).Tremolo(13, 1).Overdrive(3).Gain(0.3f)));
        AddOwn(ProjectileType.Spinner, () => new Sound(-14,
            Saw(1150, 0.45f).To(620).Ring(1.41f, 4).Tremolo(45, 0.8f).BandPass(2800),
            Crackle(400, 0.5f).HighPass(4500).Gain(0.5f),
            Thump(190, 0.14f)).InRoom(0.5f));
        AddOwn(ProjectileType.ShockWave, () => new Sound(-13,
            Thump(105, 0.45f), Noise(0.1f).BandPass(700).Overdrive(5),
            Triangle(210, 0.7f).To(70).Vibrato(22, 0.2f)).InRoom(0.9f));
        AddOwn(ProjectileType.Ram, () => new Sound(-11,
            Thump(110, 0.4f), Clank(165, 0.7f).Gain(0.8f), Clank(470, 0.35f).Gain(0.4f),
            Crackle(600, 0.4f).BandPass(1800, 700).Overdrive(4)).InRoom(0.7f));
        AddOwn(ProjectileType.Ghost, () => new Sound(-20,
            Sine(990, 0.6f).Attack(0.1f).To(330).Vibrato(7, 0.04f), Whoosh(3500, 600, 0.6f)).InRoom(1.3f));

        AddOwn(ProjectileType.Shield, () => new Sound(-15,
            Sine(330, 0.55f).To(220).Ring(2.01f, 3).Tremolo(20, 0.5f), Thump(160, 0.15f),
            Noise(0.2f).BandPass(4000, 900, 4)).InRoom(0.7f));
        // The chime spells a D major chord, the same harmony that this weapon has when fired. Its
        // notes start at 0.14, 0.19, 0.24 and 0.29 s, as the downward sweep is ending.
        AddOwn(ProjectileType.Converter, () => new Sound(-16,
            Sine(520, 0.18f).To(130), Whoosh(3000, 400, 0.2f),
            Chime("D5 F#5 A5 D6", 0.05f, 0.45f).At(0.14f).Gain(0.5f)).InRoom(0.8f));
        AddOwn(ProjectileType.OverchargeShield, () => new Sound(-11,
        [
            .. Blast(0.9f), Saw(120, 0.9f).Ring(5.3f, 4).Tremolo(30, 0.8f).HighPass(600).Gain(0.7f),
            Crackle(300, 1).HighPass(4000).Gain(0.6f),
        ]).InRoom(1.1f));
        AddOwn(ProjectileType.DeflectShield, () => new Sound(-16,
            Clank(1480, 0.3f), Sine(3200, 0.5f).To(900).Vibrato(40, 0.03f).Gain(0.6f), Click(5000),
            Thump(240, 0.08f)).InRoom(0.9f));
    }
}
