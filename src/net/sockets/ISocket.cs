namespace Kelvaro2.Net;

/// <summary>A datagram socket that reports everything that happens on it in one serial pass (<see cref="ISocketCallbacks"/>).</summary>
public interface ISocket : ISenderSocket, ISocketDependency
{
    IPEndPointStruc LocalEndpoint { get; }

    /// <summary>An empty package, which is the caller's until it is sent or returned.</summary>
    ISocketPackage GetPackage();

    void Close();
}
