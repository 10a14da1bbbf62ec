namespace Tarvolt.Engine;

/// <summary>Something drawn in its object's rectangle, above the parent and the earlier siblings.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    [Derived]
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Whether its rectangle stops pointers. An object with a pointer handler does so without this.</summary>
    public bool TakesPointer
    {
        get;
        set
        {
            field = value;
            GameObject?.Transform.ForgetLayoutParts();
        }
    }

    /// <summary>The size that shows it whole, for a <see cref="SizeFitter"/>.</summary>
    public abstract Vector2 PreferredSize { get; }

    internal override void OnAttached() => this.Rect();

    internal abstract void Draw(Painter painter, Area area);
}
