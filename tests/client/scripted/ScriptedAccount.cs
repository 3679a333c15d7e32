/*
 * Stands in for the signed-in account, the network and the user directory at once, so GetService
 * can hand out the same object for each of them. Only the game channel is really opened, to the
 * given listener; name lookups are answered from Names. Members that throw NotSupportedException
 * mark what a client under test must not call.
 */
using System.Net;

namespace Kelvaro2.Client.Tests;

/// <summary>A signed-in account whose game channel leads to a given listener and whose user directory is a dictionary.</summary>
internal sealed class ScriptedAccount(IPEndPoint gameServer) : IClientQM, INetworkService, IUserService
{
    public static readonly byte[] Secret = [.. Enumerable.Range(1, 32).Select(value => (byte)value)];

    public Dictionary<long, string> Names { get; } = [];

    /// <summary>
    /// Read at each lookup, so a test can switch the directory off and on while the client runs.
    /// </summary>
    public bool IsDirectoryDown { get; set; }

    public long Id => 900;

    public Landscape Landscape => throw new NotSupportedException();

    public CredentialQM Credential { get; } =
        CredentialQM.Deserialize($$"""{"Type":"{{(int)CredentialQMTypes.AuthToken}}","AuthToken":"t"}""")!;

    public bool IsDisposed => false;

    /// <summary>
    /// Gives null for a service type this class does not implement.
    /// </summary>
    public T? GetService<T>()
        where T : class, IClientService => this as T;

    public async Task<IServiceChannel> OpenChannelAsync(
        string service, IEnumerable<IChannelServiceFactory>? serviceFactories, CancellationToken cancellationToken)
    {
        if (service != "Kelvaro2Main")
        {
            // There is no chat server; the chat service waits for one until the game channel closes.
            await Task.Delay(Timeout.Infinite, cancellationToken);
        }

        var authorization = new ClientAuthorizationData(Guid.NewGuid().ToByteArray(), Secret);
        // The channel info service is added in front, and a null list leaves just that one.
        IChannelServiceFactory[] factories = [ChannelInfoService.CreateFactory(), .. serviceFactories ?? []];
        return await ServiceChannelFactory.ConnectAsync(gameServer, authorization, factories, new User(Id, "Me"), cancellationToken);
    }

    public Task<IUserQM?> GetCurrentAsync() => Task.FromResult<IUserQM?>(new User(Id, "Me"));

    /// <summary>
    /// Ids without a name are left out of the result rather than reported.
    /// </summary>
    public Task<IReadOnlyCollection<IUserQM>> GetByIdsAsync(IEnumerable<long> ids) => IsDirectoryDown
        ? throw new HttpRequestException("The directory is down.")
        : Task.FromResult<IReadOnlyCollection<IUserQM>>([.. ids.Where(Names.ContainsKey).Select(id => new User(id, Names[id]))]);

    public Task<List<long>> GetByFilterAsync(string filter, ApplicationsQM? application = null) =>
        Task.FromResult(Names.Where(user => user.Value.Contains(filter)).Select(user => user.Key).ToList());

    public Task<JsonNode> HttpPostAsync(string service, JsonNode? request) => throw new NotSupportedException();

    public string Serialize() => throw new NotSupportedException();

    public void Dispose()
    {
    }

    private sealed record User(long Id, string? Name, UserQMTypes Type = default) : IUserQM;
}
