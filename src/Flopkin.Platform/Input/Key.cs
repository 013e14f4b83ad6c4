namespace Flopkin.Platform.Input;

/// <summary>The keys that a game can ask about. <see cref="Control"/> is also the Mac's command key.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete,
    Shift, Control,
}
