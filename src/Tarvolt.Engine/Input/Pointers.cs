using System.Runtime.InteropServices;

namespace Tarvolt.Engine;

/// <summary>The mouse and the fingers, as they are in this frame, before any hit test.</summary>
public static class Pointers
{
    static readonly List<PointerInput> FrameInputs = [];
    static readonly List<PointerInput> HeldPointers = [];

    static Pointers() => Run.OnReset(() =>
    {
        FrameInputs.Clear();
        HeldPointers.Clear();
        LastPosition = default;
    });

    /// <summary>Everything that happened since the last frame, in order.</summary>
    public static ReadOnlySpan<PointerInput> ThisFrame => InputGate.IsClosed ? [] : CollectionsMarshal.AsSpan(FrameInputs);

    /// <summary>With the gate closed too: the router stops at the input that closed it.</summary>
    internal static IReadOnlyList<PointerInput> ThisFrameUngated => FrameInputs;

    /// <summary>The latest input of each pointer that is down, oldest press first.</summary>
    public static ReadOnlySpan<PointerInput> Held => InputGate.IsClosed ? [] : HeldUngated;

    /// <summary>With the gate closed too, so that a press can still be called off.</summary>
    internal static ReadOnlySpan<PointerInput> HeldUngated => CollectionsMarshal.AsSpan(HeldPointers);

    public static Vector2 LastPosition { get; private set; }

    internal static void BeginFrame() => FrameInputs.Clear();

    internal static void Apply(PointerInput input)
    {
        FrameInputs.Add(input);
        LastPosition = input.Position;

        int index = HeldPointers.Count - 1;
        while (index >= 0 && HeldPointers[index].Id != input.Id) index--;
        if (index < 0)
        {
            if (input.Action == PointerAction.Down) HeldPointers.Add(input);
        }
        else if (input.Action is PointerAction.Up or PointerAction.Cancel)
        {
            HeldPointers.RemoveAt(index);
        }
        else
        {
            HeldPointers[index] = input;
        }
    }
}
