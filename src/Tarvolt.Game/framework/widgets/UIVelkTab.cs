namespace Tarvolt.Game;

/// <summary>One button of a <see cref="UIVelkTabGroup"/>. The current tab is the one that cannot be clicked.</summary>
public sealed class UIVelkTab : Component
{
    public UIVelkTabGroup? group;
    public UIVelkTabBaseEffect? effect;

    /// <summary>The tab makes itself current when it is created.</summary>
    public bool isDefault;

    public bool autoAddListener = true;

    public bool IsCurrentTab => Get<Button>() is { Interactable: false };

    /// <summary>Whether the tab can be clicked; setting it also switches the look.</summary>
    [Derived]
    public bool Interaction
    {
        get => Get<Button>() is { Interactable: true };
        set
        {
            if (Get<Button>() is not { } button) return;
            button.Interactable = value;
            effect?.Play(value);
        }
    }

    public void ActiveMe() => group?.ChangeTab(this);

    public void OnBaseClick() => ActiveMe();

    protected override void OnCreate()
    {
        if (autoAddListener) Get<Button>()?.Clicked += OnBaseClick;
        if (isDefault) OnBaseClick();
    }
}
