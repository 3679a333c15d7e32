namespace Kelvaro2.GameData;

/// <summary>
/// Everything that the local server writes for a player to read, apart from names, from server.en.txt and server.ru.txt. What only a
/// developer reads (a malformed request, a failure of the server) stays in English, where the server writes it.
/// </summary>
public static class ServerTexts
{
    private static readonly Lazy<IReadOnlyDictionary<string, ServerText>> Table = new(Load);

    /// <summary>Every text by its key.</summary>
    public static IReadOnlyDictionary<string, ServerText> All => Table.Value;

    /// <summary>The text of a key that the files define; any other key is a mistake in the server.</summary>
    public static ServerText Get(string key) =>
        All.TryGetValue(key, out var text) ? text : throw new KeyNotFoundException($"The server has no text \"{key}\".");

    private static IReadOnlyDictionary<string, ServerText> Load()
    {
        var english = Read("server.en.txt").ToDictionary(entry => entry.Key, entry => entry.Text);
        var russian = Read("server.ru.txt").ToDictionary(entry => entry.Key, entry => entry.Text);
        if (russian.Keys.Except(english.Keys).FirstOrDefault() is { } stray)
        {
            throw new InvalidDataException($"server.ru.txt has \"{stray}\", which server.en.txt lacks.");
        }

        return english.ToDictionary(text => text.Key, text => new ServerText(text.Value, russian.GetValueOrDefault(text.Key)));
    }

    private static IReadOnlyList<TextEntry> Read(string name)
    {
        using var stream = typeof(ServerTexts).Assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return TextFile.Read(name, reader.ReadToEnd().Split('\n').Select(line => line.TrimEnd('\r')));
    }
}
