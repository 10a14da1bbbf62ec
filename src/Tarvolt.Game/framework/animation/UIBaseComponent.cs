namespace Tarvolt.Game;

/// <summary>The base of every animated interface element. It takes its start values when it is created.</summary>
public abstract class UIBaseComponent : Component, IStartValues
{
    public LayoutRect RectTransform => field ??= this.Rect();
    public Vector3 StartPosition { get; set; }
    public Vector3 StartRotation { get; set; }
    public Vector3 StartScale { get; set; } = Vector3.One;
    public float StartAlpha { get; set; } = 1f;

    /// <summary>Later siblings are drawn on top.</summary>
    [Derived]
    public int OrderInParent
    {
        get => Transform.SiblingIndex;
        set => Transform.SiblingIndex = value;
    }

    public void BringForward() => OrderInParent++;

    public void BringBackward() => OrderInParent--;

    public void MoveToTop() => Transform.MakeLastSibling();

    public void MoveToBack() => Transform.MakeFirstSibling();

    /// <summary>True when the back request was handled.</summary>
    public virtual bool OnBackClick()
    {
        Log.Info("OnBackClick " + GameObject.Name);
        return true;
    }

    protected override void OnCreate() => this.UpdateStartValues();
}
