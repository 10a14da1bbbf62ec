/*
 * Checks playback, mixing and the making of samples by running the engine and an AudioMixer in
 * step, without a sound device. Tests build clips with Steady, Clip or Wave, play them through
 * Source, and call Hear, which advances both sides and returns the last stereo frame for
 * comparison. Short effects are loaded whole beforehand, while Wave is streamed and counts what
 * was made. The streaming and preparing tests depend on work done outside the test's thread, so
 * they wait with a time limit instead of counting frames.
 */
namespace Tarvolt.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    const float Level = 0.25f;

    readonly AudioMixer _mixer = new();
    /// <summary>
    /// One sixtieth of a second of stereo output, overwritten by each Mix.
    /// </summary>
    readonly Vector2[] _output = new Vector2[AudioClip.SampleRate / 60];
    readonly TestEngine _engine;
    double _secondsHeard;

    public AudioTests() => _engine = new TestEngine(new EngineSetup { Mixer = _mixer });

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The clip is one second long: pitch 2 halves that, and seeking to 0.6 leaves 0.4. The test
    /// looks 0.05 seconds before and after the expected end.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(1, 0.6f, 0.4f)]
    public void A_clip_ends_on_the_engines_clock_without_its_samples_being_made(float pitch, float seek, float lasts)
    {
        // The sample maker throws, so any attempt to render this muted clip would show. The test
        // advances the engine alone and never mixes.
        var source = Source(new AudioClip(AudioClip.SampleRate, 1, () => throw new InvalidOperationException()));
        source.Mute = true;
        source.Pitch = pitch;
        source.Seek(seek);
        source.Play();

        _engine.Seconds(lasts - 0.05f);
        Assert.True(source.IsPlaying);
        _engine.Seconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_goes_round_and_keeps_its_place_through_a_pause()
    {
        var source = Source(Steady(), loop: true);
        source.Play();
        Assert.Equal(Level, Hear(1.5f).X, 0.001f);

        source.Pause();
        Assert.Equal(0, Hear(0.7f).X);
        source.Resume();
        // 1.5 seconds into a one-second loop is 0.5, and the 0.7 seconds of pause must not add to
        // it.
        Assert.Equal(0.5f, source.Seconds, 0.02f);
        Assert.Equal(Level, Hear(0.2f).X, 0.001f);
    }

    [Fact]
    public void One_shots_overlap_and_ring_out_after_their_source_is_gone()
    {
        var source = Source(Steady(), loop: true);
        source.Play();
        source.PlayOneShot(Steady());
        source.PlayOneShot(Steady(), 0.5f);
        // The loop and two one-shots add up: 1 + 1 + 0.5 times Level.
        Assert.Equal(2.5f * Level, Hear(0.2f).X, 0.001f);

        source.GameObject.Destroy();
        Assert.Equal(1.5f * Level, Hear(0.2f).X, 0.001f);
        // By now 1.2 seconds have passed, longer than the one-second shots last.
        Assert.Equal(0, Hear(0.8f).X);
    }

    /// <summary>
    /// 25.5 is halfway between 1 and 50, and half the level is expected there; 51 is beyond
    /// MaxDistance and silent. A source off to the right is louder in the right ear.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1, 1)]
    [InlineData(0, 25.5f, 0.5f, 0.5f)]
    [InlineData(25.5f, 0, 0.25f, 0.66f)]
    [InlineData(0, 51, 0, 0)]
    public void A_world_sound_is_faded_and_panned_and_hushes_while_time_stands_still(float x, float z, float left, float right)
    {
        new GameObject("Ears").Add<AudioListener>();
        var source = Source(Steady(), loop: true);
        (source.SpatialBlend, source.RollOff, source.MaxDistance) = (1, RollOff.Linear, 50);
        source.Transform.Position = new Vector3(x, 0, z);
        source.Play();

        var heard = Hear(0.2f) / Level;
        Assert.Equal(left, heard.X, 0.01f);
        Assert.Equal(right, heard.Y, 0.01f);

        Time.Scale = 0;
        Assert.Equal(Vector2.Zero, Hear(0.2f));
    }

    [Fact]
    public void An_important_sound_takes_a_voice_from_a_crowd()
    {
        // The crowd is silent but asks for twice the voices there are. Whatever is heard must
        // therefore come from the important sound, which starts last.
        var crowd = Source(Steady(0));
        for (int i = 0; i < 2 * AudioMixer.MaxVoices; i++) crowd.PlayOneShot(crowd.Clip!);
        Hear(0.1f);

        var important = Source(Steady());
        (important.Priority, important.Volume) = (0, 0.5f);
        important.Play();
        Assert.Equal(Level / 2, Hear(0.2f).X, 0.001f);
    }

    [Fact]
    public void A_sudden_crowd_of_loud_sounds_is_turned_down_without_clipping_or_allocating()
    {
        // Twenty copies in step would reach 20 times full scale.
        var source = Source(Clip(frame => MathF.Sin(frame * 0.1f)));
        for (int i = 0; i < 20; i++) source.PlayOneShot(source.Clip!);
        Hear(TestEngine.FrameSeconds);

        float peak = _output.Max(frame => MathF.Abs(frame.X));
        Assert.InRange(peak, 0.7f, 0.8f);
        // Clipping would flatten the wave's tops into long runs of the same value, so the exact
        // peak may occur in at most a twentieth of the frames.
        Assert.InRange(_output.Count(frame => MathF.Abs(frame.X) == peak), 1, _output.Length / 20);

        // Lets one-time allocations happen before the counting starts.
        Hear(0.1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Hear(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Music_is_joined_where_it_is_and_made_only_seconds_ahead_through_the_loops_end()
    {
        var piece = new Wave();
        var source = Source(piece.Clip, loop: true);
        source.Seek(0.5f);
        source.Play();
        HearMusicBegin(piece);

        // Round the loop's end several times, close behind what was made.
        for (int i = 0; i < 12; i++)
        {
            Hear(0.25f);
            // The last mixed frame must match the wave at the source's own position, so a slip at
            // the loop's end would show.
            Assert.Equal(Wave.At(source.Seconds), _output[^1].X, 0.01f);
            // Bounds how far ahead the music is made: at most five seconds more than has been
            // heard.
            Assert.InRange(piece.Made, 0, (_secondsHeard + 5) * AudioClip.SampleRate);
        }
        Assert.Equal(0, _mixer.Shortfalls);
    }

    [Fact]
    public void Music_made_too_slowly_is_reported_short_and_goes_on_once_made_without_holding_up_the_mix()
    {
        // Not disposed: the feed may still be looking at it after the test.
        var stall = new ManualResetEventSlim();
        // The stall comes after 1.5 seconds of music. It must stay above the 1.25 seconds that
        // HearMusicBegin waits for, or that wait would time out.
        var piece = new Wave(stall, stallAfter: 3 * AudioClip.SampleRate / 2);
        Source(piece.Clip, loop: true).Play();
        HearMusicBegin(piece);

        Hear(5);
        // The wave never falls below 0.2, so a zero can only mean that there was nothing to play.
        Assert.Equal(0, _output[^1].X);
        Assert.InRange(_mixer.Shortfalls, 1, int.MaxValue);

        stall.Set();
        Assert.True(SpinWait.SpinUntil(() => Hear(TestEngine.FrameSeconds).X > 0, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_scene_has_its_effects_made_ahead_and_lets_go_of_the_others_even_one_still_being_made()
    {
        using var gate = new ManualResetEventSlim();
        int[] renders = new int[3];
        var (slow, menu, race) = (Unmade(0, gate), Unmade(1), Unmade(2));

        _mixer.Expect([slow]);
        // Waits until the slow clip is really being made, so that the next calls withdraw it
        // midway and not while it is still queued.
        SpinWait.SpinUntil(() => Volatile.Read(ref renders[0]) == 1, TimeSpan.FromSeconds(10));
        _mixer.Expect([menu, race]);
        _mixer.Expect([menu]);
        gate.Set();

        // One at a time, in turn: once the menu's is made, the one that was being made has been let go.
        SpinWait.SpinUntil(() => menu.Samples != null, TimeSpan.FromSeconds(10));
        Assert.Equal([false, true, false], new[] { slow, menu, race }.Select(clip => clip.Samples != null));

        _mixer.Expect([menu, race]);
        SpinWait.SpinUntil(() => race.Samples != null, TimeSpan.FromSeconds(10));
        // The menu's clip was expected twice but made once, and the race's was dropped before its
        // turn came and made when asked for again.
        Assert.Equal([1, 1, 1], renders);
        Assert.NotNull(menu.Samples);

        AudioClip Unmade(int index, ManualResetEventSlim? wait = null) => new(AudioClip.SampleRate, 1, () =>
        {
            Interlocked.Increment(ref renders[index]);
            wait?.Wait();
            return new short[AudioClip.SampleRate];
        });
    }

    static AudioClip Steady(float level = Level) => Clip(_ => level);

    static AudioClip Clip(Func<int, float> wave)
    {
        var clip = new AudioClip(AudioClip.SampleRate, 1,
            () => [.. Enumerable.Range(0, AudioClip.SampleRate).Select(frame => (short)(wave(frame) * short.MaxValue))]);
        // Made up front, so that the tests need not wait for the samples.
        clip.Load();
        return clip;
    }

    static AudioSource Source(AudioClip clip, bool loop = false) =>
        new GameObject("Source").Add<AudioSource>(source => (source.Clip, source.Loop) = (clip, loop));

    /// <summary>Asks for the music, and waits without the clock moving on until more than a second of it is made.</summary>
    void HearMusicBegin(Wave piece)
    {
        Hear(TestEngine.FrameSeconds);
        Assert.True(SpinWait.SpinUntil(() => piece.Made > 5 * AudioClip.SampleRate / 4, TimeSpan.FromSeconds(10)));
        Assert.True(Hear(TestEngine.FrameSeconds).X > 0);
    }

    /// <summary>Runs the engine and the device side by side, and returns the last stereo frame.</summary>
    Vector2 Hear(float seconds)
    {
        // Runs whole frames, rounded to the nearest count.
        for (int i = 0; i < Scalar.RoundToInt(seconds / TestEngine.FrameSeconds); i++)
        {
            _engine.Frames();
            _mixer.Mix(_output);
            _secondsHeard += TestEngine.FrameSeconds;
        }
        return _output[^1];
    }

    /// <summary>A second of music that rises and falls, made as it plays, and stalled if asked to.</summary>
    sealed class Wave(ManualResetEventSlim? stall = null, int stallAfter = int.MaxValue)
    {
        readonly ManualResetEventSlim? _stall = stall;
        readonly int _stallAfter = stallAfter;
        /// <summary>
        /// Added to by whichever thread reads the stream and polled by the test, hence the
        /// Interlocked access.
        /// </summary>
        long _made;

        public AudioClip Clip => field ??= new AudioClip(AudioClip.SampleRate, first => new Stream(this, first));

        /// <summary>Frames made so far, by every playing.</summary>
        public long Made => Interlocked.Read(ref _made);

        /// <summary>
        /// A triangle between 0.2 and 0.6: At(0.25) is 0.2 + 0.4 * 0.5 = 0.4. Both ends of the
        /// second are 0.2, so the loop joins without a jump.
        /// </summary>
        public static float At(double seconds) => 0.2f + 0.4f * (1 - MathF.Abs(2 * (float)(seconds % 1) - 1));

        sealed class Stream(Wave wave, int first) : SampleStream
        {
            long _frame = first;

            public override void Read(Span<short> samples)
            {
                // Tested before a block is made, so the block that crosses the limit is still
                // delivered and the next one waits.
                if (wave.Made >= wave._stallAfter) wave._stall?.Wait();
                // Samples are interleaved left and right, so each frame takes two and the count
                // made is half the span's length.
                for (int i = 0; i < samples.Length; i += 2, _frame++)
                {
                    samples[i] = samples[i + 1] = (short)(At((double)_frame / AudioClip.SampleRate) * short.MaxValue);
                }
                Interlocked.Add(ref wave._made, samples.Length / 2);
            }
        }
    }
}
