namespace Tarvolt.Engine;

/// <summary>A key by its position on a US keyboard, whatever the user's layout prints on it.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Backspace, LeftShift, LeftControl, LeftAlt,
}
