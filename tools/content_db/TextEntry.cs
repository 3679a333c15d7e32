namespace Kelvaro2.ContentDb;

/// <summary>One text in one language. <paramref name="Origin"/> says where it was written, for error messages.</summary>
internal sealed record TextEntry(string Table, string Key, string LanguageCode, string Text, string Origin);
