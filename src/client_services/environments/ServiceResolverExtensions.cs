namespace Kelvaro2.ClientServices;

/// <summary>Calls to HTTP services by name.</summary>
public static class ServiceResolverExtensions
{
    /// <summary>Posts to the named service, as the owner of <paramref name="credential"/> when there is one.</summary>
    public static async Task<JsonNode> PostAsync(
        this IServiceResolverService resolver, string service, CredentialQM? credential, JsonNode? request)
    {
        var endpoint = await resolver.GetEndpointAsync(service, errorIfNotFound: true).ConfigureAwait(false);
        return await HttpJsonHelper.PostAsync(endpoint!, credential?.GetHttpAuthorizationHeaders(), request).ConfigureAwait(false);
    }
}
