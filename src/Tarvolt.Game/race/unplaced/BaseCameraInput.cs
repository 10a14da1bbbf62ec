namespace Tarvolt.Game;

/// <summary>Feeds two named input axes to the <see cref="CameraControl"/> beside it.</summary>
public sealed class BaseCameraInput : Component
{
    public string xInputAxis = "";
    public string yInputAxis = "";

    CameraControl? _cam;

    protected override void OnStart() => _cam = Get<CameraControl>();

    protected override void OnPhysicsStep()
    {
        if (xInputAxis != "" && yInputAxis != "") _cam?.SetInput(KitControls.Axis(xInputAxis), KitControls.Axis(yInputAxis));
    }
}
