/*
 * Makes tweens that move, scale, turn or punch a transform. Each one hands the tween a reader and
 * a writer: the reader runs once, when play begins, so a delayed tween starts from wherever the
 * object is by then, and the writer runs at each moment shown. Turns go through Turned, which
 * works out the whole rotation afresh from the start and the progress, so no error builds up.
 */
namespace Tarvolt.Engine;

/// <summary>Tweens of an object's placement, from wherever it is when they start. The transform owns them.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.Value(transform, () => transform.Position, to, duration, value => transform.Position = value);

        // Only Y is held from the start. X and Z are read again at each write, so something else
        // can move them meanwhile.
        public Tween TweenLocalY(float to, float duration) => Tween.Value(
            transform, () => transform.LocalPosition.Y, to, duration,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y });

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.Value(transform, () => transform.LocalScale, to, duration, value => transform.LocalScale = value);

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        public Tween TweenRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
            new ValueTween<Quaternion>(transform, duration, () => transform.Rotation,
                (start, t) => transform.Rotation = Turned(start, angles, mode, t));

        // A world turn must be written to the world rotation, because multiplying from the left
        // onto a local rotation would turn about the parent's axes.
        public Tween TweenLocalRotation(Vector3 angles, float duration, RotateMode mode = RotateMode.Fast) =>
            mode == RotateMode.WorldAxisAdd
                ? transform.TweenRotation(angles, duration, mode)
                : new ValueTween<Quaternion>(transform, duration, () => transform.LocalRotation,
                    (start, t) => transform.LocalRotation = Turned(start, angles, mode, t));

        /// <summary>Turns along the shortest arc.</summary>
        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            new ValueTween<Quaternion>(transform, duration, () => transform.LocalRotation,
                (start, t) => transform.LocalRotation = Quaternion.Blend(start, to, t));

        public Tween PunchScale(Vector3 by, float duration, int vibrato = 10, float elasticity = 1f) => Tween.Punch(
            transform, () => transform.LocalScale, by, duration, vibrato, elasticity, value => transform.LocalScale = value);
    }

    static Quaternion Turned(Quaternion start, Vector3 angles, RotateMode mode, float t)
    {
        // The side of the product picks the axes: left for the world's, right for the object's
        // own. Angles are scaled before conversion, so 720 degrees gives two full turns.
        if (mode == RotateMode.WorldAxisAdd) return Quaternion.Euler(angles * t) * start;
        if (mode == RotateMode.LocalAxisAdd) return start * Quaternion.Euler(angles * t);

        // Angles are read back as 0..360, but a start tilted by -10 degrees must not unwind from 350.
        var from = ShortestTurn(Vector3.Zero, start.EulerAngles);
        // From a start at 350, read as -10, a target of 380 turns by 30 in Fast and by 390 in
        // FastBeyond360.
        return Quaternion.Euler(from + (mode == RotateMode.Fast ? ShortestTurn(from, angles) : angles - from) * t);
    }

    static Vector3 ShortestTurn(Vector3 from, Vector3 to) =>
        new(Scalar.AngleDelta(from.X, to.X), Scalar.AngleDelta(from.Y, to.Y), Scalar.AngleDelta(from.Z, to.Z));
}
