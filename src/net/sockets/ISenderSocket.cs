namespace Kelvaro2.Net;

/// <summary>The sending side of a socket.</summary>
public interface ISenderSocket
{
    bool CanSend { get; }

    /// <summary>Sends the package to its remote end point; its sent-callback runs in a later step of the socket's pass.</summary>
    void Send(ISocketPackage package);
}
