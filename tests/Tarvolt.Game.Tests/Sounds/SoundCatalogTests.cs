using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Tarvolt.Game.Tests;

public sealed class SoundCatalogTests
{
    const int SeamFrames = 200;

    [Fact]
    public void Every_sound_is_its_own_is_as_long_as_promised_is_audible_and_ends_or_loops_without_a_click()
    {
        var clips = Catalogued().LoadAll<AudioClip>(SoundCatalog.Folder);
        Assert.All(clips, clip => Assert.Null(clip.Samples));
        var heard = clips.AsParallel().AsOrdered().Select(clip => (Clip: clip, Samples: Heard(clip, SeamFrames))).ToList();

        Assert.Distinct(heard.Select(each => Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(OnceRound(each))))));
        Assert.All(heard, each =>
        {
            var (clip, samples) = each;
            Assert.InRange(OnceRound(each).ToArray().Max() / (float)short.MaxValue, 0.08f, 0.96f);

            // Going round from the end to the start is no bigger a step than those on either side of it.
            var ending = samples[^(2 * SeamFrames * clip.Channels)..];
            int[] seam = [.. ending.Where((_, i) => i % clip.Channels == 0).Select(sample => (int)sample)];
            var steps = seam.Zip(seam.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
            int across = steps[steps.Count / 2];
            steps.RemoveAt(steps.Count / 2);
            Assert.InRange(across, 0, steps.Max());
        });
    }

    [Fact]
    public void A_song_made_as_it_plays_is_the_same_each_time_round_and_the_same_when_joined_partway()
    {
        var song = Catalogued().Load<AudioClip>(SoundCatalog.PathOf(AudioName.BGM_Desert))!;
        const int Rate = AudioClip.SampleRate;
        short[] heard = Read(song.Open(0), song.Frames + 3 * Rate);
        Assert.Equal(heard[..(2 * 3 * Rate)], heard[(2 * song.Frames)..]);

        // Near the start it hears exactly what led there; further in, the room's dying echoes may round a step apart.
        foreach (var (seconds, steps) in new[] { (0.7f, 0), (3.5f, 1), (31.3f, 1) })
        {
            int frame = (int)(seconds * Rate);
            short[] joined = Read(song.Open(frame), Rate);
            var differences = joined.Select((sample, i) => Math.Abs(sample - heard[2 * frame + i]));
            Assert.InRange(differences.Max(), 0, steps);
        }
    }

    [Fact]
    public void No_two_weapons_share_a_firing_or_a_hit_sound()
    {
        using var host = GameHost.StartEmpty(new EngineSetup());
        Assert.Distinct(Enum.GetValues<ProjectileType>()
            .SelectMany(weapon => new[] { WeaponSounds.FireClip(weapon), WeaponSounds.HitClip(weapon) }));
    }

    static Catalog Catalogued()
    {
        var catalog = new Catalog();
        SoundCatalog.Register(catalog);
        return catalog;
    }

    /// <summary>The clip once through, and then as many frames as follow: its start again, as a loop plays on.</summary>
    static short[] Heard(AudioClip clip, int framesAfter)
    {
        if (clip.IsStreamed) return Read(clip.Open(0), clip.Frames + framesAfter);
        short[] samples = clip.Load();
        Assert.Equal(clip.Frames * clip.Channels, samples.Length);
        return [.. samples, .. samples[..(framesAfter * clip.Channels)]];
    }

    static Span<short> OnceRound((AudioClip Clip, short[] Samples) heard) =>
        heard.Samples.AsSpan(0, heard.Clip.Frames * heard.Clip.Channels);

    /// <summary>Reads in uneven pieces, as the feed and the device might ask for them.</summary>
    static short[] Read(SampleStream stream, int frames)
    {
        var pieces = new Random(frames);
        short[] samples = new short[2 * frames];
        for (int at = 0; at < samples.Length;)
        {
            int piece = Math.Min(2 * pieces.Next(1, 6000), samples.Length - at);
            stream.Read(samples.AsSpan(at, piece));
            at += piece;
        }
        return samples;
    }
}
