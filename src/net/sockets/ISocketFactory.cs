using System.Net;

namespace Kelvaro2.Net;

/// <summary>Makes the socket of a channel.</summary>
public interface ISocketFactory
{
    ISocket Create(bool allowRio, IPEndPoint ipEndpoint, ISocketCallbacks callbacks);
}
