namespace Tarvolt.Game;

/// <summary>How the garage looks, and what it answers to, while the view on the same object is shown.</summary>
public sealed class CustomGarageViewController : Component
{
    public string viewTitle = "";

    /// <summary>The turntable comes and goes with the camera.</summary>
    public bool enableMainCamera;
    public bool showGarageBackground;
    public bool showBottomBar = true;
    public bool showTopBar = true;

    /// <summary>The top bar's coin and gem counters.</summary>
    public bool showProps = true;
    public bool disableRotate = true;
    public bool disableClick = true;
    public Vector3 cameraPosition;

    /// <summary>Zero keeps the rotation that the camera has.</summary>
    public Vector3 cameraRotation;
    public Vector3 baseRotation;
}
