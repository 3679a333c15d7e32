using System.Collections.Concurrent;
using System.Net;

namespace Kelvaro2.LocalServer;

/// <summary>
/// A named channel service: its commands and its signed-in players. One player's commands run one at a time, in order of arrival, on
/// pool threads, so they may block; different players' commands run side by side.
/// </summary>
public sealed class ChannelEndpoint
{
    private readonly Dictionary<string, ChannelCommand> _commands = [];
    private readonly ConcurrentDictionary<PlayerConnection, bool> _players = [];
    private ChannelListener? _listener;

    internal ChannelEndpoint(string name) => Name = name;

    /// <summary>Raised before the player's first command. What is pushed here is held back until that command has arrived.</summary>
    public event Action<PlayerConnection>? Opened;

    /// <summary>Raised after the player's last command has ended.</summary>
    public event Action<PlayerConnection>? Closed;

    /// <summary>Raised with a command's full name before it runs. A listener that throws fails the request.</summary>
    public event Action<string>? Received;

    public string Name { get; }

    public IPEndPoint? Address => _listener?.EndPoint;

    /// <summary>Those who are connected at this moment.</summary>
    public ICollection<PlayerConnection> Players => _players.Keys;

    /// <summary>Adds a command by its full name, "Service.Command". Only before the server listens.</summary>
    public void Add(string command, ChannelCommand handler) => _commands.Add(command, handler);

    internal IAsyncDisposable Listen(ChannelTokens tokens, int port)
    {
        var options = new ChannelListenerOptions { EndPoint = new IPEndPoint(IPAddress.Loopback, port) };
        _listener = new ChannelListener(token => tokens.Find(token), Accept, options);
        return new Listening(this);
    }

    private void Accept(ServerConnection connection)
    {
        var player = new PlayerConnection(connection);
        foreach (var (command, handler) in _commands)
        {
            connection.HandleAsync(command, (request, reply) => player.RunInTurnAsync(() =>
            {
                Received?.Invoke(command);
                handler(player, request, reply);
            }));
        }

        Opened?.Invoke(player);
        _players[player] = true;
        _ = ForgetWhenClosedAsync(connection, player);
    }

    private async Task ForgetWhenClosedAsync(ServerConnection connection, PlayerConnection player)
    {
        try
        {
            await connection.Closed.ConfigureAwait(false);
            await player.RunInTurnAsync(() => Closed?.Invoke(player)).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Logger.Error(error, Name);
        }
        finally
        {
            _players.TryRemove(player, out _);
            player.Finished.SetResult();
        }
    }

    /// <summary>Stops the listener, and waits for running commands so that none meets a closed database.</summary>
    private sealed class Listening(ChannelEndpoint endpoint) : IAsyncDisposable
    {
        public async ValueTask DisposeAsync()
        {
            await endpoint._listener!.DisposeAsync().ConfigureAwait(false);
            await Task.WhenAll(endpoint.Players.Select(player => player.Finished.Task)).ConfigureAwait(false);
        }
    }
}
