/*
 * Checks the order of lifecycle hooks by having Probe components write "name.hook" into one list,
 * which the tests read back as a single string. Probed hands the list to each probe, TestEngine
 * runs the frames, and TakeCalls returns what was heard and empties the list, so each comparison
 * covers only what happened since the last one. xUnit makes a new instance of the class for each
 * test, so the list starts empty. Linked serves the clone test alone and records nothing in the
 * list.
 */
namespace Tarvolt.Engine.Tests;

public sealed class LifecycleTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_hierarchy_is_complete_before_its_first_hook_and_created_before_it_starts()
    {
        using var engine = new TestEngine();
        // The assertion inside the factory is the point: both probes have been added by then, yet
        // no hook may have run. Hooks come once the factory has returned the whole hierarchy,
        // create for all before enable for any.
        new Template("a", () =>
        {
            var root = Probed("a");
            Probed("b", root.Transform);
            Assert.Empty(_calls);
            return root;
        }).Instantiate();

        Assert.Equal("a.create b.create a.enable b.enable", TakeCalls());
        engine.Frames();
        Assert.Equal("a.start b.start a.frame b.frame", TakeCalls());
    }

    [Fact]
    public void Hooks_follow_the_parents_active_state()
    {
        using var engine = new TestEngine();
        var parent = new GameObject("parent");
        // Switched off before the child is made, so the child has never been active and even a
        // full frame must give it no hook, not even create.
        parent.SetActive(false);
        var child = Probed("a", parent.Transform);
        engine.Frames();
        Assert.Empty(_calls);

        parent.SetActive(true);
        parent.SetActive(false);
        // The child itself was never switched off, only its parent, so leaving the parent enables
        // it again. Create is not repeated, and start, which the brief activation did not bring,
        // comes with the next frame.
        child.Transform.SetParent(null);
        engine.Frames();
        Assert.Equal("a.create a.enable a.disable a.enable a.start a.frame", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_can_spare_the_object()
    {
        using var engine = new TestEngine();
        var (doomed, spared) = (Probed("a"), Probed("b"));
        engine.Frames();
        // Discards the create, enable, start and first frame calls, which are not under test here.
        TakeCalls();

        doomed.Destroy();
        spared.Require<Probe>().DestroyComponent();
        Assert.True(doomed.Exists());
        // The second frame shows that nothing lives on: each probe gets one more frame call in the
        // first, then disable and destroy, and then silence.
        engine.Frames(2);

        Assert.Equal("a.frame b.frame a.disable a.destroy b.disable b.destroy", TakeCalls());
        Assert.False(doomed.Exists() || doomed.Transform.Exists());
        Assert.True(spared.Exists());
        Assert.Null(spared.Get<Probe>());
    }

    [Fact]
    public void A_scene_change_reports_progress_and_spares_kept_objects()
    {
        var catalog = new Catalog();
        catalog.AddScene("First", () => Probed("a"));
        catalog.AddScene("Second", () => Probed("b"), () => _calls.Add("prepare"));
        using var engine = new TestEngine(new EngineSetup { Catalog = catalog });
        Scenes.LoadNow("First");
        var kept = new GameObject("kept") { Tag = "Kept" };
        kept.KeepAcrossScenes();
        // Subscribed after First has loaded, so its own "+First" is not recorded.
        Scenes.Unloaded += name => _calls.Add("-" + name);
        Scenes.Loaded += name => _calls.Add("+" + name);
        TakeCalls();

        // The old scene goes before anything of the new one is made, so that the two are never held at once.
        var load = Scenes.BeginLoad("Second")!;
        // The load takes three frames: the first disables and destroys the old objects, the second
        // runs the prepare step and stands at half progress, the third builds the new scene. The
        // probe of First gets neither start nor frame, although it had not yet lived through a
        // frame.
        engine.Frames();
        Assert.Equal("a.disable a.destroy", TakeCalls());
        engine.Frames();
        Assert.Equal(0.5f, load.Progress);
        Assert.Equal("prepare", TakeCalls());
        engine.Frames();

        // Unloaded is raised only now, two frames after the old objects went. Loaded falls between
        // enable and start, so its handlers see objects that exist but have not started.
        Assert.Equal("-First b.create b.enable +Second b.start b.frame", TakeCalls());
        Assert.Same(kept, Scenes.FindTagged("Kept"));
        // A lookup by tag passes over inactive objects, even one that still exists.
        kept.SetActive(false);
        Assert.Null(Scenes.FindTagged("Kept"));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        using var engine = new TestEngine();
        // Throws before Record is reached, so "a.frame" is never written. The other probe is made
        // later and runs later, so its entry proves that the frame went on past the failure.
        Probed("a").Require<Probe>().everyFrame = () => throw new InvalidOperationException("broken");
        Probed("b");
        engine.Frames();

        Assert.Contains("b.frame", _calls);
        Assert.Contains("OnFrame", Assert.Single(engine.TakeErrors()));
    }

    [Fact]
    public void A_clone_points_into_itself_where_its_source_did()
    {
        using var engine = new TestEngine();
        var outside = new GameObject("outside");
        var source = new GameObject("source");
        var inner = source.AddChild("inner").Add<Linked>();
        // Mixes a target inside the source with one outside, and binds a delegate to the inner
        // component, so a list and a delegate are both tested for redirection.
        source.Add<Linked>(linked => (linked.targets, linked.pressed) = ([inner.GameObject, outside], inner.Press));

        var clone = Template.Of(source).Instantiate();
        clone.Require<Linked>().pressed!();

        var clonedInner = clone.Transform.Find("inner")!.GameObject;
        Assert.Equal([clonedInner, outside], clone.Require<Linked>().targets);
        Assert.Equal((0, 1), (inner.presses, clonedInner.Require<Linked>().presses));
    }

    /// <summary>
    /// The list is set in the callback of Add rather than afterwards, because calls starts as null
    /// and Record would fail if a hook ran before it was set.
    /// </summary>
    GameObject Probed(string name, Transform? parent = null) =>
        new GameObject(name, parent).Add<Probe>(probe => probe.calls = _calls).GameObject;

    string TakeCalls()
    {
        string calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    sealed class Probe : Component
    {
        public List<string> calls = null!;
        public Action? everyFrame;

        protected override void OnCreate() => Record("create");

        protected override void OnEnable() => Record("enable");

        protected override void OnStart() => Record("start");

        protected override void OnDisable() => Record("disable");

        protected override void OnDestroy() => Record("destroy");

        protected override void OnFrame()
        {
            // Not last: an optimised build jumps to a last call, and this hook would then be missing from a logged stack.
            everyFrame?.Invoke();
            Record("frame");
        }

        void Record(string hook) => calls.Add($"{GameObject.Name}.{hook}");
    }

    sealed class Linked : Component
    {
        public List<GameObject> targets = [];
        public Action? pressed;
        public int presses;

        public void Press() => presses++;
    }
}
