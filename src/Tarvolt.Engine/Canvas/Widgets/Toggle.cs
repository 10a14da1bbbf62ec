namespace Tarvolt.Engine;

/// <summary>A control that a click turns on or off. In a group, a click only turns it on, and the others off.</summary>
public sealed class Toggle : Widget, IClickHandler
{
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public GameObject? Mark { get; set; }

    public GameObject? OffMark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ShowState();
            if (value) Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable) IsOn = !IsOn || Group is not null;
    }

    protected override void OnCreate()
    {
        ShowState();
        if (IsOn) Group?.Choose(this);
    }

    void ShowState()
    {
        Mark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
