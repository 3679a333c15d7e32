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
        _sending = socket.SendToAsync(Buffer.AsMemory(NetworkBytesOffset, NetworkBytesCount), SocketFlags.None, _destination);
        _sendingSocket = owner;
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

    private void SendCompleted()
    {
        try
        {
            _sending.GetAwaiter().GetResult();
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // A datagram that the system refused counts as sent and lost: the channel's resends cover it.
        }

        var owner = _sendingSocket!;
        (_sending, _sendingSocket) = (default, null);
        owner.SendCompleted(this);
    }
}
