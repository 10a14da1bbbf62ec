/*
 * Tracks the slot a drag began in and the object found there, and moves the object only when it is
 * dropped. Containers subscribe first and get an index, by which panels then name them in each
 * call. A drop has to arrive before the end of the drag, because ItemOnEndDrag forgets the object.
 * The source slot keeps its object throughout the drag, so one that ends without a drop changes no
 * slot.
 */
namespace Tarvolt.Game;

/// <summary>Carries one object at a time between the slots of the scene's containers.</summary>
public sealed class DragAndDropManager : Component
{
    readonly List<DragAndDropContainer> _containers = [];
    (Slot Source, object Item)? _drag;

    static DragAndDropManager() => Run.OnReset(() => instance = null);

    public static DragAndDropManager? instance { get => field.OrNull(); private set; }

    DragAndDropPanel? CurrentPanel => _drag?.Source.Container.dragPanel;

    public void Subscribe(DragAndDropContainer container)
    {
        if (_containers.Contains(container)) return;
        _containers.Add(container);
        // The index is the container's place in the list. Entries are only ever added, so it stays
        // valid.
        container.SetContainerIndex(_containers.Count - 1);
    }

    public void ItemOnBeginDrag(int containerIndex, int[] objectIndices)
    {
        // Hides the panel of an earlier drag while _drag still leads to it.
        ItemOnEndDrag();
        var source = new Slot(_containers[containerIndex], objectIndices);
        // An empty slot starts no drag, and later drag and drop calls then do nothing.
        if (source.Container.GetObject(objectIndices, isFromContainer: true) is not { } item) return;

        _drag = (source, item);
        source.Container.dragPanel.SetObject(item);
        source.Container.dragPanel.SetActive(true);
    }

    public void ItemOnDrag(Vector2 screenPosition) => CurrentPanel?.Transform.Position = new Vector3(screenPosition, 0f);

    public void ItemOnEndDrag()
    {
        CurrentPanel?.SetActive(false);
        _drag = null;
    }

    public void ItemOnDrop(int toContainer, int[] toIndices)
    {
        var target = new Slot(_containers[toContainer], toIndices);

        // Dropped on its own slot, a stack would merge with itself and then be removed.
        if (_drag is not var (source, item) || source.IsSameAs(target)) return;

        // Read before Receive, which may change what the slot holds.
        var occupant = target.Container.GetObject(toIndices, isFromContainer: false);
        // If the target refuses the item and was occupied, the two objects are swapped. If either
        // slot refuses its new object, the second TryFill puts both back. An empty target that
        // refuses leaves the source untouched.
        if (target.Receive(item)) source.Clear();
        else if (occupant is not null && !TryFill(target, item, source, occupant)) TryFill(target, occupant, source, item);
    }

    public void ItemOnMouseDown(PointerEvent pointer, int containerIndex, int[] objectIndices)
    {
        ItemOnEndDrag();
        _containers[containerIndex].OnObjectMouseDown(pointer, objectIndices);
    }

    protected override void OnCreate()
    {
        instance ??= this;
        if (instance == this) return;
        Log.Error("More than one DragAndDropManager in the scene!");
        DestroyComponent();
    }

    /// <summary>Empties two slots and puts an object into each.</summary>
    static bool TryFill(Slot first, object firstItem, Slot second, object secondItem)
    {
        first.Clear();
        second.Clear();
        // The single & makes the second slot receive its object even when the first has refused.
        return first.Receive(firstItem) & second.Receive(secondItem);
    }

    readonly record struct Slot(DragAndDropContainer Container, int[] Indices)
    {
        /// <summary>
        /// Compares the indices by value, since two arrays with equal contents are not equal by
        /// reference.
        /// </summary>
        public bool IsSameAs(Slot other) => Container == other.Container && Indices.SequenceEqual(other.Indices);

        public bool Receive(object item) => Container.RecieveObject(item, Indices);

        public void Clear() => Container.RemoveObject(Indices);
    }
}
