namespace Tarvolt.Game;

/// <summary>
/// Swallows the second half of a double click, for what grants at a single click and then puts something else under the pointer.
/// </summary>
public sealed class DoubleClickGuard : Component
{
    const float Seconds = 0.4f;

    float _armedUntil;

    CanvasGroup Group => field ??= GameObject.GetOrAdd<CanvasGroup>();

    /// <summary>Arms the nearest guard at or above a control.</summary>
    public static void ArmAround(Component control)
    {
        if (control.GetInParents<DoubleClickGuard>() is not { } guard) return;

        guard._armedUntil = Time.RealNow + Seconds;
        guard.Group.SwallowsPointer = true;
    }

    protected override void OnFrame() => Group.SwallowsPointer = Time.RealNow < _armedUntil;
}
