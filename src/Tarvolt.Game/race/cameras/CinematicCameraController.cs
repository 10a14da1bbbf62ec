namespace Tarvolt.Game;

/// <summary>The rig that shows two opponents and then the player before the start. Its clip's events call the cuts.</summary>
public sealed class CinematicCameraController : Component
{
    public const string ClipName = "Cine1";
    const int OpponentShots = 2;

    /// <summary>Stands on the car that is being shown; the clip moves the camera relative to it.</summary>
    public Transform root = null!;

    public ClipPlayer animator = null!;
    public Action? callBack;

    int _cinematicStep;

    public void Play() => animator.Play(ClipName);

    public void AutoChangeTarget()
    {
        if (NextTarget() is { } target) root.Position = target.Transform.Position;
    }

    public void ChangeToRacingCam() => callBack?.Invoke();

    GameObject? NextTarget()
    {
        if (_cinematicStep == OpponentShots)
        {
            Log.Info("target player");
            return Scenes.FindTagged(GameTag.Player);
        }

        _cinematicStep++;
        var race = GameController.Instance;
        return race.GetCarByIndex(Rng.Range(1, race.RacingCarList.Count))?.GameObject;
    }
}
