namespace Tarvolt.Game;

/// <summary>The timing of one channel of a <see cref="UIAnimation"/>, in seconds of real time.</summary>
public abstract record TweenChannel
{
    public bool Enabled;

    /// <summary>Uses both given values, where otherwise one end is the element's resting value.</summary>
    public bool UseCustomFromAndTo;

    public int NumberOfLoops = Tween.Forever;
    public LoopType LoopType = LoopType.Yoyo;
    public Ease Ease = Ease.Linear;
    public float StartDelay;
    public float Duration = 1f;

    public float TotalDuration => StartDelay + Duration;
}

/// <summary>A channel of three-part values, which can also be punched.</summary>
public abstract record VectorChannel : TweenChannel
{
    public Vector3 From;
    public Vector3 To;
    public Vector3 By;
    public int Vibrato = 10;
    public float Elasticity = 1f;
}

/// <summary>The channel of the anchored position.</summary>
public sealed record TweenMove : VectorChannel
{
    public Direction Direction;
    public Vector3 CustomPosition;
}

/// <summary>The channel of the local Euler angles.</summary>
public sealed record TweenRotate : VectorChannel
{
    public RotateMode RotateMode = RotateMode.FastBeyond360;
}

/// <summary>The channel of the local scale, whose Z always stays 1.</summary>
public sealed record TweenScale : VectorChannel
{
    public TweenScale()
    {
        From = new Vector3(0.7f, 0.7f, 1f);
        To = new Vector3(1.2f, 1.2f, 1f);
        By = new Vector3(0.2f, 0.2f, 1f);
        Vibrato = 5;
    }
}

/// <summary>The channel of the canvas group's alpha.</summary>
public sealed record TweenFade : TweenChannel
{
    public float From;
    public float To;
    public float By = 0.5f;
}
