namespace Tarvolt.Game;

/// <summary>The steering scheme chosen in the settings.</summary>
public enum ControlType
{
    Button_ManualDrift = 0,
    Button_AutoDrift = 1,
    Sensor = 2,
    Joystick = 3,
}
