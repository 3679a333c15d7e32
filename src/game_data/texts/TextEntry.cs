namespace Kelvaro2.GameData;

/// <summary>
/// One text in one language. <paramref name="Origin"/> says where it was written, for error messages, and
/// <paramref name="Continuation"/> where its first indented line is, when it goes on over several lines.
/// </summary>
public sealed record TextEntry(string Table, string Key, string LanguageCode, string Text, string Origin, string? Continuation = null);
