namespace Tarvolt.Game;

/// <summary>Drifts from pose to pose for ever, a hundredth of the remaining way each frame.</summary>
public sealed class Move : Component
{
    const float SharePerFrame = 0.01f;

    public Vector3[] points = [];

    /// <summary>Euler angles, one for each point.</summary>
    public Vector3[] orients = [];

    /// <summary>The squared distance under which a point counts as reached.</summary>
    public float accuracy;

    int _reached;

    protected override void OnFrame()
    {
        if (points.Length == 0 || orients.Length == 0) return;
        if (Vector3.DistanceSquared(Transform.Position, points[_reached % points.Length]) < accuracy) _reached++;
        Transform.Place(
            Vector3.Blend(Transform.Position, points[_reached % points.Length], SharePerFrame),
            Quaternion.BlendLinear(Transform.Rotation, Quaternion.Euler(orients[_reached % orients.Length]), SharePerFrame));
    }
}
