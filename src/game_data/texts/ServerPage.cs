namespace Kelvaro2.GameData;

/// <summary>A plain page that the local server shows in the browser: a title and its paragraphs.</summary>
public sealed record ServerPage(ServerText Title, IReadOnlyList<ServerText> Paragraphs);
