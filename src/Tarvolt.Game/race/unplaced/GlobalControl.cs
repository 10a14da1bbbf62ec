namespace Tarvolt.Game;

/// <summary>Publishes which way is up, for scenes that turn gravity.</summary>
public sealed class GlobalControl : Component
{
    static GlobalControl() => Run.OnReset(() => worldUpDir = Vector3.Zero);

    public static Vector3 worldUpDir { get; private set; }

    protected override void OnFrame() => worldUpDir = Physics.Gravity == Vector3.Zero ? Vector3.Up : -Physics.Gravity.Normalized;
}
