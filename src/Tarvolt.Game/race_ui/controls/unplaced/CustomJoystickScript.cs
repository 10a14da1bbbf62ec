namespace Tarvolt.Game;

/// <summary>An on-screen stick whose knob follows the pointer or the arrow keys, read as -1, 0 or 1 on each axis.</summary>
public sealed class CustomJoystickScript : Component
{
    public Transform joystick = null!;

    /// <summary>The dead zone, as a share of <see cref="MaxRange"/>.</summary>
    public float MinRange = 0.5f;

    /// <summary>In screen pixels.</summary>
    public float MaxRange = 150f;

    static CustomJoystickScript() => Run.OnReset(() => HMove = VMove = 0);

    public static int HMove { get; private set; }
    public static int VMove { get; private set; }

    public void Interact()
    {
        var offset = new Vector3(Pointers.LastPosition - Transform.Position.XY, 0f).Limited(MaxRange);
        if (Keyboard.IsHeld(Key.Right)) offset = Vector3.UnitX * MaxRange;
        if (Keyboard.IsHeld(Key.Left)) offset = -Vector3.UnitX * MaxRange;
        if (Keyboard.IsHeld(Key.Up)) offset = Vector3.UnitY * MaxRange;
        if (Keyboard.IsHeld(Key.Down)) offset = -Vector3.UnitY * MaxRange;
        MoveControl(offset);
    }

    public void StopInteract() => MoveControl(Vector3.Zero);

    void MoveControl(Vector3 offset)
    {
        joystick.Position = Transform.Position + offset;
        (HMove, VMove) = (Direction(offset.X), Direction(offset.Y));
    }

    int Direction(float offset) => MathF.Abs(offset) / MaxRange >= MinRange ? Math.Sign(offset) : 0;
}
