namespace Tarvolt.Engine;

/// <summary>Places its object's active children, in sibling order.</summary>
public abstract class LayoutGroup : Component
{
    public Edges Padding { get; set => SetForLayout(ref field, value, withChildren: true); }

    /// <summary>Where the children stand in the room they have.</summary>
    public Align Align { get; set => SetForLayout(ref field, value, withChildren: true); } = Align.Center;

    /// <summary>The size that holds all the children, padding included.</summary>
    public abstract Vector2 ContentSize { get; }

    protected Area Room => this.Rect().Area.Shrink(Padding);

    internal abstract void Arrange();

    /// <summary>Whether the group decides a child's size along an axis, 0 being x.</summary>
    internal abstract bool Sizes(LayoutRect child, int axis);

    /// <summary>The child at a sibling index, if it takes part.</summary>
    protected LayoutRect? Member(int index)
    {
        var child = Transform.Child(index).GameObject;
        return child.IsActive && child.Get<LayoutItem>() is not { Ignore: true } ? child.RectOrNull() : null;
    }

    internal override void OnEnabledChanged() => MarkForLayout(withChildren: true);
}
