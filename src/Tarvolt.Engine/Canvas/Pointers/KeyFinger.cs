namespace Tarvolt.Engine;

/// <summary>Makes keys act as a finger on its object, for as long as a real finger could reach it.</summary>
public sealed class KeyFinger : Component
{
    const int KeyPointerId = -1;

    static readonly List<KeyFinger> Live = [];

    readonly PointerEvent _finger = new() { Id = KeyPointerId };

    static KeyFinger() => Run.OnReset(Live.Clear);

    public Key[] Keys { get; set; } = [];

    /// <summary>For a driving control: a key that is already down presses it as soon as it can be reached.</summary>
    public bool TakesHeldKeys { get; set; }

    internal static void UpdateAll()
    {
        // From the end and checked each time, since a click may switch any of them off.
        for (int i = Live.Count - 1; i >= 0; i--)
        {
            if (i < Live.Count) Live[i].Update();
        }
    }

    internal static void ForgetAll()
    {
        foreach (var finger in Live) finger._finger.Forget();
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable()
    {
        Live.Remove(this);
        Lift(completed: false);
    }

    void Update()
    {
        bool held = AnyKey(Keyboard.IsHeld);
        if (!_finger.IsDown && !(TakesHeldKeys ? held : AnyKey(Keyboard.WasPressed))) return;

        if (!HitTest.TryFindPoint(GameObject, out var point)) Lift(completed: false);
        else if (!held) Lift(completed: true);
        else if (!_finger.IsDown) _finger.Press(point);
    }

    void Lift(bool completed)
    {
        _finger.Release(completed);
        _finger.Hover(null);
    }

    bool AnyKey(Func<Key, bool> test)
    {
        foreach (var key in Keys)
        {
            if (test(key)) return true;
        }

        return false;
    }
}
