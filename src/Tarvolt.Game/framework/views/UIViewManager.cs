/*
 * Finds the view controllers below this object when it is created, indexes them by name and hands
 * each a reference to this manager. ShowView then looks up the name, hides the other visible views
 * and shows the one asked for. The back stack is filled by the views themselves through that
 * reference, not here.
 */
namespace Tarvolt.Game;

/// <summary>Shows the views below it by name, one at a time.</summary>
public sealed class UIViewManager : Component
{
    readonly OrderedDictionary<UIViewName, UIViewController> _controllers = [];

    /// <summary>The back stack, with the current view on top. Views push their names; the scene's back handling pops.</summary>
    public Stack<UIViewName> LastShownView { get; } = [];

    public void InitAllViews()
    {
        foreach (var controller in _controllers.Values) controller.View.Initialize();
    }

    public UIViewController? ShowView(UIViewName viewName, object? ps = null, bool isBack = false)
    {
        // An unknown name returns before anything is hidden, so the view on screen stays.
        if (GetViewControllerByName(viewName) is not { } controller) return null;
        HideOthersView(viewName);
        controller.Show(ps, isBack);
        return controller;
    }

    public void HideView(UIViewName viewName, bool instantHide = false) => GetViewControllerByName(viewName)?.Hide(instantHide);

    public void HideOthersView(UIViewName viewName)
    {
        foreach (var (name, controller) in _controllers)
        {
            // Views that are already hidden are skipped, so they get no second hide request.
            if (name != viewName && controller.View.IsVisible()) controller.Hide();
        }
    }

    public UIViewController? GetViewControllerByName(UIViewName viewName)
    {
        // On a miss the error is logged and controller is null, which callers must handle.
        if (!_controllers.TryGetValue(viewName, out var controller)) Log.Error("No ViewController with name " + viewName);
        return controller;
    }

    public T? GetViewByName<T>(UIViewName viewName) where T : UIView => GetViewControllerByName(viewName)?.View as T;

    protected override void OnCreate()
    {
        foreach (var controller in GetAllInChildren<UIViewController>(includeInactive: true))
        {
            // Add throws on a duplicate key, so two views below this object must not share a
            // ViewName.
            _controllers.Add(controller.ViewName, controller);
            controller.Initialize(this);
        }
    }
}
