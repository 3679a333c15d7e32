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
    /// <summary>Datagrams beyond this many are dropped, so that a flood cannot grow the pool without limit.</summary>
    private const int MaxWaitingPackages = 1024;

    private static readonly ConcurrentQueue<SaeaSocketPackage> _globalPool = new();

    private readonly Socket _socket;
    private readonly ISocketCallbacks _callbacks;
    private readonly ConcurrentQueue<SaeaSocketPackage> _sentPackages = new();
    private readonly ConcurrentQueue<SaeaSocketPackage> _receivedPackages = new();
    private readonly SocketAddress _destination;
    private readonly Lock _sendLock = new();
    private int _syncCallbackCounter;
    private int _packagesInUse;
    private volatile bool _disposed;

    public SaeaSocket(IPEndPoint ipEndpoint, ISocketCallbacks callbacks)
    {
        ArgumentNullException.ThrowIfNull(callbacks);
        _callbacks = callbacks;
        _destination = new SocketAddress(ipEndpoint.AddressFamily);
        _socket = Bind(ipEndpoint);
        LocalEndpoint = IPEndPointStruc.Create((IPEndPoint)_socket.LocalEndPoint!);
        _ = Task.Run(StartReceiving);
    }

    public IPEndPointStruc LocalEndpoint { get; }

    public bool CanSend => true;

    /// <summary>Packages taken from this socket and not yet returned, the one that waits for the next datagram included.</summary>
    public int PackagesInUse => Volatile.Read(ref _packagesInUse);

    public ISocketPackage GetPackage() => TakePackage();

    public void Send(ISocketPackage package)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var own = package as SaeaSocketPackage ?? throw new ArgumentException("Incorrect package type.");
        try
        {
            // Handing a datagram to the system does not wait for the network.
            lock (_sendLock)
            {
                own.RemoteEndpoint.CopyTo(_destination);
                _socket.SendTo(own.AsSpan(), SocketFlags.None, _destination);
            }
        }
        catch (SocketException)
        {
            // To the channel this is one more lost datagram, which its resends cover.
        }

        _sentPackages.Enqueue(own);
        RequestSynchronization();
    }

    public void RequestSynchronization()
    {
        if (Interlocked.Increment(ref _syncCallbackCounter) == 1)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>Frees the port. The pending receive ends by itself and returns its package; waiting for it would block the pool.</summary>
    public void Close()
    {
        _disposed = true;
        _socket.Dispose();
    }

    void IThreadPoolWorkItem.Execute() => SyncrhonizationCallback();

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

    private SaeaSocketPackage TakePackage()
    {
        var package = _globalPool.TryDequeue(out var idle) ? idle : new SaeaSocketPackage();
        package.LendFrom(this);
        Interlocked.Increment(ref _packagesInUse);
        return package;
    }

    private async Task StartReceiving()
    {
        var source = new SocketAddress(_destination.Family);
        var package = TakePackage();
        while (!_disposed)
        {
            try
            {
                package.NetworkBytesCount = await _socket.ReceiveFromAsync(package.Buffer, SocketFlags.None, source).ConfigureAwait(false);
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                // The socket was closed, a datagram was too long, or the system reports that an earlier one found nobody.
                continue;
            }

            if (_receivedPackages.Count < MaxWaitingPackages)
            {
                package.RemoteEndpoint = IPEndPointStruc.FromSockAddr(source);
                _receivedPackages.Enqueue(package);
                RequestSynchronization();
                package = TakePackage();
            }
        }

        package.Return();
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
