namespace Tarvolt.Game;

/// <summary>Hands the race's one camera from the cinematic rig to the chase rig.</summary>
public sealed class CameraController : Component
{
    const float SettleSeconds = 2f;

    public Camera mainCamera = null!;
    public KartCamera kartCamera = null!;
    public CinematicCameraController cinematicCamera = null!;
    public Transform rootKartCamera = null!;
    public Transform rootCinematicCamera = null!;
    public CameraState camState = CameraState.Cinematic;

    public void PlayStartCinematic()
    {
        // The camera keeps where the chase rig held it, and the clip carries it from there.
        SwitchTo(CameraState.Cinematic, rootCinematicCamera);
        cinematicCamera.callBack += ChangeToKartCamera;
        cinematicCamera.Play();
    }

    /// <summary>
    /// The camera keeps its pose and glides home: its rotation by a tween, its position by the chase rig's pull-back.
    /// </summary>
    public void ChangeToKartCamera()
    {
        SwitchTo(CameraState.Kart, rootKartCamera);
        mainCamera.Transform.LocalScale = Vector3.One;
        mainCamera.Transform.TweenLocalRotation(Vector3.Zero, SettleSeconds);
    }

    void SwitchTo(CameraState state, Transform mount)
    {
        camState = state;
        kartCamera.GameObject.SetActive(true);
        cinematicCamera.GameObject.SetActive(true);
        mainCamera.Transform.SetParent(mount);
        (state == CameraState.Kart ? cinematicCamera.GameObject : kartCamera.GameObject).SetActive(false);
    }
}

public enum CameraState
{
    Kart,
    Cinematic,
}
