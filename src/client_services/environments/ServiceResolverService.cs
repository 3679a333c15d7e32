/*
 * Turns service names into endpoints for one environment, which CreateAsync settles before an
 * instance exists. GetEndpointAsync answers from the cache and otherwise posts the name to that
 * environment's resolver, storing the endpoint that comes back.
 */
namespace Kelvaro2.ClientServices;

/// <summary>Asks one environment's resolver for endpoints and remembers those it found.</summary>
public sealed class ServiceResolverService : IServiceResolverService
{
    /// <summary>
    /// Locked on itself for each access. It holds finished tasks of found endpoints only, so a hit
    /// can ignore errorIfNotFound, and a name whose lookup failed or found nothing is asked for
    /// again.
    /// </summary>
    private readonly Dictionary<string, Task<string?>> _dicServices = [];

    private ServiceResolverService(Landscape landscape) => Landscape = landscape;

    public Landscape Landscape { get; }

    public static async Task<ServiceResolverService> CreateAsync(LandscapeResoulutionInfo landscapeRI)
    {
        ArgumentNullException.ThrowIfNull(landscapeRI);
        return new ServiceResolverService(await landscapeRI.ResolveAsync().ConfigureAwait(false));
    }

    public Task<string?> GetEndpointAsync(string service, bool errorIfNotFound)
    {
        lock (_dicServices)
        {
            if (_dicServices.TryGetValue(service, out var cached))
            {
                return cached;
            }
        }

        // Runs outside the lock, so two early calls for one name can both post; the later answer
        // then replaces the earlier.
        return LookUpAsync(service, errorIfNotFound);
    }

    private async Task<string?> LookUpAsync(string service, bool errorIfNotFound)
    {
        var request = new JsonClass { ["Services"] = new JsonArray { service } };
        var reply = await HttpJsonHelper.PostAsync(Landscape.Url + "/getservices", null, request).ConfigureAwait(false);
        if (reply.Elements("Services").FirstOrDefault() is not { } found)
        {
            return errorIfNotFound
                ? throw new ArgumentException($"No info found for service '{service}', Landscape '{Landscape.Id}'.")
                : null;
        }

        var endpoint = found.Text("Endpoint");
        lock (_dicServices)
        {
            _dicServices[service] = Task.FromResult<string?>(endpoint);
        }

        return endpoint;
    }
}
