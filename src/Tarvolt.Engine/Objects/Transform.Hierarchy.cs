namespace Tarvolt.Engine;

// Parents, children and sibling order.
public sealed partial class Transform
{
    readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before a loop that moves children, and use <see cref="Child"/> in hot code.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is null ? GameObject.Name : $"{Parent.Path}/{GameObject.Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this)) return;
            Siblings.Insert(Scalar.Clamp(value, 0, Siblings.Count), this);
            Parent?.MarkForLayout();
        }
    }

    /// <summary>The rectangle that anchors this transform to its parent, on a canvas.</summary>
    internal LayoutRect? Layout { get; set; }

    /// <summary>Whether anything here or below takes part in layout; null until it is looked for again.</summary>
    internal bool? HoldsLayoutParts { get; set; }

    /// <summary>Whether a recycling view lies here or below; known whenever <see cref="HoldsLayoutParts"/> is.</summary>
    internal bool HoldsRecyclingView { get; set; }

    /// <summary>Whether anything here or below may stop a pointer; null until it is looked for again.</summary>
    internal bool? HoldsPointerTargets { get; set; }

    /// <summary>Those of its own components that layout acts on, in order; null until they are looked for again.</summary>
    internal Component[]? OwnLayoutParts { get; set; }

    /// <summary>
    /// Something that layout reads may have changed here or below since it last came by. A new transform has never been
    /// laid out.
    /// </summary>
    internal bool NeedsLayout { get; set; } = true;

    List<Transform> Siblings => Parent?._children ?? Scenes.RootList;

    public Transform Child(int index) => _children[index];

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A child by name, or a descendant by names joined with "/"; inactive ones are found too.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.GameObject.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>This transform and all below it, depth first.</summary>
    public IEnumerable<Transform> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || GameObject.IsDoomed) return;
        if (parent?.IsWithin(this) ?? false) throw new ArgumentException($"{Path} cannot be its own ancestor.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        MarkMoved();
        Layout?.FollowParent();
        if (keepWorldPlacement)
        {
            Place(position, rotation);
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }

        SkipInterpolation();
        GameObject.RefreshActiveState();
    }

    internal void Unlink()
    {
        // Searched from the end, where the object that was just made stands.
        int index = Siblings.LastIndexOf(this);
        if (index >= 0) Siblings.RemoveAt(index);
        Parent?.MarkForLayout();
    }

    /// <summary>
    /// Asks for layout here and all the way up, since a group sizes itself from what is below it. The walk never stops
    /// early: a transform that layout passes by, such as a hidden one, may keep its mark while those above lose theirs.
    /// </summary>
    internal void MarkForLayout()
    {
        for (var link = this; link is not null; link = link.Parent) link.NeedsLayout = true;
    }

    /// <summary>For a change to a group, which its children read too as they fit themselves.</summary>
    internal void MarkWithChildrenForLayout()
    {
        foreach (var child in _children) child.NeedsLayout = true;
        MarkForLayout();
    }

    void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        parent?.ForgetLayoutParts();
        MarkForLayout();
    }

    /// <summary>
    /// Something may have been added here, for layout or for pointers. A transform that is already unknown to either has
    /// unknown ancestors there too, since a transform is only found to hold nothing once everything below it has been.
    /// </summary>
    internal void ForgetLayoutParts()
    {
        for (var link = this; link is { HoldsLayoutParts: not null } or { HoldsPointerTargets: not null }; link = link.Parent)
            (link.HoldsLayoutParts, link.HoldsPointerTargets) = (null, null);
    }

    /// <summary>A component came or went: what layout knew of this object and those above it is out of date.</summary>
    internal void ForgetOwnComponents()
    {
        OwnLayoutParts = null;
        ForgetLayoutParts();
        MarkWithChildrenForLayout();
    }
}
