namespace Tarvolt.Game;

/// <summary>Makes the scroll view on its object glide to the nearest item after the player lets go.</summary>
public class ScrollReactSnap : Component, IDragHandler
{
    public float time = 1f;
    public Ease ease = Ease.OutExpo;
    public float delayTime = 1f;

    Tween? _snap;

    /// <summary>Told the index of the item as soon as it is chosen.</summary>
    public event Action<int>? OnItemCentered;

    /// <summary>The position, from 0 to 1, along the axis that the view scrolls on.</summary>
    [Derived]
    public float ScrollValue
    {
        get => View.Horizontal ? View.HorizontalPosition : View.VerticalPosition;
        set
        {
            if (View.Horizontal) View.HorizontalPosition = value;
            else View.VerticalPosition = value;
        }
    }

    ScrollView View => field ??= Require<ScrollView>();

    public void OnBeginDrag(PointerEvent pointer) => _snap?.Kill();

    public void OnEndDrag(PointerEvent pointer)
    {
        int gaps = View.Content.Transform.ChildCount - 1;
        float step = 1f / Math.Max(gaps, 1);
        float target = Scalar.Clamp01(step * MathF.Round(ScrollValue / step));
        _snap = Tween.Value(this, () => ScrollValue, target, time, value => ScrollValue = value).Eased(ease).Delayed(delayTime);
        int index = Scalar.RoundToInt(target * gaps);
        OnItemCentered?.Invoke(index);
        Log.Info(index.ToString());
    }
}
