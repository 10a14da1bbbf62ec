/*
 * Checks that ClipPlayer poses a child, raises clip events and undoes its pose, both when played
 * by name and when driven by a flag. Each test gets a fresh engine and chest, while the two clips
 * are shared, so they must stay unchanged by playing.
 */
namespace Tarvolt.Engine.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    /// <summary>
    /// The later event is added first, so hearing "half" before "end" shows that events follow
    /// their times and not the order of declaration.
    /// </summary>
    static readonly Clip Open = new Clip("Open", 1f)
        .Scale("Lid", (0, 1f), (1, 3f))
        .Event<Listener>(1f, listener => listener.heard.Add("end"))
        .Event<Listener>(0.5f, listener => listener.heard.Add("half"));

    static readonly Clip Bob = new Clip("Bob", 0.5f) { Loops = true }
        .Position("Lid", (0, Vector3.Zero), (0.5f, Vector3.Up, Ease.Linear))
        .Event<Listener>(0f, listener => listener.heard.Add("bob"));

    readonly TestEngine _engine = new();
    readonly GameObject _chest = new("Chest");
    readonly ClipPlayer _player;

    public ClipPlayerTests()
    {
        _chest.AddChild("Lid");
        _chest.Add<Listener>();
        _player = _chest.Add<ClipPlayer>(player => (player.clips, player.flagRules) = ([Open, Bob], [new("Picking", "Bob")]));
    }

    Transform Lid => _chest.Transform.Child(0);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_clip_raises_its_events_once_holds_its_last_pose_and_is_undone_by_deactivation()
    {
        _player.Play("Open");
        _engine.Seconds(0.25f);
        // A quarter of the way from 1 to 3 is 1 + 2 * 0.25 = 1.5.
        Assert.Equal(1.5f, Lid.LocalScale.X, 2);
        _engine.Seconds(2f);
        Assert.Equal(3f, Lid.LocalScale.X);
        Assert.Equal(["half", "end"], _chest.Require<Listener>().heard);

        _player.Play("Open");
        _engine.Seconds(0.25f);
        _chest.SetActive(false);
        Assert.Equal(Vector3.One, Lid.LocalScale);
    }

    [Fact]
    public void A_flag_loops_its_clip_on_a_clone_until_it_is_lowered()
    {
        var clone = Template.Of(_chest).Instantiate();
        clone.Require<ClipPlayer>().SetFlag("Picking", true);
        _engine.Seconds(1.25f);
        // After 1.25 seconds the half-second loop is 0.25 into its third round: halfway up, with
        // its event raised at 0, 0.5 and 1.
        Assert.Equal(0.5f, clone.Transform.Child(0).LocalPosition.Y, 2);
        Assert.Equal(3, clone.Require<Listener>().heard.Count);
        // The chest that the clone was made from must not move with it.
        Assert.Equal(Vector3.Zero, Lid.LocalPosition);

        clone.Require<ClipPlayer>().SetFlag("Picking", false);
        _engine.Frames();
        Assert.Equal(Vector3.Zero, clone.Transform.Child(0).LocalPosition);
    }

    sealed class Listener : Component
    {
        public List<string> heard = [];
    }
}
