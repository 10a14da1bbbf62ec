namespace Tarvolt.Game;

// Which popup is on top: for the back key, and on the screen.
public sealed partial class UIPopupManager
{
    readonly List<UIPopup> _visiblePopups = [];

    /// <summary>In the order in which their shows ended.</summary>
    public IReadOnlyList<UIPopup> VisiblePopups => _visiblePopups;

    /// <summary>The popup that receives the back request. One that is still animating in does not count.</summary>
    public UIPopup? GetTopVisiblePopup()
    {
        RemoveNullsFromVisiblePopups();
        return _visiblePopups.LastOrDefault();
    }

    public void AddVisiblePopup(UIPopup popup)
    {
        if (!_visiblePopups.Contains(popup)) _visiblePopups.Add(popup);
    }

    public void RemoveVisiblePopup(UIPopup popup) => _visiblePopups.Remove(popup);

    public void RemoveNullsFromVisiblePopups() => _visiblePopups.RemoveAll(static popup => popup.IsDestroyed);

    public void RemoveHiddenFromVisiblePopups() =>
        _visiblePopups.RemoveAll(static popup => popup.IsDestroyed || popup.VisibilityState == VisibilityState.Hidden);

    /// <summary>Despite the name, the largest sibling index of an always-on-top popup.</summary>
    public int GetLowestAlwaysOnTopPopupOrder() => ActiveOrders(alwaysOnTop: true).LastOrDefault();

    /// <summary>Despite the name, the smallest sibling index of an always-on-top popup.</summary>
    public int GetHighestAlwaysOnTopPopupOrder() => ActiveOrders(alwaysOnTop: true).FirstOrDefault();

    public int GetActiveTopPopupOrder() => ActiveOrders(alwaysOnTop: false).LastOrDefault();

    internal void PlaceInDrawingOrder(UIPopup popup)
    {
        if (popup.Controller.AlwaysOnTop) popup.MoveToTop();
        else if (GetHighestAlwaysOnTopPopupOrder() <= 0) popup.OrderInParent = GetActiveTopPopupOrder() + 1;
        else popup.OrderInParent = GetLowestAlwaysOnTopPopupOrder() - 1;
    }

    IEnumerable<int> ActiveOrders(bool alwaysOnTop) =>
        from child in PopupsContainer.Transform.Children
        where child.GameObject.IsActive && alwaysOnTop == child.GameObject.Get<UIPopup>() is { Controller.AlwaysOnTop: true }
        select child.SiblingIndex;
}
