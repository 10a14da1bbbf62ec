namespace Tarvolt.Engine;

/// <summary>While enabled, lets pointers reach what belongs to the canvas beside it. A nested canvas needs its own.</summary>
public sealed class CanvasInput : Component;
