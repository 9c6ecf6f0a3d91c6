namespace Nightingale.Engine;

/// <summary>The keys that the game tells apart. <see cref="Escape"/> is the back key.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,

    /// <summary>The platform's copy shortcut.</summary>
    Copy,

    /// <summary>The platform's paste shortcut.</summary>
    Paste,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
