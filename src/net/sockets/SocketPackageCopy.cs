using System.Collections.Concurrent;

namespace Kelvaro2.Net;

/// <summary>A piece of a received datagram as a package of its own. It can be checked and read, but not sent.</summary>
internal sealed class SocketPackageCopy : PooledSocketPackage
{
    private static readonly ConcurrentQueue<SocketPackageCopy> Pool = new();

    private IPEndPointStruc _remoteEndpoint;

    public override IPEndPointStruc RemoteEndpoint
    {
        get => _remoteEndpoint;
        set => throw new NotSupportedException();
    }

    public override Action<ISocketPackage>? OnSentCallback
    {
        set => throw new NotSupportedException();
    }

    public static SocketPackageCopy CreateCopy(ISocketPackage source, int offset, int count)
    {
        var copy = Pool.TryDequeue(out var idle) ? idle : new SocketPackageCopy();
        source.AsSpan().Slice(offset, count).CopyTo(copy.Buffer);
        copy.NetworkBytesCount = count;
        copy._remoteEndpoint = source.RemoteEndpoint;
        return copy;
    }

    public override void Return() => Pool.Enqueue(this);
}
