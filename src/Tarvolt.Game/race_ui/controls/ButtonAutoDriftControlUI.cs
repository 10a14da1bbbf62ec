namespace Tarvolt.Game;

/// <summary>Drifts by itself once a turn has been held for a moment.</summary>
public sealed class ButtonAutoDriftControlUI : ButtonControlUI
{
    public const float DefaultAutoDriftTime = 0.4f;

    public float autoDriftTime = DefaultAutoDriftTime;

    float _timeCount;

    public override float GetHorizontalAxis => Axis(turnLeftButton.ButtonIsPressed, turnRigthButton.ButtonIsPressed);
    public override bool DriftPressed => _timeCount > autoDriftTime;

    protected override void OnFrame() => _timeCount = GetHorizontalAxis != 0f ? _timeCount + Time.Delta : 0f;
}
