namespace Scrapfall.Engine;

/// <summary>Keyboard keys and game-pad buttons. A letter or digit that has no name here is its lower-case character code.</summary>
public enum Key
{
    Backspace = 8,
    LineFeed = 10,
    Return = 13,
    Pause = 19,
    Escape = 27,
    A = 'a',
    D = 'd',
    S = 's',
    W = 'w',
    Delete = 127,
    Up = 273,
    Down = 274,
    Right = 275,
    Left = 276,
    Home = 278,
    End = 279,
    LeftShift = 304,
    RightControl = 305,
    Menu = 319,

    /// <summary>The lower face button.</summary>
    PadConfirm = 330,

    /// <summary>The right face button.</summary>
    PadCancel = 331,

    PadBack = 341,
}
