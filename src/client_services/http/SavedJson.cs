namespace Kelvaro2.ClientServices;

/// <summary>Parses saved texts, for which damage means "nothing saved" rather than an error.</summary>
internal static class SavedJson
{
    public static JsonClass? ParseObject(string? text)
    {
        try
        {
            return text is null ? null : JsonNode.Parse(text) as JsonClass;
        }
        catch (Exception)
        {
            // Not logged: the parser's message can quote the text, and the text is a secret.
            return null;
        }
    }
}
