namespace Tarvolt.Game;

/// <summary>
/// Drifts on a button of its own. A finger steers by sliding from one turn button to the other without lifting.
/// </summary>
public sealed class ButtonManualDriftControlUI : ButtonControlUI
{
    public CustomControllerButton driftButton = null!;

    public override float GetHorizontalAxis => Axis(turnLeftButton.IsPointerEnter, turnRigthButton.IsPointerEnter);
    public override bool DriftPressed => driftButton.ButtonIsPressed;
}
