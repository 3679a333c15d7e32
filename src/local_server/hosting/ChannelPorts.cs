using System.Net.Sockets;

namespace Kelvaro2.LocalServer;

/// <summary>
/// Gives each channel the port that it had last time, or else a free one. A running game asks the resolver only once, and would not
/// find a restarted server anywhere else.
/// </summary>
internal sealed class ChannelPorts
{
    private const int AnyPort = 0;

    private readonly ServerContext _context;

    public ChannelPorts(ServerContext context)
    {
        _context = context;
        context.Database.Migrate("channel_ports", "CREATE TABLE channel_ports (name TEXT PRIMARY KEY, port INTEGER NOT NULL)");
    }

    public IAsyncDisposable Listen(ChannelEndpoint channel)
    {
        var lastPort = (int?)_context.Database.QueryLong($"SELECT port FROM channel_ports WHERE name = {channel.Name}");
        var listening = ListenPreferring(channel, lastPort ?? AnyPort);
        _context.Database.Execute($"INSERT OR REPLACE INTO channel_ports VALUES ({channel.Name}, {channel.Address!.Port})");
        return listening;
    }

    private IAsyncDisposable ListenPreferring(ChannelEndpoint channel, int port)
    {
        try
        {
            return channel.Listen(_context.ChannelTokens, port);
        }
        catch (SocketException) when (port != AnyPort)
        {
            return channel.Listen(_context.ChannelTokens, AnyPort);
        }
    }
}
