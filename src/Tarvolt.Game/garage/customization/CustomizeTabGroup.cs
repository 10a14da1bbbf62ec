/*
 * Keeps one tab selected, whether by a click or by ReturnFirstTab, and enables only the page at
 * that tab's sibling index, so child order must match subTab.
 */
namespace Tarvolt.Game;

/// <summary>The parent of a row of tabs. Each tab opens the page that has its place in <see cref="subTab"/>.</summary>
public sealed class CustomizeTabGroup : Component
{
    public Sprite tabIdle = null!;
    public Sprite tabActive = null!;
    public List<Canvas> subTab = [];

    readonly List<CustomizeTabBtn> _customizeTabBtns = [];

    public CustomizeTabBtn? selectedTab { get; private set; }

    public void Subscribe(CustomizeTabBtn tab) => _customizeTabBtns.Add(tab);

    public void OnTabSelected(CustomizeTabBtn tab)
    {
        selectedTab?.Deselect();
        selectedTab = tab;
        tab.Select();
        // Needs selectedTab to be set already, as it skips that tab. Choosing the open tab again
        // still raises both of its events.
        ResetTabs();
        tab.background.Sprite = tabActive;
        for (int i = 0; i < subTab.Count; i++) subTab[i].Enabled = i == tab.Transform.SiblingIndex;
    }

    public void ResetTabs()
    {
        foreach (var tab in _customizeTabBtns.Where(tab => tab != selectedTab)) tab.background.Sprite = tabIdle;
    }

    public void ReturnFirstTab()
    {
        // Does nothing when the first child is missing or is not a tab.
        if (Transform.Children.FirstOrDefault()?.GameObject.Get<CustomizeTabBtn>() is { } first) OnTabSelected(first);
    }
}
