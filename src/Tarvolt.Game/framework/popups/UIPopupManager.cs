namespace Tarvolt.Game;

/// <summary>Opens popups by name, making each from its template when it is first needed.</summary>
public sealed partial class UIPopupManager : Component
{
    public const string POPUP_PREFAB_LOCATION = "Prefabs/UI/Popups/";

    /// <summary>The button that asked for a scene change finishes its work before its popup goes.</summary>
    const float DestroyDelay = 0.01f;

    /// <summary>The popups' parent. The last child is drawn on top.</summary>
    public LayoutRect PopupsContainer = null!;

    readonly Dictionary<UIPopupName, UIPopup> _popups = [];
    readonly OrderedDictionary<UIPopupName, UIPopupController> _controllers = [];

    public IReadOnlyDictionary<UIPopupName, UIPopup> PopupPrefabs => _popups;
    public IReadOnlyDictionary<UIPopupName, UIPopupController> PopupControllers => _controllers;

    public void ShowPopup(UIPopupName name, object? ps = null)
    {
        Log.Info("ShowPopup " + name);
        GetPopupController(name)?.Show(ps);
    }

    public void HidePopup(UIPopupName name, bool instantHide = false)
    {
        Log.Info("HidePopup " + name);
        GetPopupController(name)?.Hide(instantHide);
    }

    /// <param name="callback">Is given the answer, and returns whether the box closes.</param>
    public void ShowMessageDialog(string title, string message, MessageBoxType style = MessageBoxType.OK,
        UIMessageBox.OnMessageBoxAction? callback = null) =>
        ShowPopup(UIPopupName.MessageBox, new UIMessageBox.MessageBoxParam(title, message, style, callback));

    public void HideAllDialog()
    {
        foreach (var controller in _controllers.Values) controller.Hide(instantHide: true);
    }

    /// <summary>Clears the popups away for a scene change, a moment from now.</summary>
    public void DestroyAllPopups()
    {
        foreach (var controller in _controllers.Values) controller.CancelDeferredShows();
        StartRoutine(ClearForSceneChange());
    }

    public UIPopupController? GetPopupController(UIPopupName name)
    {
        if (!_controllers.TryGetValue(name, out var controller)) Log.Error("No PopupController with name " + name);
        return controller;
    }

    /// <summary>The instance, shown or hidden, if there is one.</summary>
    public UIPopup? GetPopup(UIPopupName name) => _popups.GetValueOrDefault(name).OrNull();

    public UIPopup GetPopupFromCacheOrCreate(UIPopupName name) => GetPopup(name) ?? (_popups[name] = CreateDefaultPopup(name));

    public UIPopup CreateDefaultPopup(UIPopupName name)
    {
        string path = POPUP_PREFAB_LOCATION + name;
        if (Assets.Load<Template>(path) is not { } template)
        {
            Log.Error("Cannot load resource " + name);
            throw new InvalidOperationException(path + " not found!");
        }

        var instance = template.Instantiate(PopupsContainer.Transform);
        if (instance.Get<UIPopup>() is { } popup) return popup;

        instance.Destroy();
        Log.Error("Cannot instance " + name);
        throw new InvalidOperationException(path + " doesn't have component UIDialog!");
    }

    /// <summary>Forgets the popup at once, so that a show later in this frame makes a new one.</summary>
    internal void DestroyPopup(UIPopupName name)
    {
        if (!_popups.Remove(name, out var popup)) return;
        RemoveVisiblePopup(popup);
        popup.GameObject.Destroy();
    }

    protected override void OnCreate()
    {
        foreach (var controller in GetAllInChildren<UIPopupController>(includeInactive: true))
        {
            _controllers.Add(controller.PopupName, controller);
            controller.Initialize(this);
        }
    }

    /// <summary>In real time: a frozen game can be left too, and must not take the next scene's popups with it.</summary>
    IEnumerator<Wait> ClearForSceneChange()
    {
        yield return Wait.RealSeconds(DestroyDelay);
        foreach (var controller in _controllers.Values)
        {
            controller.CancelDeferredShows();
            if (controller.DestroyOnLoadScene) controller.DoDestroy();
            else controller.Hide(instantHide: true);
        }
    }
}
