namespace Tarvolt.Game;

/// <summary>
/// The turntable: it follows a drag with some lag, turns to each view's angle, and opens the car that is tapped.
/// </summary>
public sealed class RotateBaseGarage : Component
{
    const float LongestTap = 0.15f;
    const float TapReach = 100f;

    /// <summary>Drags are measured as on a screen of this height, so that they feel the same in any window.</summary>
    const float ReferenceHeight = 720f;

    /// <summary>A press that has travelled further is a drag, however brief.</summary>
    const float TapSlack = 10f;

    /// <summary>What turns; the turntable's own object unless another is given.</summary>
    public Transform? Target;
    public bool InWorldSpace;
    public Vector3 AxisA = Vector3.Down;
    public Vector3 AxisB = Vector3.UnitX;

    /// <summary>Degrees per unit of drag.</summary>
    public float Multiplier = 1f;

    /// <summary>How fast the rest of a drag is applied; negative is at once.</summary>
    public float Dampening = 10f;
    public bool ScaleByTime;
    public Vector3 DefaultRotation;

    Quaternion _remainingDelta = Quaternion.Identity;
    bool _disableRotate;
    bool _disableClick;
    Press? _press;

    Transform Turning => Target ?? Transform;

    public void DisableRotate(bool disabled) => (_disableRotate, _press) = (disabled, null);

    public void DisableClickOnObject(bool disabled) => _disableClick = disabled;

    public void RotateA(float delta) => RotateAB(new Vector2(delta, 0));

    public void RotateB(float delta) => RotateAB(new Vector2(0, delta));

    public void RotateAB(Vector2 delta)
    {
        delta *= ScaleByTime ? Multiplier * Time.Delta : Multiplier;
        var (a, b) = (Quaternion.Around(AxisA, delta.X), Quaternion.Around(AxisB, delta.Y));
        _remainingDelta *= InWorldSpace ? Quaternion.Inverse(Turning.Rotation) * b * a * Turning.Rotation : a * b;
    }

    public void RotateBaseByValue(float x, float y, float z, float time)
    {
        Turning.KillTweens();
        Turning.TweenRotation(new Vector3(x, y, z), time);
    }

    /// <summary>Lets the damping carry it back to its default, on top of what is left of a drag.</summary>
    public void ResetRotation() => _remainingDelta *=
        Quaternion.Inverse(InWorldSpace ? Turning.Rotation : Turning.LocalRotation) * Quaternion.Euler(DefaultRotation);

    /// <summary>Stands still while a press rests on the interface, so that the car does not turn behind a button.</summary>
    protected override void OnFrame()
    {
        if (_disableRotate || IsHeldOnInterface()) return;
        foreach (var pointer in Pointers.ThisFrame) Follow(pointer);
        float factor = Dampening < 0 ? 1 : 1 - MathF.Exp(-Dampening * Time.Delta);
        var next = Quaternion.Blend(_remainingDelta, Quaternion.Identity, factor);
        Turning.LocalRotation = Quaternion.Normalize(Turning.LocalRotation * Quaternion.Inverse(next) * _remainingDelta);
        _remainingDelta = next;
    }

    static bool IsHeldOnInterface()
    {
        foreach (var pointer in Pointers.Held)
            if (HitTest.At(pointer.Position) is not null) return true;
        return false;
    }

    static bool IsOnCar(Vector2 point) =>
        Camera.Main?.RayThrough(point) is { } ray
        && Physics.CastRay(ray.Origin, ray.Direction, TapReach, LayerMask.All, out var hit)
        && hit.Collider.GameObject.Tag == GameTag.Player;

    void Follow(PointerInput pointer)
    {
        if (pointer.Action == PointerAction.Down && HitTest.At(pointer.Position) is null)
            _press = new Press(pointer.Id, Time.RealNow, pointer.Position, Travel: 0);
        if (_press is not { } press || press.PointerId != pointer.Id) return;

        var step = (pointer.Position - press.Position) * (ReferenceHeight / Display.Height);
        RotateA(step.X);
        press = press with { Position = pointer.Position, Travel = press.Travel + step.Length() };
        _press = pointer.Action is PointerAction.Up or PointerAction.Cancel ? null : press;
        if (pointer.Action == PointerAction.Up && IsTapOnCar(press))
            GarageSceneManager.Instance.ShowView(UIViewName.CarInfo, PlayerDataManager.Instance.Inventory.GetSelectedCar());
    }

    bool IsTapOnCar(Press press) =>
        !_disableClick && Time.RealNow - press.StartTime < LongestTap && press.Travel < TapSlack && IsOnCar(press.Position);

    readonly record struct Press(int PointerId, float StartTime, Vector2 Position, float Travel);
}
