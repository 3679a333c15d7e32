/*
 * Turns a missing service into an exception, and posts requests under the client's own credential.
 */
namespace Kelvaro2.ClientServices;

/// <summary>Shorthands on the signed-in client.</summary>
public static class ClientQMExtensions
{
    /// <summary>
    /// Only a null answer becomes ArgumentException; a disposed client's ObjectDisposedException
    /// passes through unchanged.
    /// </summary>
    public static T GetRequiredService<T>(this IClientQM client) where T : class, IClientService =>
        client.GetService<T>() ?? throw new ArgumentException($"Client doesn't provide {typeof(T).Name} service.");

    internal static Task<JsonNode> PostAsync(this IClientQM client, string service, JsonNode? request) =>
        client.GetRequiredService<IServiceResolverService>().PostAsync(service, client.Credential, request);
}
