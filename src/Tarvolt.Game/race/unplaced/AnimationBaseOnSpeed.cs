/*
 * Samples the position once a second while enabled, and turns the distance covered since the last
 * sample into a playback speed.
 */
namespace Tarvolt.Game;

/// <summary>Plays an object's animation faster the faster the object moves.</summary>
public sealed class AnimationBaseOnSpeed : Component
{
    public float ScaleValue = 1f;

    Vector3 _lastPosition;

    protected override void OnEnable() => Every(1f, 1f, MeasureSpeed);

    protected override void OnDisable() => CancelTimedCalls();

    void MeasureSpeed()
    {
        // Standing still gives 1; 10 units at ScaleValue 5 give 3.
        Require<ClipPlayer>().speed = Vector3.Distance(_lastPosition, Transform.Position) / ScaleValue + 1f;
        _lastPosition = Transform.Position;
    }
}
