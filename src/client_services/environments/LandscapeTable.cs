namespace Kelvaro2.ClientServices;

/// <summary>Where the resolvers of the three environments are. The host sets <see cref="Current"/> once, before start-up.</summary>
public sealed class LandscapeTable
{
    private const string ResolverPath = "/api/serviceresolver";
    private const string LocalOrigin = "http://localhost:25385";

    private readonly Dictionary<int, Landscape> _dic = [];

    public LandscapeTable(string localUrl, string testUrl, string productionUrl)
    {
        Register((int)PredefinedLandscapesIds.Local, localUrl);
        Register((int)PredefinedLandscapesIds.Test, testUrl);
        Register((int)PredefinedLandscapesIds.Production, productionUrl);
    }

    /// <summary>The table of the process. Until it is set, only <c>Local</c> can be reached: ".invalid" hosts never resolve.</summary>
    public static LandscapeTable Current { get; set; } = ForHosts("test.kelvaro2.invalid", "kelvaro2.invalid");

    /// <summary>The environment that is asked which environment a build belongs to.</summary>
    public Landscape Production => _dic[(int)PredefinedLandscapesIds.Production];

    /// <summary>A developer's own machine, and two hosts that are reached over HTTPS.</summary>
    public static LandscapeTable ForHosts(string testHost, string productionHost) =>
        new(LocalOrigin + ResolverPath, $"https://{testHost}{ResolverPath}", $"https://{productionHost}{ResolverPath}");

    /// <summary>One resolver that stands in for all three environments.</summary>
    public static LandscapeTable AllAt(string resolverUrl) => new(resolverUrl, resolverUrl, resolverUrl);

    public Landscape? GetById(int id) => _dic.GetValueOrDefault(id);

    private void Register(int id, string url) => _dic.Add(id, new Landscape(id, url.TrimEnd('/')));
}
