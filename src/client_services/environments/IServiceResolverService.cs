namespace Kelvaro2.ClientServices;

/// <summary>Maps the name of a platform service to its endpoint.</summary>
public interface IServiceResolverService : IClientService
{
    /// <summary>The endpoint; for an unknown name an argument error, or null when <paramref name="errorIfNotFound"/> is false.</summary>
    Task<string?> GetEndpointAsync(string service, bool errorIfNotFound);
}
