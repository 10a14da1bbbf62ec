namespace Tarvolt.Engine;

/// <summary>Reads a value when it starts, and from then on hands that value and the eased progress to a writer.</summary>
sealed class ValueTween<T>(SceneObject? owner, float duration, Func<T> read, Action<T, float> write) : Tween(owner, duration)
    where T : struct
{
    T _start;

    private protected override void Begin() => _start = read();

    private protected override void Show(float progress, int pass, int passesAhead) =>
        write(_start, Shaped(progress) + passesAhead);
}
