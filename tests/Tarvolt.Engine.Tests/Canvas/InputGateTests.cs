/*
 * Checks that input is cut off from Scenes.Leave until the next scene is built and started, or
 * until its load fails. A button on a canvas that survives scene changes counts the clicks that
 * get through. Input is queued on the host and handled when a frame runs, so whether events share
 * a frame depends on where Frames is called.
 */
namespace Tarvolt.Engine.Tests;

public sealed class InputGateTests : CanvasBench
{
    readonly Button _button;
    int _clicks;

    public InputGateTests()
    {
        // The canvas stands for the screens that outlive a change; a button on it hears whatever gets through.
        Root.KeepAcrossScenes();
        _button = Box(0, 0, 100, 100).Add<Button>();
        // Subscribed before the tests add their own handlers, so _clicks already includes the
        // current click when those run.
        _button.Clicked += () => _clicks++;
        Assets.Catalog.AddScene("Next", () => { });
    }

    /// <summary>The click that begins the change, then what the player does before the next scene is there.</summary>
    [Theory]
    [InlineData("a second click in the same frame")]
    [InlineData("a click in a later frame")]
    [InlineData("a press held from before")]
    [InlineData("a key")]
    public void Once_a_scene_is_being_left_nothing_reaches_it_until_the_next_is_built(string late)
    {
        bool keySeen = false;
        _button.GameObject.Add<FrameProbe>().Frame = () => keySeen |= Keyboard.WasPressed(Key.Space) || Keyboard.IsHeld(Key.Space);
        _button.Clicked += () =>
        {
            // Leaves on the first click alone; the click after the load must count without
            // starting another change.
            if (_clicks == 1) Scenes.Leave();
        };
        // This second pointer is down before the change, and its release afterwards would
        // otherwise complete a click.
        if (late == "a press held from before") Pointer(PointerAction.Down, 50, 50, id: 2);

        // Queued without running a frame, so that a case can still add to the same one.
        Engine.Host.Input.Add(new PointerInput(1, PointerAction.Down, new Vector2(50)));
        Engine.Host.Input.Add(new PointerInput(1, PointerAction.Up, new Vector2(50)));
        switch (late)
        {
            case "a second click in the same frame":
                Engine.Host.Input.Add(new PointerInput(1, PointerAction.Down, new Vector2(50)));
                Engine.Host.Input.Add(new PointerInput(1, PointerAction.Up, new Vector2(50)));
                Engine.Frames();
                break;
            case "a click in a later frame":
                Engine.Frames();
                Click(50, 50);
                break;
            case "a press held from before":
                Engine.Frames();
                Pointer(PointerAction.Up, 50, 50, id: 2);
                break;
            case "a key":
                Engine.Frames();
                Engine.Host.Input.SetKey(Key.Space, true);
                Engine.Frames();
                break;
        }

        // Just the first click counted, the key went unseen, and no pointer is still held, not
        // even the one pressed earlier.
        Assert.Equal((1, false, 0), (_clicks, keySeen, Pointers.Held.Length));

        Scenes.BeginLoad("Next");
        Engine.Frames(2);
        Click(50, 50);
        Assert.Equal(2, _clicks);
        // The key was never released, so it reads as held again once the new scene is there.
        Assert.Equal(late == "a key", Keyboard.IsHeld(Key.Space));
    }

    [Fact]
    public void A_change_whose_scene_cannot_load_gives_the_input_back_to_the_scene_that_stays()
    {
        Scenes.Leave();
        // Falls between leaving and the failed load, so it is lost; the click after the failure is
        // the one counted.
        Click(50, 50);
        Assert.Null(Scenes.BeginLoad("Nowhere"));
        Assert.Contains("Nowhere", Engine.TakeErrors()[0]);
        Click(50, 50);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_scene_just_built_hears_no_click_until_its_components_have_started()
    {
        bool started = false, startedAtClick = false;
        Assets.Catalog.AddScene("Ready", () => new GameObject("Manager").Add<StartProbe>().Start = () => started = true);
        _button.Clicked += () => startedAtClick = started;

        // The click waits in the queue for the frame that builds the scene.
        Scenes.BeginLoad("Ready");
        Engine.Host.Input.Add(new PointerInput(1, PointerAction.Down, new Vector2(50)));
        Engine.Host.Input.Add(new PointerInput(1, PointerAction.Up, new Vector2(50)));
        Engine.Frames();
        // The frame that builds the scene starts its components but drops the queued click, which
        // is not delivered later either: the next click makes the count 1.
        Assert.Equal((0, true), (_clicks, started));

        Click(50, 50);
        Assert.Equal((1, true), (_clicks, startedAtClick));
    }

    sealed class StartProbe : Component
    {
        public Action Start = () => { };

        protected override void OnStart() => Start();
    }

    sealed class FrameProbe : Component
    {
        public Action Frame = () => { };

        protected override void OnFrame() => Frame();
    }
}
