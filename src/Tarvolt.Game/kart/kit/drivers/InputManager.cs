/*
 * Copies the axes and buttons named in the fields into static properties, so that readers need no
 * reference to this component. The values stand until the next OnFrame, and one that reads them
 * earlier in a frame still sees those of the frame before.
 */
namespace Tarvolt.Game;

/// <summary>
/// Reads the kit's controls once a frame, for its driver and the chase camera. Without one, all read as
/// released.
/// </summary>
public sealed class InputManager : Component
{
    /// <summary>
    /// These names are looked up in KitControls each frame, so a change takes effect at the next
    /// reading.
    /// </summary>
    public string accelAxisName = "Accel";
    public string brakeAxisName = "Brake";
    public string steerAxisName = "Horizontal";
    public string driftButtonName = "Drift";
    public string boostButtonName = "Boost";
    public string itemButtonName = "Item";
    public string cameraXAxisName = "Camera X";
    public string cameraYAxisName = "Camera Y";
    public string lookBackButtonName = "Look Back";
    public string restartButtonName = "Restart";

    /// <summary>
    /// Static values outlive the component that wrote them, so the reset has to release them, or a
    /// held pedal would carry over. The static constructor registers this just once, however many
    /// components there are.
    /// </summary>
    static InputManager() => Run.OnReset(() =>
    {
        accelInput = brakeInput = steerInput = 0f;
        driftButton = boostButton = boostButtonDown = itemButtonDown = lookBackButton = false;
        camRotInput = Vector2.Zero;
    });

    public static float accelInput { get; private set; }
    public static float brakeInput { get; private set; }
    public static float steerInput { get; private set; }
    public static bool driftButton { get; private set; }
    public static bool boostButton { get; private set; }
    public static bool boostButtonDown { get; private set; }
    public static bool itemButtonDown { get; private set; }
    public static Vector2 camRotInput { get; private set; }
    public static bool lookBackButton { get; private set; }

    protected override void OnFrame()
    {
        accelInput = KitControls.Axis(accelAxisName);
        brakeInput = KitControls.Axis(brakeAxisName);
        steerInput = KitControls.Axis(steerAxisName);
        driftButton = KitControls.IsHeld(driftButtonName);
        boostButton = KitControls.IsHeld(boostButtonName);
        // Reports the press itself, for actions that must happen once, while boostButton stays
        // true as long as the button is held.
        boostButtonDown = KitControls.WasPressed(boostButtonName);
        itemButtonDown = KitControls.WasPressed(itemButtonName);
        camRotInput = new Vector2(KitControls.Axis(cameraXAxisName), KitControls.Axis(cameraYAxisName));
        lookBackButton = KitControls.IsHeld(lookBackButtonName);
        // Loads the current scene afresh.
        if (KitControls.WasPressed(restartButtonName)) Scenes.BeginLoad(Scenes.Current);
    }
}
