using System.Net;
using System.Net.Sockets;

namespace Kelvaro2.Net;

/// <summary>A package of a <see cref="SaeaSocket"/>, with the send under way and the address it goes to.</summary>
internal sealed class SaeaSocketPackage : PooledSocketPackage, IThreadPoolWorkItem
{
    private readonly Action _onSendCompleted;
    private SaeaSocket? _socket;
    private SaeaSocket? _sendingSocket;
    private SocketAddress? _destination;
    private ValueTask<int> _sending;

    public SaeaSocketPackage() => _onSendCompleted = SendCompleted;

    public void LendFrom(SaeaSocket socket) => _socket = socket;

    public override void Return()
    {
        // A package that is in the pool twice would later carry two datagrams at once.
        var socket = Interlocked.Exchange(ref _socket, null) ?? throw new InvalidOperationException("The package was returned twice.");
        OnSentCallback = null;
        NetworkBytesCount = 0;
        socket.ReturnPackage(this);
    }

    /// <summary>
    /// Starts sending the byte window. What the call raises reaches the caller; how the send ends is reported on the pool, never
    /// inline.
    /// </summary>
    internal void StartSend(SaeaSocket owner, Socket socket)
    {
        if (_destination is null || _destination.Family != socket.AddressFamily)
        {
            _destination = new SocketAddress(socket.AddressFamily);
        }

        RemoteEndpoint.CopyTo(_destination);
        Await(owner, socket.SendToAsync(Buffer.AsMemory(NetworkBytesOffset, NetworkBytesCount), SocketFlags.None, _destination));
    }

    /// <summary>Waits for a send under way; its end is reported on the pool, never inline.</summary>
    internal void Await(SaeaSocket owner, ValueTask<int> sending)
    {
        (_sending, _sendingSocket) = (sending, owner);
        if (_sending.IsCompleted)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
        else
        {
            _sending.ConfigureAwait(false).GetAwaiter().UnsafeOnCompleted(_onSendCompleted);
        }
    }

    void IThreadPoolWorkItem.Execute() => SendCompleted();

    /// <summary>
    /// Whatever the send ended in, the package goes back to its socket as sent: a refused datagram is one lost on the way, which the
    /// channel's resends cover, and any other fault is logged. Nothing leaves this method, which runs on a pool thread.
    /// </summary>
    private void SendCompleted()
    {
        var (sending, owner) = (_sending, _sendingSocket!);
        (_sending, _sendingSocket) = (default, null);
        try
        {
            sending.GetAwaiter().GetResult();
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
        }
        finally
        {
            owner.SendCompleted(this);
        }
    }
}
