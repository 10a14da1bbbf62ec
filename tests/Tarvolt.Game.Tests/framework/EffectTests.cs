/*
 * Checks timed effects by stepping a bare game through set spans and reading text, alpha, position
 * or rotation just before and after the moment of change. It covers the typewriter, pooled
 * effects, a sliding bar, damage numbers, world text, a looping animation and the camera shake.
 * Callbacks are mostly counted, so an effect that completes twice fails as surely as one that does
 * not complete.
 */
namespace Tarvolt.Game.Tests;

public sealed class EffectTests : IDisposable
{
    readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_typewriter_keeps_the_rest_invisible_writes_through_a_freeze_and_completes_once()
    {
        Time.Scale = 0f;
        var label = new GameObject("Speech").Add<Label>();
        int completed = 0;
        // The second writer on the same label replaces this one, whose callback fails the test if
        // it ever runs.
        TextWriterEffect.AddWriter_Static(label, "dropped", 0.02f, true, true, () => Assert.Fail("It was replaced."));
        var writer = TextWriterEffect.AddWriter_Static(label, "Hello, racer", 0.02f, true, true, () => completed++);
        // One frame of 0.1 s at 0.02 s a character writes five characters, "Hello", although the
        // time scale is zero. The rest stays in the text under a fully transparent colour tag.
        _game.Host.RunFrame(0.1f);
        Assert.Equal("Hello<color=#00000000>, racer</color>", label.Text);

        writer.WriteAllAndDestroy();
        // The extra second gives a writer that was still running the chance to complete again,
        // which would raise the count to 2.
        _game.Seconds(1f);
        Assert.Equal(("Hello, racer", 1, false), (label.Text, completed, writer.IsActive()));
    }

    /// <summary>
    /// The time field is 1 in all four rows, yet only MUZZLE lives for 1 s; the other kinds last 2
    /// s. The checks fall 0.1 s on either side of that lifetime.
    /// </summary>
    [Theory]
    [InlineData(TypeDestroy.MUZZLE, 1f)]
    [InlineData(TypeDestroy.COLLIDEHIT, 2f)]
    [InlineData(TypeDestroy.EFFECT, 2f)]
    [InlineData(TypeDestroy.TEXT, 2f)]
    public void A_pooled_effect_lives_its_full_time_on_every_use(TypeDestroy kind, float lifetime)
    {
        var template = new Template("Flash", () =>
            new GameObject("Flash").Add<AutoDestroy>(added => (added.typeDestroy, added.time) = (kind, 1f)).GameObject);
        var pool = Pools.Get(DefinedPoolName.EFFECTS);
        for (int use = 0; use < 2; use++)
        {
            var effect = pool.Take(template);
            _game.Seconds(lifetime - 0.1f);
            Assert.True(effect.IsActive);
            _game.Seconds(0.2f);
            // A single child after the second round shows that the first effect was reused. Had
            // Take built another, the pool would now hold two.
            Assert.Equal(effect.Transform, Assert.Single(pool.Transform.Children));
            Assert.False(effect.IsActive);
        }
    }

    [Fact]
    public void A_bar_slides_in_and_back_and_rewinds_only_when_it_is_out()
    {
        int finished = 0;
        var bar = BareInterface.Box(BareInterface.Screen(), "Bar").Add<MyTweenPosition>();
        (bar.to, bar.duration, bar.isLocalTransform, bar.onFinish) = (new Vector3(0f, 90f, 0f), 0.2f, true, () => finished++);
        // The bar has not moved out yet, so this rewind must do nothing: the count is still 1
        // after Play has finished. The later rewind does run and brings it to 2, so onFinish
        // reports both directions.
        bar.Rewind();
        bar.Play();
        _game.Seconds(0.3f);
        Assert.Equal((90f, 1), (bar.Rect().AnchoredPosition.Y, finished));
        bar.Rewind();
        _game.Seconds(0.3f);
        Assert.Equal((0f, 2), (bar.Rect().AnchoredPosition.Y, finished));
    }

    [Fact]
    public void A_damage_number_pops_in_over_its_target_on_a_wide_screen_each_time_it_is_shown()
    {
        _game.Host.Resize(2520, 1080);
        var camera = new GameObject("Camera").Add<Camera>();
        // The car stands off the camera's axis, because a target straight ahead would project to
        // the middle at any screen width.
        var target = new GameObject("Car") { Transform = { Position = new Vector3(8f, 0f, 10f) } };
        var text = BareInterface.Box(BareInterface.Screen(), "Damage");
        var label = text.Add<Label>();
        text.Add<TextMeshAnim>().targetObj = target.Transform;

        // The second round repeats the timing after the text was switched off and on, so the
        // animation has to start afresh on activation.
        for (int use = 0; use < 2; use++)
        {
            text.SetActive(true);
            _game.Seconds(0.5f);
            Assert.Equal(1f, label.Alpha, 1);
            Assert.Equal(camera.WorldToScreen(target.Transform.Position).X, BareInterface.Centre(text).X, 1f);
            _game.Seconds(0.6f);
            Assert.Equal(0f, label.Alpha);
            text.SetActive(false);
        }
    }

    [Fact]
    public void A_text_in_the_world_fades_in_from_its_last_character_and_then_out()
    {
        var text = new GameObject("Score").Add<WorldText>(added => added.Text = "+2 5");
        text.GameObject.Add<TextMeshAnim>();
        _game.Frames(2);
        // Two frames in, the last character is already partly visible, which pins the end of the
        // text as the place where the fade starts.
        Assert.InRange(text.Colors[^1].A, 0.1f, 0.3f);
        _game.Seconds(0.8f);
        Assert.All(text.Colors, color => Assert.Equal(1f, color.A));
        _game.Seconds(0.5f);
        Assert.Equal((0f, 0f), (text.Colors[0].A, text.Colors[^1].A));
    }

    [Fact]
    public void A_loop_leads_in_and_swings_about_its_start_until_it_is_stopped()
    {
        var arrow = BareInterface.Box(BareInterface.Screen(), "Arrow").Rect();
        var bob = new UIAnimation(AnimationType.Loop) { Move = { Enabled = true, By = new Vector3(0f, 20f, 0f) } };
        int ended = 0;
        UIAnimator.MoveLoop(arrow, bob, Vector3.Zero, onComplete: () => ended++);
        _game.Seconds(0.5f);
        // After a lead-in of 0.5 s the arrow is at one extreme, then crosses to the other every
        // second: -20 at 0.5 s, 20 at 1.5 s, and so on.
        foreach (float y in new[] { -20f, 20f, -20f, 20f })
        {
            Assert.Equal(y, arrow.AnchoredPosition.Y, 1f);
            _game.Seconds(1f);
        }

        UIAnimator.StopAnimations(arrow, AnimationType.Loop);
        // The count is read only here, so the single completion covers lead-in, swings and stop
        // together; a callback on every swing would give more.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_shake_turns_the_view_but_not_the_camera_and_dies_away()
    {
        var camera = new GameObject("Camera").Add<Camera>();
        camera.GameObject.Add<CameraShake>().Shake();
        _game.Frames();
        // The shake shows only in Viewpoint. Transform keeps its own rotation, so code that aims
        // the camera is not disturbed, and Viewpoint must return to exactly no rotation.
        Assert.True(Quaternion.Angle(camera.Viewpoint.Rotation, camera.Transform.Rotation) > 0.5f);
        _game.Seconds(1f);
        Assert.Equal(Quaternion.Identity, camera.Viewpoint.Rotation);
    }
}
