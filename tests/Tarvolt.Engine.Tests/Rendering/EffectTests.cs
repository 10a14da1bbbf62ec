/*
 * Checks particle emitters and trails: when they emit, how they behave with pooling, and that they
 * cost neither memory nor random numbers once running. Each test starts its own engine, mostly
 * with a window, because without one no particles are simulated. AddRocket and Fly give a moving
 * object that leaves both a trail and smoke, while Sparks gives emitters that start switched off.
 * The tests that measure allocation first let the effects run, so that their storage has already
 * grown.
 */
namespace Tarvolt.Engine.Tests;

public sealed class EffectTests
{
    static readonly EngineSetup WithWindow = new() { HasWindow = true };

    /// <summary>
    /// The longest case waits 0.1 and lasts 0.2 seconds, so each has stopped by the first check at
    /// 0.5. The last row has no window: it makes no particles, yet must still end, or code waiting
    /// for the effect would wait for ever.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0f, 5)]
    [InlineData(true, 0.1f, 0f, 5)]
    [InlineData(true, 0.1f, 0.2f, 5)]
    [InlineData(false, 0.1f, 0f, 0)]
    public void A_one_shot_bursts_once_and_stops_even_unseen(bool window, float delay, float duration, int particles)
    {
        using var engine = new TestEngine(new EngineSetup { HasWindow = window });
        var emitter = new GameObject("Puff").Add<ParticleEmitter>(puff =>
            (puff.Burst, puff.Loops, puff.Delay, puff.Duration) = (5, false, delay, duration));
        Assert.True(emitter.IsEmitting);

        engine.Seconds(0.5f);
        Assert.Equal((false, particles), (emitter.IsEmitting, emitter.Particles.Length));

        // By 1.5 seconds the particles themselves have died too, so nothing is left to draw.
        engine.Seconds(1f);
        Assert.False(emitter.HasGeometry);
    }

    [Fact]
    public void Play_and_stop_reach_the_children_and_particles_outlive_the_stop()
    {
        using var engine = new TestEngine(WithWindow);
        var parent = new GameObject("Flame").Add<ParticleEmitter>(flame => flame.PlaysOnEnable = false);
        // A hundred a second for half a second would be 50 particles, so the 20 expected below are
        // the capacity. The group in between has no emitter, which shows that Play and Stop search
        // deeper than the direct children.
        var child = parent.GameObject.AddChild("Group").AddChild("Sparks").Add<ParticleEmitter>(sparks =>
            (sparks.PlaysOnEnable, sparks.Rate, sparks.Capacity) = (false, 100f, 20));

        parent.Play();
        engine.Seconds(0.5f);
        parent.Stop();
        engine.Frames();

        Assert.Equal((false, 20), (child.IsEmitting, child.Particles.Length));
    }

    [Fact]
    public void Effects_that_come_back_from_a_pool_draw_nothing_from_where_they_were()
    {
        using var engine = new TestEngine(WithWindow);
        var rocket = AddRocket();
        Fly(engine, rocket, frames: 10);

        rocket.SetActive(false);
        // Flying changes only the forward axis, so x stays 0 before and 10 after. A trail segment
        // or particle kept from the first flight, or drawn across the gap, would pull the bounds
        // below 8.
        rocket.Transform.Position = new Vector3(10f, 0f, 10f);
        rocket.SetActive(true);
        Fly(engine, rocket, frames: 3);

        Assert.All(rocket.GetAll<EffectRenderer>(), effect => Assert.True(effect.HasGeometry && effect.Bounds.Min.X > 8f));
    }

    [Fact]
    public void Effects_neither_allocate_nor_draw_on_the_games_random_source()
    {
        float expected;
        // The first value of a fresh run. The run below must still give the same one after 400
        // frames of effects, which proves that they drew nothing from Rng. This run is closed
        // before the other starts.
        using (new TestEngine(WithWindow)) expected = Rng.Value;
        using var engine = new TestEngine(WithWindow);
        var rocket = AddRocket();
        var geometry = new GeometryBuffer();
        var view = new GameObject("Camera").Add<Camera>().Viewpoint;

        long allocated = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            // The first 300 frames let buffers and particle storage reach their full size, and
            // only the last 100 are measured.
            if (frame == 300) allocated = GC.GetAllocatedBytesForCurrentThread();
            Fly(engine, rocket, frames: 1);
            geometry.Clear();
            // The cast holds because the rocket's trail and smoke are the only renderers in this
            // run.
            foreach (var effect in Renderer.Live) ((EffectRenderer)effect).WriteGeometry(geometry, view);
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(expected, Rng.Value);
    }

    [Fact]
    public void An_effect_switched_on_takes_the_room_of_one_that_has_finished_but_never_of_one_in_use()
    {
        using var engine = new TestEngine(WithWindow);
        var (first, second, third) = (Sparks(0f), Sparks(50f), Sparks(100f));
        first.GameObject.SetActive(true);
        engine.Seconds(0.5f);
        first.GameObject.SetActive(false);

        long before = GC.GetAllocatedBytesForCurrentThread();
        second.GameObject.SetActive(true);
        engine.Seconds(0.5f);
        // The second emitter may allocate a little for itself, but not new particle storage, since
        // the first has finished with its own.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);

        third.GameObject.SetActive(true);
        engine.Seconds(0.5f);
        // At 100 a second, the second has run for one second and the third for half of one.
        Assert.Equal((100, 50), (second.Particles.Length, third.Particles.Length));
        // The emitters stand 50 apart, so a particle written into another's room would show up far
        // outside these ranges.
        Assert.All(second.Particles.ToArray(), particle => Assert.InRange(particle.Position.X, 45f, 55f));
        Assert.All(third.Particles.ToArray(), particle => Assert.InRange(particle.Position.X, 95f, 105f));
    }

    /// <summary>Switched off, so that its room is only taken when it is switched on.</summary>
    static ParticleEmitter Sparks(float x)
    {
        var sparks = new GameObject("Sparks");
        sparks.SetActive(false);
        sparks.Transform.Position = new Vector3(x, 0f, 0f);
        return sparks.Add<ParticleEmitter>(emitter => emitter.Rate = 100f);
    }

    static GameObject AddRocket()
    {
        var rocket = new GameObject("Rocket");
        rocket.Add<Trail>();
        rocket.Add<ParticleEmitter>(smoke => smoke.RatePerMetre = 2f);
        return rocket;
    }

    static void Fly(TestEngine engine, GameObject rocket, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // One metre a frame, which at two particles a metre gives the smoke something to emit
            // each time.
            rocket.Transform.Position += Vector3.Forward;
            engine.Frames();
        }
    }
}
