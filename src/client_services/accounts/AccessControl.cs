using System.Collections.Concurrent;

namespace Kelvaro2.ClientServices;

internal sealed class AccessControl(ClientQM client) : IAccessControl
{
    // How long a permission that the platform grants is to be trusted, and the permissions held by user id.
    // This game's server decides what a player may do, so nothing is granted here and the table stays empty.
    private readonly TimeSpan _validityTimeout = TimeSpan.FromMinutes(5);
    private readonly ConcurrentDictionary<long, AccessControlEntry> _permissions = new();

    public ClientQM Client { get; } = client;
}
