namespace Kelvaro2.Net;

/// <summary>One pooled datagram with its bookkeeping.</summary>
public interface ISocketPackage
{
    byte[] Buffer { get; }

    /// <summary>Where the datagram starts in <see cref="Buffer"/>; all offsets of the protocol count from here.</summary>
    int NetworkBytesOffset { get; }

    int NetworkBytesCount { get; set; }

    /// <summary>The sender of a received package, the destination of one to send.</summary>
    IPEndPointStruc RemoteEndpoint { get; set; }

    Action<ISocketPackage>? OnSentCallback { set; }

    SocketPackageMeta Meta { get; }

    SocketPackageWriter GetWriter(int offset);

    void Return();
}
