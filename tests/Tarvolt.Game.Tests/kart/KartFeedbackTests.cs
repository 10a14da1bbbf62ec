/*
 * Checks what the player hears and sees of the kart: tyre noise, sparks, skid marks and engine
 * pitch, and also the speed factor that painted terrain gives. The kart tests read the audio and
 * effect components while keys drive the kart. The terrain test needs no kart and asks the surface
 * directly.
 */
namespace Tarvolt.Game.Tests;

public class KartFeedbackTests : KartYard
{
    [Fact]
    public void A_drift_squeals_changes_its_sparks_and_leaves_marks_that_lie_on_the_road_and_fade()
    {
        Flat();
        var kart = Cruise();
        var (audio, effects) = (kart.Require<KartAudio>(), kart.Require<KartEffects>());
        Game.Seconds(1f);
        Assert.Empty(Scenes.FindAll<TireMark>());

        Game.SetKey(Key.Left, true);
        Game.SetKey(Key.Space, true);
        var sparks = effects.driftBoostParticles!.particles[0];
        // Distinct keeps the order of first appearance, so the sparks must show all the turbo
        // colours in their listed order during the three seconds.
        Assert.Equal(effects.turboColors, Watch(3f, () => sparks.StartColor).Distinct());
        Assert.True(sparks.IsEmitting && audio.tireSnd.snd!.IsPlaying && !audio.boostSnd.snd!.IsPlaying);

        Game.SetKey(Key.Space, false);
        Game.Seconds(1f);
        Assert.True(!sparks.IsEmitting && !audio.tireSnd.snd!.IsPlaying && audio.boostSnd.snd!.IsPlaying);
        var marks = Scenes.FindAll<TireMark>();
        Assert.Equal(4, marks.Count);
        // The road is at height 0, so the marks may dip 3 cm below it or rise 5 cm above it.
        Assert.All(marks.SelectMany(mark => mark.Edges), edge => Assert.InRange(edge.Left.Y, -0.03f, 0.05f));
        Game.Seconds(3.2f);
        Assert.Empty(Scenes.FindAll<TireMark>());
    }

    [Fact]
    public void The_engine_rises_with_speed_and_obeys_the_sound_setting()
    {
        Flat();
        SoundCatalog.BuildAudioManager();
        var engine = Cruise().Require<KartAudio>().engineSnd!;
        float idling = engine.Pitch;
        Game.Seconds(1f);
        Assert.True(engine.IsPlaying && engine.Pitch > idling + 0.5f);

        // Muting comes first and unmuting second, so both directions are checked and the setting
        // ends at 0.
        foreach (int muted in (int[])[1, 0])
        {
            Storage.Preferences.Set(PlayerPrefKey.MuteSFX, muted);
            AudioManager.Instance.MuteSfx();
            Assert.Equal(muted == 1, engine.Mute);
        }
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(10f, 0f, 0.8f)]
    [InlineData(0f, 10f, 0.5f)]
    [InlineData(50f, 50f, 0.5f)]
    public void Terrain_gives_its_strongest_layer_and_its_last_record_to_further_layers(float x, float z, float speed)
    {
        var terrain = new GameObject("Terrain").Add<TerrainSurface>(surface =>
        {
            surface.groundSurfaces = [new() { speed = 0.8f }, new() { speed = 0.5f }];
            surface.terDat.size = new Vector3(10f, 1f, 10f);
            // The weights are indexed by z, x and layer. At x = 10 the first layer leads with 0.6
            // and gives 0.8; at z = 10 the second leads and gives 0.5. A position of 50 is held to
            // the edge, where the third layer leads and takes the last of the two records, 0.5.
            // Where all weights are 0, the speed is 1.
            surface.terDat.weights =
                new[, ,] { { { 0f, 0f, 0f }, { 0.6f, 0.4f, 0f } }, { { 0.4f, 0.6f, 0f }, { 0.2f, 0.1f, 0.7f } } };
        });
        Assert.Equal(speed, terrain.GetSpeed(new Vector3(x, 0f, z)));
    }
}
