namespace Quarlton.Engine;

/// <summary>A key, named by its position on a US keyboard, or a button of the mouse.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3,
    Enter, Escape, Backspace, Tab, Space, Delete, Home, End,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl,
    MouseLeft, MouseRight, MouseMiddle,
}
