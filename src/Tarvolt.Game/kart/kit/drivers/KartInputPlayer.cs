/*
 * Refreshes the inherited input fields from the player's controls, then lets the base class pass
 * them on.
 */
namespace Tarvolt.Game;

/// <summary>Drives a kart with what the <see cref="InputManager"/> reads.</summary>
public sealed class KartInputPlayer : KartInput
{
    protected override void OnFrame()
    {
        targetAccel = InputManager.accelInput;
        targetBrake = InputManager.brakeInput;
        targetSteer = InputManager.steerInput;
        drifting = InputManager.driftButton;
        boosting = InputManager.boostButton;
        if (InputManager.itemButtonDown) PressItem();
        // Comes last, so that the kart gets this frame's input and not the previous frame's.
        base.OnFrame();
    }
}
