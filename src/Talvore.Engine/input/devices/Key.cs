namespace Talvore.Engine;

/// <summary>Keys by their place on the keyboard, named as on a US layout.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter, Escape, Backspace, Tab, Space, LeftShift, LeftControl,
    RightArrow, LeftArrow, DownArrow, UpArrow,
}
