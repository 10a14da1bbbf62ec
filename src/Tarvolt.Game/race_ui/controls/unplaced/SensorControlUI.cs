namespace Tarvolt.Game;

/// <summary>
/// Pedals and fire buttons for a device that is steered by tilting it. A desktop cannot be, so it never steers.
/// </summary>
public sealed class SensorControlUI : ControlUIBase
{
    public CustomControllerButton accelerationButton = null!;
    public CustomControllerButton decelerationButton = null!;
    public CustomControllerButton weapon1 = null!;
    public CustomControllerButton weapon2 = null!;
    public GameObject accelerometerNotSupportObject = null!;

    public override float GetVerticalAxis =>
        accelerationButton.ButtonIsPressed ? 1f : decelerationButton.ButtonIsPressed ? -1f : 0f;
    public override bool UseWeapon1 => weapon1.ButtonIsPressed;
    public override bool UseWeapon2 => weapon2.ButtonIsPressed;

    protected override void OnCreate()
    {
        base.OnCreate();
        accelerometerNotSupportObject.SetActive(true);
    }
}
