using System.Net;

namespace Kelvaro2.Net;

/// <summary>Makes the portable <see cref="SaeaSocket"/>, whatever is allowed: see <see cref="RioApi"/>.</summary>
public sealed class SocketFactory : ISocketFactory
{
    public static SocketFactory Default { get; } = new();

    public ISocket Create(bool allowRio, IPEndPoint ipEndpoint, ISocketCallbacks callbacks) => new SaeaSocket(ipEndpoint, callbacks);
}
