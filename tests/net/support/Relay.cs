using System.Net;
using System.Net.Sockets;

namespace Kelvaro2.Net.Tests;

/// <summary>A bad network between one client and a server: it loses, repeats and reorders datagrams, and can add its own.</summary>
internal sealed class Relay : IDisposable
{
    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly Random _random = new(3);
    private readonly List<(byte[] Datagram, IPEndPoint To)> _delayed = [];
    private readonly CancellationTokenSource _stop = new();
    private readonly double _trouble;

    /// <param name="trouble">The chance of each of the three mishaps.</param>
    public Relay(IPEndPoint server, double trouble)
    {
        Server = server;
        _trouble = trouble;
        _socket.Client.ReceiveBufferSize = 1 << 20;
        _ = Task.Run(ForwardAsync);
    }

    public IPEndPoint EndPoint => (IPEndPoint)_socket.Client.LocalEndPoint!;

    public IPEndPoint Server { get; }

    public IPEndPoint? Client { get; private set; }

    public void Inject(byte[] datagram, IPEndPoint to) => _socket.Send(datagram, to);

    public void Dispose()
    {
        _stop.Cancel();
        _socket.Dispose();
    }

    private async Task ForwardAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                var received = await _socket.ReceiveAsync(_stop.Token);
                var fromServer = received.RemoteEndPoint.Equals(Server);
                Client ??= received.RemoteEndPoint;
                Forward(received.Buffer, fromServer ? Client : Server);
            }
            catch (Exception exception) when (exception is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // One end has gone, or the test is over.
            }
        }
    }

    private void Forward(byte[] datagram, IPEndPoint to)
    {
        var copies = Mishap() ? 0 : Mishap() ? 2 : 1;
        _delayed.AddRange(Enumerable.Repeat((datagram, to), copies));

        // What stays behind is overtaken by later datagrams.
        foreach (var due in _delayed.Where(_ => !Mishap()).ToList())
        {
            _delayed.Remove(due);
            Inject(due.Datagram, due.To);
        }
    }

    private bool Mishap() => _random.NextDouble() < _trouble;
}
