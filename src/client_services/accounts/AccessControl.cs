namespace Kelvaro2.ClientServices;

internal sealed class AccessControl(ClientQM client) : IAccessControl
{
    public ClientQM Client { get; } = client;
}
