namespace Vossamar.Platform;

/// <summary>The keys the game reads. Escape doubles as the phone's back key.</summary>
public enum Key
{
    None, Escape, Space, Enter, Backspace, Tab,
    Up, Down, Left, Right,
    W, A, S, D, F1, F2, F3,
}
