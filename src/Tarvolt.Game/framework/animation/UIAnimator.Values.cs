/*
 * Works out the two ends of a show or hide and changes nothing on the target. Each public From or
 * To method takes the channel's own value, or for a move without custom ends the place off the
 * screen, and StartOf or EndOf then chooses between that, the resting value and a neutral one by
 * animation type. PlayChannels passes the results on to UIAnimator's Move, Rotate, Scale and Fade.
 */
namespace Tarvolt.Game;

// Where a show or hide starts and ends: a show runs from its From to the resting value, a hide from there to its To.
public static partial class UIAnimator
{
    public static Vector3 GetAnimationMoveFrom(LayoutRect target, UIAnimation animation, Vector3 startValue)
    {
        var move = animation.Move;
        // Worked out for a hide too, where StartOf drops it in favour of the resting value unless
        // custom ends are on.
        var from = move.UseCustomFromAndTo ? move.From : GetToPositionByDirection(target, animation, startValue);
        return StartOf(animation, move, from, startValue, Vector3.Zero);
    }

    public static Vector3 GetAnimationMoveTo(LayoutRect target, UIAnimation animation, Vector3 startValue)
    {
        var move = animation.Move;
        var to = move.UseCustomFromAndTo ? move.To : GetToPositionByDirection(target, animation, startValue);
        return EndOf(animation, move, to, startValue, Vector3.Zero);
    }

    public static Vector3 GetAnimationRotateFrom(UIAnimation animation, Vector3 startValue) =>
        StartOf(animation, animation.Rotate, animation.Rotate.From, startValue, Vector3.Zero);

    public static Vector3 GetAnimationRotateTo(UIAnimation animation, Vector3 startValue) =>
        EndOf(animation, animation.Rotate, animation.Rotate.To, startValue, Vector3.Zero);

    public static Vector3 GetAnimationScaleFrom(UIAnimation animation, Vector3 startValue) =>
        StartOf(animation, animation.Scale, animation.Scale.From, startValue, Vector3.One);

    public static Vector3 GetAnimationScaleTo(UIAnimation animation, Vector3 startValue) =>
        EndOf(animation, animation.Scale, animation.Scale.To, startValue, Vector3.One);

    public static float GetAnimationFadeFrom(UIAnimation animation, float startValue) =>
        StartOf(animation, animation.Fade, animation.Fade.From, startValue, 1f);

    public static float GetAnimationFadeTo(UIAnimation animation, float startValue) =>
        EndOf(animation, animation.Fade, animation.Fade.To, startValue, 1f);

    /// <summary>The place just off the screen in the move channel's direction; zero for a target without a canvas.</summary>
    public static Vector3 GetToPositionByDirection(LayoutRect target, UIAnimation animation, Vector3 startValue)
    {
        if (target.Get<Canvas>() is not { } canvas) return Vector3.Zero;
        // Half the root canvas plus the target's pivot share. A 1920 by 1080 canvas and a 400 by
        // 200 target with a centred pivot give (1160, 640), so Left puts X at -1160 and keeps the
        // Y of startValue.
        var reach = canvas.Root.Rect().Size * 0.5f + target.Size * target.Pivot;
        return animation.Move.Direction switch
        {
            Direction.Left => startValue with { X = -reach.X },
            Direction.Right => startValue with { X = reach.X },
            Direction.Top => startValue with { Y = reach.Y },
            Direction.Bottom => startValue with { Y = -reach.Y },
            >= Direction.TopLeft and <= Direction.BottomRight and var cell => new Vector3(reach * GridStep(cell), startValue.Z),
            Direction.CustomPosition => animation.Move.CustomPosition,
            _ => Vector3.Zero,
        };
    }

    /// <summary>
    /// Grid directions are mirrored through the centre by counting back from BottomRight: TopLeft
    /// becomes BottomRight, and the middle cell stays itself. Right has no arm of its own and
    /// reaches Left through the default.
    /// </summary>
    public static Direction ReverseDirection(Direction direction) => direction switch
    {
        Direction.Left => Direction.Right,
        Direction.Top => Direction.Bottom,
        Direction.Bottom => Direction.Top,
        >= Direction.TopLeft and <= Direction.BottomRight => Direction.BottomRight - (direction - Direction.TopLeft),
        Direction.CustomPosition => direction,
        _ => Direction.Left,
    };

    /// <summary>
    /// The nine directions from TopLeft on form a grid of three by three, row by row; this is the way from its centre.
    /// </summary>
    static Vector2 GridStep(Direction cell)
    {
        // Cell 0 is row 0, column 0 and gives (-1, 1), up and to the left. Cell 5 is row 1, column
        // 2 and gives (1, 0), straight right. This relies on the nine enum values being
        // consecutive.
        var (row, column) = Math.DivRem(cell - Direction.TopLeft, 3);
        return new Vector2(column - 1, 1 - row);
    }

    /// <summary>
    /// A show starts at from whether or not custom ends are on; the flag matters only to a hide,
    /// which otherwise starts at rest. Other types get the neutral value.
    /// </summary>
    static T StartOf<T>(UIAnimation animation, TweenChannel channel, T from, T rest, T neutral) => animation.AnimationType switch
    {
        AnimationType.Show => from,
        AnimationType.Hide => channel.UseCustomFromAndTo ? from : rest,
        _ => neutral,
    };

    /// <summary>
    /// Mirrors StartOf. A hide with a Fade.To of 0 and a rest of 1, without custom ends, runs from
    /// 1 to 0.
    /// </summary>
    static T EndOf<T>(UIAnimation animation, TweenChannel channel, T to, T rest, T neutral) => animation.AnimationType switch
    {
        AnimationType.Show => channel.UseCustomFromAndTo ? to : rest,
        AnimationType.Hide => to,
        _ => neutral,
    };
}
