/*
 * Runs a ChannelListener and real clients in one process, optionally with a lossy Relay between
 * them. It is itself the socket factory in both sides' settings, so it can count the pooled
 * packages of all their sockets. Both sides also share one HurriedClock, which makes protocol time
 * pass faster than real time. A test connects through ConnectAsync, reaches the server's end
 * through Accepted, and ends with DisposeAsync, which waits until no package is in use.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;

namespace Kelvaro2.Net.Tests;

/// <summary>A real listener on loopback, which echoes "Test.Echo", and the means to connect real clients to it.</summary>
internal sealed class Loopback : ISocketFactory, IAsyncDisposable
{
    private readonly ConcurrentQueue<SaeaSocket> _sockets = new();
    /// <summary>
    /// Asynchronous continuations keep a waiting test from running inside the listener's accept
    /// callback.
    /// </summary>
    private readonly TaskCompletionSource<ServerConnection> _accepted = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ChannelListener _listener;

    /// <param name="trouble">With a value, clients connect through a <see cref="Relay"/> of that quality.</param>
    /// <param name="speed">How much faster than real time the channels' clock runs.</param>
    public Loopback(Action<ServerConnection>? accept = null, double? trouble = null, int speed = 1)
    {
        // Must come before the listener, because CreateSettings hands this clock on. The relay
        // comes last, as it needs the listener's end point.
        Clock = new HurriedClock(speed);
        _listener = new ChannelListener(
            token => token.SequenceEqual(Wire.Token) ? new ChannelGrant(Wire.Secret, "player") : null,
            connection =>
            {
                connection.Handle("Test.Echo", (request, reply) => reply.WriteRaw(request.ReadToEnd()));
                // Runs before Accepted completes, so handlers that a test registers here are in
                // place when it gets the connection.
                accept?.Invoke(connection);
                // With several clients, Accepted keeps the first connection; later ones are
                // ignored without an exception.
                _accepted.TrySetResult(connection);
            },
            new ChannelListenerOptions { Settings = CreateSettings() });
        Relay = trouble is { } chance ? new Relay(_listener.EndPoint, chance) : null;
    }

    public Relay? Relay { get; }

    public HurriedClock Clock { get; }

    public Task<ServerConnection> Accepted => _accepted.Task.Soon();

    /// <summary>
    /// Covers the listener's sockets and the clients', because both are created through this
    /// factory.
    /// </summary>
    public int PackagesInUse => _sockets.Sum(socket => socket.PackagesInUse);

    public Task<IServiceChannel> ConnectAsync(params IChannelServiceFactory[] services) =>
        ServiceChannelFactory.ConnectAsync(
            Relay?.EndPoint ?? _listener.EndPoint,
            new ClientAuthorizationData(Wire.Token, Wire.Secret),
            services,
            "user data",
            CancellationToken.None,
            new ClientChannelSettings(CreateSettings())).Soon();

    public Task<IServiceChannel> ConnectAsync(string push, ProcessChannelServiceCommandFunc handler) =>
        ConnectAsync(ChannelServiceFactory.PerChannel(() => new PushListener(push, handler)));

    /// <summary>
    /// The choice of allowRio is ignored and a SaeaSocket is used either way. The bare socket is
    /// kept for counting, while the channel gets the wrapper.
    /// </summary>
    public ISocket Create(bool allowRio, IPEndPoint ipEndpoint, ISocketCallbacks callbacks)
    {
        var socket = new SaeaSocket(ipEndpoint, callbacks);
        _sockets.Enqueue(socket);
        return new BehindRelay(socket, this);
    }

    /// <summary>Every test ends with this check: once both ends have closed, each pooled package is back.</summary>
    public async ValueTask DisposeAsync()
    {
        // The relay is disposed last, since datagrams exchanged while both ends close still have
        // to pass through it.
        await _listener.DisposeAsync().AsTask().Soon();
        await Wait.Until(() => PackagesInUse == 0);
        Relay?.Dispose();
    }

    private ChannelSettings CreateSettings()
    {
        var settings = ChannelSettings.CreateClient();
        settings.SocketFactory = this;
        settings.Clock = Clock;
        // These limits are measured on the hurried clock. At a speed of 100 a day lasts 864 real
        // seconds, still well beyond the two minutes that Wait allows, so lost datagrams do not
        // end a connection by timeout.
        settings.ConnectTimeOut = settings.TimeoutInterval = TimeSpan.FromDays(1);
        return settings;
    }

    /// <summary>
    /// Only the time of day is hurried; timers keep the real speed of TimeProvider. At speed 10, 50
    /// ms of real time move the clock by 500 ms.
    /// </summary>
    internal sealed class HurriedClock(int speed) : TimeProvider
    {
        private readonly long _started = Stopwatch.GetTimestamp();

        /// <summary>
        /// Added after the multiplication, so a jump of one minute is one minute at whatever speed.
        /// </summary>
        public TimeSpan Skipped { get; set; }

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Skipped + Stopwatch.GetElapsedTime(_started) * speed;
    }

    private sealed class PushListener(string command, ProcessChannelServiceCommandFunc handler) : ChannelService
    {
        public override Task InitializeAsync(IServiceHost host)
        {
            host.RegisterHandler(command, handler);
            return Task.CompletedTask;
        }
    }

    /// <summary>The server names the port on which the client goes on, so it must name the relay's to keep it in between.</summary>
    private sealed class BehindRelay(SaeaSocket socket, Loopback owner) : ISocket
    {
        /// <summary>
        /// The relay is looked up at each call, because the listener's constructor may create
        /// sockets before the relay exists.
        /// </summary>
        public IPEndPointStruc LocalEndpoint => owner.Relay is { } relay ? IPEndPointStruc.Create(relay.EndPoint) : socket.LocalEndpoint;

        public bool CanSend => socket.CanSend;

        public ISocketPackage GetPackage() => socket.GetPackage();

        public void Send(ISocketPackage package) => socket.Send(package);

        public void RequestSynchronization() => socket.RequestSynchronization();

        public void Close() => socket.Close();
    }
}
