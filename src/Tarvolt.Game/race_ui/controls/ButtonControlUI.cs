namespace Tarvolt.Game;

/// <summary>A scheme that steers with two buttons.</summary>
public abstract class ButtonControlUI : ControlUIBase
{
    public CustomControllerButton turnLeftButton = null!;
    public CustomControllerButton turnRigthButton = null!;

    public override bool ControlInUse => GetHorizontalAxis != 0f || DriftPressed;
}
