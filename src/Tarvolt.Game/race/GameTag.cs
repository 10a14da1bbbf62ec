/*
 * Gives the tag strings one spelling for code that finds objects by tag, as the cinematic does
 * with Player, or tells contacts apart, as lap counting does with GoalTrigger and Checkpoint. A
 * tag matches by its exact text, so a value has to change together with the objects that carry it.
 */
namespace Tarvolt.Game;

/// <summary>The tags that objects carry and that contacts are tested against.</summary>
public static class GameTag
{
    public const string CameraParent = "CameraParent";
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Ghost = "Ghost";
    public const string Ally = "Ally";
    public const string Radar = "Radar";
    public const string CarCollider = "CarCollider";
    public const string MainCamera = "MainCamera";
    /// <summary>
    /// The value is shorter than the constant's name; objects must carry "CamTarget".
    /// </summary>
    public const string CameraTarget = "CamTarget";
    public const string CameraCanvas = "CameraCanvas";
    public const string Map = "Map";
    public const string Ground = "Ground";
    public const string GoalTrigger = "GoalTrigger";
    public const string Item = "Item";
    public const string Bullet = "Bullet";
    public const string Gun = "Gun";
    public const string Ball = "Ball";
    public const string GoalA = "GoalA";
    public const string GoalB = "GoalB";
    public const string Shield = "Shield";
    public const string BallDeathZone = "BallDeathZone";
    public const string PullBallCollider = "PullBallCollider";
    public const string DashPad = "DashPad";
    public const string RampPad = "RampPad";
    public const string EMPSphere = "EMPSphere";
    public const string Obstacles = "Obstacles";
    /// <summary>
    /// Spelled with a capital P in the value, unlike the constant. An object tagged "Checkpoint"
    /// would not count towards a lap.
    /// </summary>
    public const string Checkpoint = "CheckPoint";
    public const string TutorialCheckpoint = "TutorialCheckpoint";
}
