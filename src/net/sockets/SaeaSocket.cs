using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Kelvaro2.Net;

/// <summary>
/// A UDP socket. Completed sends, received datagrams and wake-ups are queued and served by one pool work item at a time,
/// the pass, so that its owner needs no locks.
/// </summary>
public sealed class SaeaSocket : ISocket, IThreadPoolWorkItem
{
    private static readonly ConcurrentQueue<SaeaSocketPackage> _globalPool = new();

    private readonly Socket _socket;

    /// <summary>Orders closing against posting a receive, so that none is posted on a closed socket.</summary>
    private readonly Lock _lock = new();
    private readonly ISocketCallbacks _callbacks;
    private readonly ConcurrentQueue<SaeaSocketPackage> _sentPackages = new();
    private readonly ConcurrentQueue<SaeaSocketPackage> _receivedPackages = new();
    private readonly ManualResetEventSlim _receivingStopped = new();
    private int _syncCallbackCounter;
    private int _packagesInUse;
    private volatile bool _disposed;

    public SaeaSocket(IPEndPoint ipEndpoint, ISocketCallbacks callbacks)
    {
        ArgumentNullException.ThrowIfNull(callbacks);
        _callbacks = callbacks;
        _socket = Bind(ipEndpoint);
        LocalEndpoint = IPEndPointStruc.Create((IPEndPoint)_socket.LocalEndPoint!);
        _ = Task.Run(StartReceiving);
    }

    public IPEndPointStruc LocalEndpoint { get; }

    public bool CanSend => true;

    /// <summary>Packages taken from this socket and not yet returned, the one that waits for the next datagram included.</summary>
    public int PackagesInUse => Volatile.Read(ref _packagesInUse);

    public ISocketPackage GetPackage() => TakePackage();

    /// <summary>Starts sending; the package comes back through its sent callback on a pass, also when the datagram was refused.</summary>
    public void Send(ISocketPackage package)
    {
        if (_disposed)
        {
            throw new ObjectDisposedException(nameof(SaeaSocket));
        }

        var own = package as SaeaSocketPackage ?? throw new ArgumentException("Incorrect package type.");
        own.StartSend(this, _socket);
    }

    public void RequestSynchronization()
    {
        if (Interlocked.Increment(ref _syncCallbackCounter) == 1)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>
    /// Frees the port and waits until receiving has ended and its package is back. That end comes on another thread, so a pass may
    /// call this. A second call returns at once.
    /// </summary>
    public void Close()
    {
        if (_disposed)
        {
            return;
        }

        lock (_lock)
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _socket.Dispose();
        }

        _receivingStopped.Wait();
    }

    void IThreadPoolWorkItem.Execute() => SyncrhonizationCallback();

    internal void SendCompleted(SaeaSocketPackage package)
    {
        _sentPackages.Enqueue(package);
        RequestSynchronization();
    }

    internal void ReturnPackage(SaeaSocketPackage package)
    {
        _globalPool.Enqueue(package);
        Interlocked.Decrement(ref _packagesInUse);
    }

    private static Socket Bind(IPEndPoint ipEndpoint)
    {
        var socket = new Socket(ipEndpoint.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            if (ipEndpoint.AddressFamily == AddressFamily.InterNetworkV6)
            {
                socket.DualMode = true;
            }

            socket.Bind(ipEndpoint);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The pass. However many requests arrive during a cycle, they cost one more.</summary>
    private void SyncrhonizationCallback()
    {
        var requests = Volatile.Read(ref _syncCallbackCounter);
        while (requests != 0)
        {
            while (_sentPackages.TryDequeue(out var sent))
            {
                Call(static (_, package) => package.OnSentCallback?.Invoke(package), sent);
            }

            // Only those that wait now, so that a flood cannot keep the owner from its periodic work.
            for (var waiting = _receivedPackages.Count; waiting > 0 && _receivedPackages.TryDequeue(out var received); waiting--)
            {
                Call(static (callbacks, package) => callbacks.OnPackageReceived(package), received);
            }

            Call(static (callbacks, _) => callbacks.OnRequestSynchronization(), this);
            requests = Interlocked.Add(ref _syncCallbackCounter, -requests);
        }
    }

    private SaeaSocketPackage TakePackage()
    {
        var package = _globalPool.TryDequeue(out var idle) ? idle : new SaeaSocketPackage();
        package.LendFrom(this);
        Interlocked.Increment(ref _packagesInUse);
        return package;
    }

    private async Task StartReceiving()
    {
        // Whatever ends receiving, Close must not wait for it for ever.
        try
        {
            await ReceiveUntilClosed().ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
        }
        finally
        {
            _receivingStopped.Set();
        }
    }

    /// <summary>One receive is always posted: the next goes out before the datagram just received is handed on.</summary>
    private async Task ReceiveUntilClosed()
    {
        var source = new SocketAddress(_socket.AddressFamily);
        var (package, receiving) = PostReceive(source);
        while (package is not null)
        {
            int? received;
            try
            {
                received = await receiving.ConfigureAwait(false);
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                // The socket was closed, a datagram was too long, or the system reports that an earlier one found nobody.
                received = null;
            }

            if (_disposed)
            {
                package.Return();
                break;
            }

            var remote = received is null ? default : IPEndPointStruc.FromSockAddr(source);
            var current = package;
            (package, receiving) = PostReceive(source);
            if (received is { } count)
            {
                current.NetworkBytesCount = count;
                current.RemoteEndpoint = remote;
                _receivedPackages.Enqueue(current);
                RequestSynchronization();
            }
            else
            {
                current.Return();
            }
        }
    }

    /// <summary>No package and no receive once the socket is closed.</summary>
    private (SaeaSocketPackage? Package, ValueTask<int> Receiving) PostReceive(SocketAddress source)
    {
        var package = TakePackage();
        lock (_lock)
        {
            if (!_disposed)
            {
                return (package, _socket.ReceiveFromAsync(package.Buffer, SocketFlags.None, source));
            }
        }

        package.Return();
        return (null, default);
    }

    private void Call<T>(Action<ISocketCallbacks, T> callback, T argument)
    {
        try
        {
            callback(_callbacks, argument);
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
        }
    }
}
