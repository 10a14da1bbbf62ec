namespace Tarvolt.Engine;

// Whatever moves during a physics step is drawn between its last two poses, so that motion is smooth at any frame rate.
// The game's rules never see this: only drawing, and cameras that follow something, use the Draw properties.
public sealed partial class Transform
{
    const int NoStep = -1;

    /// <summary>A longer move within one step is a teleport.</summary>
    const float LongestBlendedMove = 6f;

    Vector3 _positionBeforeStep;
    Quaternion _rotationBeforeStep;
    int _movedInStep = NoStep;
    int _turnedInStep = NoStep;
    int _placedInStep = NoStep;

    public Matrix4x4 DrawMatrix
    {
        get
        {
            if (!IsBetweenPoses()) return LocalToWorld;
            var local = Compose(LocalDrawPosition, LocalDrawRotation, _localScale);
            return Parent is null ? local : local * Parent.DrawMatrix;
        }
    }

    public Vector3 DrawPosition => DrawMatrix.Translation;
    public Quaternion DrawRotation => Parent is null ? LocalDrawRotation : Parent.DrawRotation * LocalDrawRotation;

    Vector3 LocalDrawPosition => _movedInStep == Time.PhysicsStepCount
        ? Vector3.Blend(_positionBeforeStep, _localPosition, Time.StepBlend)
        : _localPosition;

    Quaternion LocalDrawRotation => _turnedInStep == Time.PhysicsStepCount
        ? Quaternion.BlendLinear(_rotationBeforeStep, _localRotation, Time.StepBlend)
        : _localRotation;

    static int CurrentStep => Time.InPhysicsStep ? Time.PhysicsStepCount : NoStep;

    /// <summary>Draws the object where it is, without sliding in from where it was.</summary>
    public void SkipInterpolation()
    {
        _movedInStep = _turnedInStep = NoStep;
        _placedInStep = CurrentStep;
    }

    bool IsBetweenPoses()
    {
        int step = Time.PhysicsStepCount;
        for (var link = this; link is not null; link = link.Parent)
        {
            if (link._movedInStep == step || link._turnedInStep == step) return true;
        }

        return false;
    }

    void RememberPosition(Vector3 next)
    {
        bool teleports = Vector3.DistanceSquared(next, _localPosition) > LongestBlendedMove * LongestBlendedMove;
        int step = teleports || _placedInStep == CurrentStep ? NoStep : CurrentStep;
        if (_movedInStep != step) _positionBeforeStep = _localPosition;
        _movedInStep = step;
    }

    void RememberRotation()
    {
        int step = _placedInStep == CurrentStep ? NoStep : CurrentStep;
        if (_turnedInStep != step) _rotationBeforeStep = _localRotation;
        _turnedInStep = step;
    }
}
