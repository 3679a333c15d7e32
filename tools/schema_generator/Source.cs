namespace Kelvaro2.SchemaGenerator;

/// <summary>Joins pieces of generated text.</summary>
internal static class Source
{
    /// <summary>Puts the pieces below each other, every line indented by <paramref name="depth"/> levels.</summary>
    public static string Lines(int depth, IEnumerable<string> pieces) =>
        string.Join("\n", pieces.SelectMany(piece => piece.Split('\n')).Select(line => new string(' ', 4 * depth) + line));

    public static string Quoted(IEnumerable<string> names) => string.Join(", ", names.Select(name => $"\"{name}\""));
}
