namespace Tarvolt.Engine;

/// <summary>
/// Shows any number of entries with only as many items as are in sight. Beside a scroll view it fills that view's content;
/// without one, as a section of a longer page, it shows every entry.
/// </summary>
public abstract class RecyclingView : Component
{
    readonly List<RecycledItem> _shown = [];
    readonly List<RecycledItem> _spare = [];
    Func<RecyclingView, int, RecycledItem?>? _provider;
    (int First, int End) _range;
    RecycledItem? _refreshing;

    public List<Template> Templates { get; set; } = [];

    /// <summary>The items' parent, anchored at its top or left. The view sets its length.</summary>
    public LayoutRect Content { get; set; } = null!;

    /// <summary>Whether the entries run rightwards instead of downwards.</summary>
    public bool Horizontal { get; set; }

    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Centres a run of entries that is shorter than the view.</summary>
    public bool CentersShortRun { get; set; }

    public int Count { get; private set; }
    public bool IsInitialized => _provider is not null;

    /// <summary>The size that holds all the entries.</summary>
    public Vector2 ContentSize => Content.Size.WithElement(Along, RunLength(LineCount, Along) + Padding.Total[Along]);

    protected abstract int LaneCount { get; }
    protected abstract Vector2 ItemSize { get; }
    protected int Across => 1 - Along;
    protected float Breadth => Content.Size[Across] - Padding.Total[Across];

    int Along => Horizontal ? 0 : 1;
    int LineCount => (Count + LaneCount - 1) / LaneCount;
    Vector2 Pitch => ItemSize + Spacing;
    Vector2 LeadingPadding => new(Padding.Left, Padding.Top);

    /// <summary>The provider takes an item from <see cref="NewItem"/>, fills it for an index and returns it.</summary>
    public void Init(int count, Func<RecyclingView, int, RecycledItem?> provider)
    {
        _provider = provider;
        SetItemCount(count, resetScroll: true);
    }

    public RecycledItem NewItem(string templateName)
    {
        if (_refreshing is { } same && same.TemplateName == templateName) return same;
        if (_spare.FindLast(spare => spare.TemplateName == templateName) is { } reused)
        {
            _spare.Remove(reused);
            reused.GameObject.SetActive(true);
            return reused;
        }

        var template = Templates.Find(known => known.Name == templateName)
            ?? throw new ArgumentException($"{Transform.Path} has no item template {templateName}.", nameof(templateName));
        return template.Instantiate(Content.Transform).Add<RecycledItem>(item => item.TemplateName = templateName);
    }

    public void SetItemCount(int count, bool resetScroll = true)
    {
        Count = count;
        Content.Size = ContentSize;
        SetOffset(resetScroll ? 0 : Get<ScrollView>()?.Offset[Along] ?? 0);
        RefreshShown();
    }

    /// <summary>Has the provider fill every item in sight again. Each entry keeps its item, so a press on it goes on.</summary>
    public void RefreshShown() => Show(refill: true);

    /// <summary>Brings an entry to the start of the view, or as near to it as the content reaches.</summary>
    public void ScrollTo(int index)
    {
        SetOffset(Pitch[Along] * (index / LaneCount));
        ShowVisibleItems();
    }

    public RecycledItem? ShownItem(int index) => _shown.Find(item => item.Index == index);

    internal void ShowVisibleItems() => Show(refill: false);

    void SetOffset(float fromStart)
    {
        if (Get<ScrollView>() is not { } scroll) return;
        scroll.StopMoving();
        scroll.Offset = Vector2.Clamp(new Vector2(fromStart), Vector2.Zero, scroll.Range);
    }

    void Show(bool refill)
    {
        if (_provider is null) return;
        if (Content.Size != ContentSize) Content.Size = ContentSize;
        var range = VisibleRange();
        if (refill || range != _range) Fill(range, refill);
        foreach (var item in _shown) Place(item);
    }

    (int First, int End) VisibleRange()
    {
        if (Get<ScrollView>() is not { } scroll) return (0, Count);
        float start = Math.Min(scroll.Offset[Along], scroll.Range[Along]) - LeadingPadding[Along];
        float end = Math.Max(scroll.Offset[Along], 0) + scroll.Viewport.Size[Along] - LeadingPadding[Along];
        int first = Scalar.FloorToInt(start / Pitch[Along]) * LaneCount;
        return (Math.Clamp(first, 0, Count), Math.Clamp(Scalar.CeilToInt(end / Pitch[Along]) * LaneCount, 0, Count));
    }

    void Fill((int First, int End) range, bool refill)
    {
        var previous = _range;
        _range = range;
        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].Index < range.First || _shown[i].Index >= range.End) Recycle(_shown[i]);
        }

        for (int index = range.First; index < range.End; index++)
        {
            if (refill || index < previous.First || index >= previous.End) Provide(index);
        }

        _shown.Sort(static (a, b) => a.Index - b.Index);
    }

    void Provide(int index)
    {
        var old = _refreshing = ShownItem(index);
        var item = _provider!(this, index);
        _refreshing = null;
        if (item == old) return;
        if (old is not null) Recycle(old);
        if (item is null) return;
        item.Index = index;
        _shown.Add(item);
    }

    void Recycle(RecycledItem item)
    {
        _shown.Remove(item);
        _spare.Add(item);
        item.GameObject.SetActive(false);
    }

    void Place(RecycledItem item)
    {
        var (line, lane) = Math.DivRem(item.Index, LaneCount);
        var fromTopLeft = LeadingPadding + (Horizontal ? new Vector2(line, lane) : new Vector2(lane, line)) * Pitch;
        fromTopLeft[Across] += (Breadth - RunLength(LaneCount, Across)) / 2;
        if (CentersShortRun) fromTopLeft[Along] += Math.Max(0, this.Rect().Size[Along] - Content.Size[Along]) / 2;

        var rect = item.Rect();
        rect.Size = ItemSize;
        rect.PutCornerAt(new Vector2(Content.Area.Min.X + fromTopLeft.X, Content.Area.Max.Y - fromTopLeft.Y - ItemSize.Y));
    }

    float RunLength(int cells, int axis) => Math.Max(0, cells * Pitch[axis] - Spacing[axis]);
}
