namespace Kelvaro2.LocalServer;

/// <summary>The far end of every protocol that the game speaks, on 127.0.0.1. Start it, and dispose it to stop it.</summary>
public sealed class LocalServerHost : IAsyncDisposable
{
    // Everything that was opened, to be closed in reverse order: listeners first, the data folder last.
    private readonly Stack<object> _opened = [];
    private readonly List<object> _parts = [];

    private LocalServerHost()
    {
    }

    public ServerContext Context { get; private set; } = null!;

    /// <summary>"http://127.0.0.1:port/". The pages "terms", "privacy", "store" and "social" lie directly under it.</summary>
    public Uri Address { get; private set; } = null!;

    /// <summary>The base address of the service resolver: all that a client needs to know.</summary>
    public string ResolverUrl => new Uri(Address, ServiceResolver.Path).ToString();

    /// <exception cref="ServerStartException">The port is busy, or the data folder is in use or cannot be written.</exception>
    public static async Task<LocalServerHost> StartAsync(LocalServerOptions options)
    {
        var host = new LocalServerHost();
        try
        {
            await host.OpenAsync(options).ConfigureAwait(false);
            return host;
        }
        catch
        {
            await host.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>One of the parts that <see cref="CreateParts"/> made.</summary>
    public T Get<T>() => _parts.OfType<T>().Single();

    public async ValueTask DisposeAsync()
    {
        while (_opened.TryPop(out var item))
        {
            if (item is IAsyncDisposable asyncDisposable)
            {
                await asyncDisposable.DisposeAsync().ConfigureAwait(false);
            }
            else
            {
                (item as IDisposable)?.Dispose();
            }
        }
    }

    /// <summary>Each part registers itself with the context. One that is disposable is disposed once no request can reach it.</summary>
    private static IEnumerable<object> CreateParts(ServerContext context)
    {
        yield return new AccountServices(context);
        yield return new SocialSignIn(context);
        yield return new ErrorReportLog(context);
        yield return new UserStorageServer(context);
        yield return new ChatServer(context);
        yield return new WorldServer(context);
    }

    private async Task OpenAsync(LocalServerOptions options)
    {
        var folder = Own(DataFolder.Open(options.DataDirectory));
        Context = new ServerContext(options, folder.Database);
        _parts.AddRange(CreateParts(Context).Select(Own));

        ChannelEndpoint[] channels = [Context.GameChannel, Context.ChatChannel];
        var ports = new ChannelPorts(Context);
        foreach (var channel in channels)
        {
            Own(ports.Listen(channel));
        }

        var resolver = new ServiceResolver(options.Landscape, Context.Http, channels);
        Address = Own(await WebServer.StartAsync(options.Port, resolver, Context.Http).ConfigureAwait(false)).Address;
    }

    private T Own<T>(T item) where T : notnull
    {
        _opened.Push(item);
        return item;
    }
}
