/*
 * Fills a source object's component with one member of each kind, instantiates a template made
 * from it, and compares the clone with the source. Values are compared first, then references, and
 * last the delegates, which are called to show whose state they change. Kinds carries the members,
 * Shared is a plain class that both sides should hold in common, and Settings, being IOwnedData,
 * should come out as a separate instance.
 */
namespace Tarvolt.Engine.Tests;

public sealed class CloneTests
{
    [Fact]
    public void A_clone_copies_each_kind_of_public_member_and_nothing_else()
    {
        using var engine = new TestEngine();
        var outside = new GameObject("outside");
        var shared = new Shared();
        var source = new GameObject("source");
        // Gives the source a reference target within its own hierarchy, so that partner, marker
        // and pressed must be redirected to the cloned child, while far, which points outside,
        // must stay as it is.
        var inner = source.AddChild("inner").Add<Kinds>();
        var original = source.Add<Kinds>(kinds =>
        {
            (kinds.number, kinds.text, kinds.place, kinds.Settable) = (3, "three", new Vector3(1, 2, 3), 4);
            (kinds.points, kinds.marks) = ([Vector3.UnitX, Vector3.UnitY], [5, 6]);
            (kinds.partner, kinds.far, kinds.shared) = (inner, outside, shared);
            kinds.settings = new Settings(7f) { marker = inner.GameObject };
            (kinds.pressed, kinds.counted) = (inner.Press, () => shared.count++);
            // Adds 100 so that a copied subscription would show: Raise on the clone would then
            // take shared.count to 101 instead of 1.
            kinds.Happened += () => shared.count += 100;
            kinds.Hide(8, 9);
        });

        var clone = Template.Of(source).Instantiate().Require<Kinds>();
        var clonedInner = clone.Transform.Find("inner")!.GameObject.Require<Kinds>();

        Assert.Equal((3, "three", new Vector3(1, 2, 3), 4), (clone.number, clone.text, clone.place, clone.Settable));
        // The source holds 8 and 9 in the first two, so zeros mean that neither was carried over.
        // derivedSets would be 1 if cloning had written through Twice.
        Assert.Equal((0, 0, 0), (clone.Hidden, clone.Outside, clone.derivedSets));
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], clone.points);
        Assert.Equal([5, 6], clone.marks);
        Assert.False(ReferenceEquals(original.points, clone.points) || ReferenceEquals(original.marks, clone.marks));
        Assert.Equal((clonedInner, outside, shared), (clone.partner, clone.far, clone.shared));

        Assert.NotSame(original.settings, clone.settings);
        Assert.Equal((7f, clonedInner.GameObject), (clone.settings!.speed, clone.settings.marker));

        // pressed must now be bound to the cloned child, so inner stays at 0 presses. counted
        // captures shared, which is not copied, so its single count lands on the common object.
        clone.pressed!();
        clone.counted!();
        clone.Raise();
        Assert.Equal((0, 1, 1), (inner.presses, clonedInner.presses, shared.count));
    }

    sealed class Kinds : Component
    {
        public int number;
        public string text = "";
        public Vector3 place;
        public List<Vector3> points = [];
        public int[] marks = [];
        public Kinds? partner;
        public GameObject? far;
        public Shared? shared;
        public Settings? settings;
        public Action? pressed;
        public Action? counted;
        public int presses;
        public int derivedSets;

        public event Action? Happened;

        public int Settable { get; set; }

        public int Outside { get; private set; }

        [Derived]
        public int Twice
        {
            get => number * 2;
            // Counts instead of storing, so that a write to this property during cloning leaves a
            // trace.
            set => derivedSets++;
        }

        public int Hidden => _hidden;

        int _hidden;

        public void Hide(int hidden, int outside) => (_hidden, Outside) = (hidden, outside);

        public void Press() => presses++;

        public void Raise() => Happened?.Invoke();
    }

    /// <summary>Anyone's: a clone refers to the same one.</summary>
    sealed class Shared
    {
        public int count;
    }

    sealed class Settings : IOwnedData
    {
        public float speed;
        public GameObject? marker;

        public Settings(float speed) => this.speed = speed;

        Settings()
        {
        }
    }
}
