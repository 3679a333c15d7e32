/*
 * Maps requested service names to addresses: HTTP services take the origin by which the call came
 * in, and channels give the address of their endpoint.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Tells clients which environment this is and where each service listens.</summary>
internal sealed class ServiceResolver(ServerLandscape landscape, HttpServices services, IReadOnlyList<ChannelEndpoint> channels)
{
    public const string Path = "/api/serviceresolver";

    public JsonClass GetLandscape(HttpCall call) => new() { ["Landscape"] = landscape.ToString() };

    public JsonClass GetServices(HttpCall call)
    {
        var found = new JsonArray();
        foreach (var name in call.Texts("Services"))
        {
            // HTTP services win over a channel of the same name. A name found in neither, or a
            // channel without an address, is left out of the reply, not refused.
            var endpoint = services.Find(name) is not null
                ? call.Origin + HttpServices.Path + name
                : channels.FirstOrDefault(channel => channel.Name == name)?.Address?.ToString();
            if (endpoint is not null)
            {
                found.Add(new JsonClass { ["Name"] = name, ["Endpoint"] = endpoint });
            }
        }

        return new JsonClass { ["Services"] = found };
    }
}
