namespace Kelvaro2.Game;

/// <summary>The rows that a text table's load refuses. One refused row fails the whole load.</summary>
[Flags]
internal enum TextTableChecks
{
    None = 0,

    /// <summary>A row of a language id that the game does not know.</summary>
    KnownLanguage = 1,

    /// <summary>A second row for the same key and language.</summary>
    OneRowPerKey = 2,
}
