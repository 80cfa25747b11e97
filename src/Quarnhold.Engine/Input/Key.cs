namespace Quarnhold.Engine;

/// <summary>The keys that the game listens to. Escape is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
}
