namespace Tarvolt.Game;

/// <summary>A set of slots that objects are dragged out of and into. A slot has one index for each dimension.</summary>
public abstract class DragAndDropContainer : Component
{
    /// <summary>The picture that floats under the pointer during a drag.</summary>
    public DragAndDropPanel dragPanel = null!;

    public int containerIndex { get; private set; }

    public void SetContainerIndex(int index)
    {
        containerIndex = index;
        Initialize();
    }

    /// <summary>Called once the container has its index: the place to number its panels.</summary>
    public virtual void Initialize() { }

    /// <param name="isFromContainer">True when a drag starts at the slot, false when something is dropped on it.</param>
    public abstract object? GetObject(int[] indices, bool isFromContainer);

    public abstract void RemoveObject(int[] indices);

    /// <summary>True when the slot took the object, which it may merge with what it holds.</summary>
    public abstract bool RecieveObject(object o, int[] indices);

    public abstract void OnObjectMouseDown(PointerEvent pointer, int[] indices);

    protected override void OnStart()
    {
        DragAndDropManager.instance?.Subscribe(this);
        dragPanel.SetActive(false);
    }
}
