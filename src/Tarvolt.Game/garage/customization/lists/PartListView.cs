/*
 * Shows one PartKind as a recycled list of cards. Init must come first, as it stores the owning
 * view and hands the list its item callback; ShowList then reloads the rows, and SetSelectingItem
 * marks the previewed one. A click goes from the card to OnClickedCard and on to the
 * CustomizationView, which is told the kind and id.
 */
namespace Tarvolt.Game;

/// <summary>The cards of one kind of part, for the car that is being customized.</summary>
public abstract class PartListView : Component
{
    public const string PartTemplate = "CardInfo";
    public const string ColorTemplate = "ColorInfo";

    public RecyclingView listView = null!;

    CustomizationView _customizationView = null!;
    List<PartRow> _rows = [];

    public abstract PartKind Kind { get; }

    /// <summary>
    /// True for paint and decal colour, the kinds that another kind names as its ColorKind.
    /// </summary>
    bool ShowsColors => Kind.Carrier is not null;

    public void Init(CustomizationView view)
    {
        _customizationView = view;
        _rows = [.. Kind.Rows];
        listView.Init(_rows.Count, OnGetItemByIndex);
    }

    /// <summary>Parts are sorted only here, so that no card jumps away from under the pointer when it is bought.</summary>
    public void ShowList()
    {
        // Kind.Rows builds new row objects, so marks set on the old ones are lost until
        // SetSelectingItem runs again. The rows are replaced before the count is set because the
        // item callback indexes into them.
        _rows = [.. ShowsColors ? Kind.Rows : SortByAvailability(Kind.Rows)];
        listView.SetItemCount(_rows.Count, resetScroll: false);
    }

    /// <summary>Frames the previewed part, and redraws every card in sight.</summary>
    public void SetSelectingItem(int selecting)
    {
        foreach (var row in _rows) row.isSelecting = row.Id == selecting;
        listView.RefreshShown();
    }

    public void OnClickedCard(PartRow row)
    {
        // A click on the part already previewed ends here, without selecting it again.
        if (row.isSelecting) return;
        if (row.IsNew) Kind.UnMarkNew(row.Id);
        _customizationView.Select(Kind, row.Id);
    }

    /// <summary>
    /// The id settles ties: with equal availability and rarity, id 3 comes before id 7.
    /// </summary>
    static IEnumerable<PartRow> SortByAvailability(IEnumerable<PartRow> rows) =>
        rows.OrderByDescending(row => row.Availability).ThenBy(row => row.Listing.Rarity).ThenBy(row => row.Id);

    RecycledItem OnGetItemByIndex(RecyclingView view, int index)
    {
        var item = view.NewItem(ShowsColors ? ColorTemplate : PartTemplate);
        item.Require<PartCard>().SetItemData(this, _rows[index]);
        return item;
    }
}

public sealed class FlakeView : PartListView
{
    public override PartKind Kind => PartKind.Flake;
}

public sealed class PaintView : PartListView
{
    public override PartKind Kind => PartKind.Paint;
}

public sealed class DecalView : PartListView
{
    public override PartKind Kind => PartKind.Decal;
}

public sealed class DecalColorView : PartListView
{
    public override PartKind Kind => PartKind.DecalColor;
}

public sealed class WheelView : PartListView
{
    public override PartKind Kind => PartKind.Wheel;
}

public sealed class AccessoriesView : PartListView
{
    public AccessoriesType accessoriesType;

    /// <summary>
    /// Any value other than HAT shows the flags.
    /// </summary>
    public override PartKind Kind => accessoriesType == AccessoriesType.HAT ? PartKind.Hat : PartKind.Flag;
}
