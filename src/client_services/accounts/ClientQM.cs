/*
 * Ties a user id, a credential and an environment to the services that act for that user. The
 * constructor stores the resolver it is given, and GetService adds the other services from a table
 * of makers as they are asked for. Serialize and Deserialize carry the id, environment and
 * credential across runs, but no services. Dispose ends the client for good, and GetService throws
 * from then on.
 */
namespace Kelvaro2.ClientServices;

/// <summary>The signed-in client. It owns its services and makes each on first request.</summary>
public sealed class ClientQM : IClientQM
{
    /// <summary>
    /// The resolver has no maker here because the constructor puts it straight into _services. A
    /// type found in neither place makes GetService return null.
    /// </summary>
    private static readonly Dictionary<Type, Func<ClientQM, IClientService>> ServiceMakers = new()
    {
        [typeof(ITokenService)] = client => new TokenService(client),
        [typeof(IUserService)] = client => new UserService(client),
        [typeof(ILoggingService)] = client => new LoggingService(client),
        [typeof(INetworkService)] = client => new NetworkService(client),
        [typeof(IUserProfileService)] = client => new UserProfileService(client),
        [typeof(IFeedbackService)] = client => new FeedbackService(client),
        [typeof(IAccessControl)] = client => new AccessControl(client),
    };

    /// <summary>
    /// Doubles as the lock object: GetService and Dispose touch it only while holding its lock.
    /// </summary>
    private readonly Dictionary<Type, IClientService> _services = [];

    // Read without the lock by the loops that run in the client's name.
    private volatile bool _isDisposed;

    internal ClientQM(ServiceResolverService serviceResolver, long id, CredentialQM credential)
    {
        _services[typeof(IServiceResolverService)] = serviceResolver;
        Id = id;
        Landscape = serviceResolver.Landscape;
        Credential = credential;
    }

    public long Id { get; }

    public Landscape Landscape { get; }

    public CredentialQM Credential { get; }

    public bool IsDisposed => _isDisposed;

    /// <summary>Restores a saved client; null when the text is damaged or was saved in another environment.</summary>
    public static ClientQM? Deserialize(ServiceResolverService serviceResolver, string? serializedClient)
    {
        // Both fields are checked before they are read below, so text lacking either gives null.
        if (SavedJson.ParseObject(serializedClient) is not { } json || !json.HasField("Id") || !json.HasField("LandscapeId"))
        {
            return null;
        }

        var credential = CredentialQM.Deserialize(json.Text("Credential"));
        // A client saved under landscape 1 is not restored by a resolver for landscape 2, even
        // when its credential is valid.
        return credential is not null && json.Int("LandscapeId") == serviceResolver.Landscape.Id
            ? new ClientQM(serviceResolver, json.Long("Id"), credential)
            : null;
    }

    public string Serialize() =>
        new JsonClass { ["Id"] = Id, ["LandscapeId"] = Landscape.Id, ["Credential"] = Credential.Serialize() }.ToString();

    public T? GetService<T>() where T : class, IClientService
    {
        // One lock covers lookup and creation, so two threads asking at once get the same
        // instance.
        lock (_services)
        {
            if (_isDisposed)
            {
                throw new ObjectDisposedException(nameof(ClientQM));
            }

            if (!_services.TryGetValue(typeof(T), out var service) && ServiceMakers.TryGetValue(typeof(T), out var make))
            {
                _services[typeof(T)] = service = make(this);
            }

            return (T?)service;
        }
    }

    public void Dispose()
    {
        lock (_services)
        {
            // Set before the loop, so that a service calling GetService during its own disposal
            // gets an exception instead of changing the dictionary under enumeration.
            _isDisposed = true;
            foreach (var service in _services.Values.OfType<IDisposable>())
            {
                service.Dispose();
            }

            // With nothing left in it, a second Dispose disposes no service twice.
            _services.Clear();
        }
    }
}
