/*
 * Drives a real ClientChannel through a conversation in which the test plays the server. Wire
 * builds the server's datagrams, ManualSocket carries them, and the clock moves only through
 * After. StartAsync stops just before the first Connect, and ConnectAsync goes on through the
 * handshake. As the channel's handler, the class also records messages and connection events for
 * the test to check.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Kelvaro2.Net.Tests;

/// <summary>A client's channel on a manual socket and a stopped clock. The test plays the server, datagram by datagram.</summary>
internal sealed class ScriptedClient : IClientChannelHandler
{
    private readonly TaskCompletionSource<ClientAuthorizationData> _authorization = new();
    private readonly StoppedClock _clock = new();

    private ScriptedClient(CancellationToken cancellation)
    {
        var settings = ClientChannelSettings.Create();
        settings.ChannelSettings.Clock = _clock;
        settings.ChannelSettings.SocketFactory = Socket;
        Channel = new ClientChannel(ManualSocket.Peer.ToIPEndpoint(), settings, this, null, cancellation);
        // The fixed nonce makes signatures predictable. It must be in place before the
        // authorization data is released on the next line, because the channel waits for that data
        // and its Connect carries and signs the nonce.
        Wire.ClientNonce.CopyTo(Channel.ClientNonce, 0);
        _authorization.SetResult(new ClientAuthorizationData(Wire.Token, Wire.Secret));
    }

    public ManualSocket Socket { get; } = new();

    public Wire Server { get; } = new(Wire.ServerNonce);

    public ClientChannel Channel { get; }

    public ConcurrentQueue<(int TypeId, byte[] Content)> Received { get; } = new();

    public IEnumerable<int> ReceivedTypes => Received.Select(message => message.TypeId);

    public Func<ChannelMessage, HandlerProcessingResult> Process { get; set; } = _ => HandlerProcessingResult.None;

    public List<string> Events { get; } = [];

    /// <summary>A channel that will send its first Connect in the next pass.</summary>
    public static async Task<ScriptedClient> StartAsync(CancellationToken cancellation = default)
    {
        var client = new ScriptedClient(cancellation);
        // Returning earlier would leave the connect loop running beside the test, and a package
        // could turn up in a later pass than expected.
        await client._clock.FirstWait.Task.Soon();
        return client;
    }

    public static async Task<ScriptedClient> ConnectAsync(bool signed = true)
    {
        var client = await StartAsync();
        // Set before ConnectAck is built, since that datagram tells the client whether data is
        // signed.
        client.Server.SignsData = signed;
        // The handshake takes three passes: the client sends Connect, answers the ConnectAck, and
        // is connected by the server's package 22, which names the port to go on with. The client
        // has then used ids 1 and 2.
        client.Socket.Pass();
        client.Socket.Pass(client.Server.ConnectAck());
        client.Socket.Pass(client.Server.Control(22, ManualSocket.Peer.Port));
        Assert.Equal(ChannelStates.Connected, client.Channel.State);
        return client;
    }

    /// <summary>Moves the clock on and runs a pass.</summary>
    public List<byte[]> After(int milliseconds)
    {
        // Timers that have come due fire during Advance, so their effects are already there when
        // the pass runs.
        _clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        return Socket.Pass();
    }

    public Task<ChannelMessageResponse> Request(int typeId, params byte[] content) => Channel.SendRRAsync(Compose(typeId, content));

    public ChannelMessage Compose(int typeId, params byte[] content)
    {
        var message = Channel.GetMessage();
        message.TypeId = typeId;
        message.GetWriter().WriteRaw(content);
        return message;
    }

    /// <summary>Lets time pass until the channel is closed, and checks that it has given everything back.</summary>
    public async Task AssertClosesAsync(string reasonStart)
    {
        await Wait.Until(() =>
        {
            // The clock stands still otherwise, so waiting alone would never reach a timeout. Each
            // poll moves it by 100 ms.
            After(100);
            return Channel.State == ChannelStates.Closed;
        });

        Assert.StartsWith(reasonStart, Channel.CloseReason);
        Assert.True(Socket.IsClosed);
        // Counts received packages as well as sent ones, so a message that the test itself still
        // holds can make this fail.
        Assert.Equal(0, Socket.PackagesInUse);
    }

    public Task<ClientAuthorizationData> GetAuthorizationDataAsync() => _authorization.Task;

    public Task OnConnectedAsync(IChannel channel) => Note("connected");

    public Task OnDisconnectedAsync(IChannel channel) => Note("disconnected");

    public HandlerProcessingResult ProcessAsync(IChannel channel, ChannelMessage message)
    {
        // The content is copied before Process runs, so the message is recorded even if Process
        // throws or disposes of it.
        Received.Enqueue((message.TypeId, message.GetReader().ReadRaw(message.ContentLength)));
        return Process(message);
    }

    private Task Note(string step)
    {
        Events.Add(step);
        return Task.CompletedTask;
    }

    private sealed class StoppedClock : FakeTimeProvider
    {
        /// <summary>The connect loop has come to rest, so it cannot slip a package in between the test's steps.</summary>
        public TaskCompletionSource FirstWait { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // The timer is registered before the signal is given, so a test that then advances the
            // clock is sure to reach it. Later timers find the signal already set, hence
            // TrySetResult.
            var timer = base.CreateTimer(callback, state, dueTime, period);
            FirstWait.TrySetResult();
            return timer;
        }
    }
}
