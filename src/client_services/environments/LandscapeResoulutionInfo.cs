using System.Globalization;

namespace Kelvaro2.ClientServices;

/// <summary>Which environment one build of the application uses: asked of the production resolver once, or forced.</summary>
public sealed class LandscapeResoulutionInfo
{
    private readonly LandscapeTable _table;

    private LandscapeResoulutionInfo(LandscapeTable? table) => _table = table ?? LandscapeTable.Current;

    public ApplicationsQM Application { get; private init; }

    public string? Version { get; private init; }

    /// <summary>The environment, once it is known.</summary>
    public Landscape? DefinedLandscape { get; private set; }

    public static LandscapeResoulutionInfo CreateClient(ApplicationsQM application, string version, LandscapeTable? table = null) =>
        new(table) { Application = application, Version = version };

    public static LandscapeResoulutionInfo Create(PredefinedLandscapesIds landscape, LandscapeTable? table = null)
    {
        var info = new LandscapeResoulutionInfo(table);
        info.DefinedLandscape = info._table.GetById((int)landscape) ?? throw new ArgumentException("Landcsape is unknown.");
        return info;
    }

    public async Task<Landscape> ResolveAsync()
    {
        if (DefinedLandscape is { } known)
        {
            return known;
        }

        var request = new JsonClass { ["ApplicationId"] = (int)Application, ["Version"] = Version };
        var reply = await HttpJsonHelper.PostAsync(_table.Production.Url + "/getlandscape", null, request).ConfigureAwait(false);
        var id = ParseLandscapeId(reply.Text("Landscape"));
        return DefinedLandscape = _table.GetById((int)id) ?? throw new ArgumentException("Failed to resolve landscape.");
    }

    // A member's exact name or its decimal value, nothing else: a general enum parse would also take "Test, Production"
    // as a combination of flags, " Test" or "test".
    private static PredefinedLandscapesIds ParseLandscapeId(string text)
    {
        if (Enum.GetNames<PredefinedLandscapesIds>().Contains(text, StringComparer.Ordinal))
        {
            return Enum.Parse<PredefinedLandscapesIds>(text);
        }

        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
            ? (PredefinedLandscapesIds)id
            : throw new ArgumentException($"Requested value '{text}' was not found.");
    }
}
