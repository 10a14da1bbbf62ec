using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Tarvolt.Game.Tests;

public sealed class SoundCatalogTests
{
    [Fact]
    public void Every_sound_is_its_own_is_as_long_as_promised_is_audible_and_ends_or_loops_without_a_click()
    {
        var catalog = new Catalog();
        SoundCatalog.Register(catalog);
        var clips = catalog.LoadAll<AudioClip>(SoundCatalog.Folder);
        Assert.All(clips, clip => Assert.Null(clip.Samples));
        Parallel.ForEach(clips, clip => clip.Load());

        Assert.Distinct(clips.Select(clip => Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Load().AsSpan())))));
        Assert.All(clips, clip =>
        {
            short[] samples = clip.Load();
            Assert.Equal(clip.Frames * clip.Channels, samples.Length);
            Assert.InRange(samples.Max() / (float)short.MaxValue, 0.08f, 0.96f);

            // Going round from the end to the start is no bigger a step than those on either side of it.
            int[] seam = [.. samples[^200..].Concat(samples[..200]).Where((_, i) => i % clip.Channels == 0)];
            var steps = seam.Zip(seam.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
            int across = steps[steps.Count / 2];
            steps.RemoveAt(steps.Count / 2);
            Assert.InRange(across, 0, steps.Max());
        });
    }

    [Fact]
    public void No_two_weapons_share_a_firing_or_a_hit_sound()
    {
        using var host = GameHost.StartEmpty(new EngineSetup());
        Assert.Distinct(Enum.GetValues<ProjectileType>()
            .SelectMany(weapon => new[] { WeaponSounds.FireClip(weapon), WeaponSounds.HitClip(weapon) }));
    }
}
