namespace Kelvaro2.Engine;

/// <summary>The keys that the game tells apart. The last four stand for the platform's editing short cuts.</summary>
public enum Key
{
    None,
    Escape,
    Space,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
