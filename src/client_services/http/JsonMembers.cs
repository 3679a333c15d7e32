namespace Kelvaro2.ClientServices;

/// <summary>Reads members of a reply. An absent member is empty text, 0, false or no elements, and reading it changes nothing.</summary>
internal static class JsonMembers
{
    public static string Text(this JsonNode node, string member) => node.TextOrNull(member) ?? "";

    public static string? TextOrNull(this JsonNode node, string member) => node.Find(member)?.Value;

    public static int Int(this JsonNode node, string member) => node.Find(member)?.AsInt ?? 0;

    public static long Long(this JsonNode node, string member) => node.Find(member)?.AsLong ?? 0;

    public static bool Bool(this JsonNode node, string member) => node.Find(member)?.AsBool ?? false;

    public static IEnumerable<JsonNode> Elements(this JsonNode node, string member) => node.Find(member) as JsonArray ?? [];

    private static JsonNode? Find(this JsonNode node, string member) => node.HasField(member) ? node[member] : null;
}
