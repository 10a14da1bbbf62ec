/*
 * Checks the lending and taking back of pooled objects, above all that one use leaves nothing
 * behind for the next. The constructor puts a rocket template and an empty scene into a catalog
 * and starts an engine on it, and Take borrows from the pool named Shots. xUnit builds the class
 * anew for each test, so no test sees another's instances. Disposing the engine also fails the
 * test if an untaken error was logged.
 */
namespace Tarvolt.Engine.Tests;

public sealed class PoolTests : IDisposable
{
    readonly TestEngine _engine;

    public PoolTests()
    {
        var catalog = new Catalog();
        catalog.AddTemplate("Prefabs/Shots/Rocket", () => new GameObject("Rocket").Add<Shot>().GameObject);
        catalog.AddScene("Next", () => { });
        _engine = new TestEngine(new EngineSetup { Catalog = catalog });
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_pool_grows_reuses_and_lends_an_object_returned_twice_only_once()
    {
        var first = Take();
        first.Require<Shot>().damage = 7;
        first.ReturnToPool();
        // If the second return listed the rocket again, the two calls of Take below would both
        // hand out the same object.
        first.ReturnToPool();

        Assert.Same(first, Take());
        Assert.NotSame(first, Take());
        // The pool hands an object back with its fields as they were, so a component has to reset
        // its own state.
        Assert.Equal(7, first.Require<Shot>().damage);
    }

    [Fact]
    public void Nothing_of_one_use_reaches_into_the_next()
    {
        var rocket = Take();
        var passenger = Pools.Get("Shots").Take("Rocket", rocket.Transform)!;
        // A delayed return, a tween and a timed call are all due in half a second. The return at
        // once must cancel all three, or they would strike during the second use, which runs for a
        // full second.
        rocket.ReturnToPool(0.5f);
        rocket.Transform.TweenScale(5f, 0.5f);
        rocket.Require<Shot>().After(0.5f, () => Assert.Fail("It was returned."));
        rocket.ReturnToPool();
        // IsActive is the passenger's own switch, so being hidden by its parent would not be
        // enough here.
        Assert.False(passenger.IsActive);

        Assert.Same(rocket, Take());
        _engine.Seconds(1f);
        Assert.True(rocket.IsActive);
        Assert.Equal(Vector3.One, rocket.Transform.LocalScale);
    }

    [Fact]
    public void Instances_go_with_their_scene_even_when_lent_to_a_kept_object()
    {
        var kept = new GameObject("Kept");
        kept.KeepAcrossScenes();
        var lent = Pools.Get("Shots").Take("Rocket", kept.Transform)!;
        Scenes.LoadNow("Next");
        _engine.Frames();

        Assert.False(lent.Exists());
        lent.ReturnToPool();
        Assert.True(Take().IsActiveInHierarchy);
    }

    [Fact]
    public void An_instance_returned_by_the_destruction_hook_of_its_parent_is_not_lent_again_half_dead()
    {
        var car = new GameObject("Car").Add<Carrier>();
        car.cargo = Pools.Get("Shots").Take("Rocket", car.Transform);
        car.GameObject.DestroyNow();

        Assert.True(Take().Require<Shot>().IsLive);
    }

    static GameObject Take() => Pools.Get("Shots").Take("Rocket")!;

    sealed class Shot : Component
    {
        public int damage;
    }

    sealed class Carrier : Component
    {
        public GameObject? cargo;

        /// <summary>
        /// Runs while the parent is being destroyed, when the cargo is about to go with it.
        /// </summary>
        protected override void OnDestroy() => cargo?.ReturnToPool();
    }
}
