namespace Tarvolt.Engine;

/// <summary>A value at a time, written as a tuple: <c>(0.3f, value)</c> or <c>(0.3f, value, Ease.OutBack)</c>.</summary>
/// <param name="Ease">Shapes the way to this key from the one before.</param>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
