/*
 * Builds the stores, tokens and channels once over a single database and clock, so that the parts
 * given this context work on the same objects.
 */
namespace Kelvaro2.LocalServer;

/// <summary>What the parts of the server share. A part adds its tables, services and commands here before anything listens.</summary>
public sealed class ServerContext
{
    /// <summary>
    /// The order matters: Credentials takes Users, and Http takes Credentials. Languages is already
    /// set here, because property initializers run before the constructor's body.
    /// </summary>
    internal ServerContext(LocalServerOptions options, ServerDatabase database)
    {
        Options = options;
        Database = database;
        Users = new UserStore(database);
        Credentials = new CredentialStore(database, Users, options.Time);
        ChannelTokens = new ChannelTokens(options.Time);
        Http = new HttpServices(Credentials, Languages);
    }

    public LocalServerOptions Options { get; }

    public TimeProvider Time => Options.Time;

    public ServerDatabase Database { get; }

    public UserStore Users { get; }

    public CredentialStore Credentials { get; }

    public PlayerLanguages Languages { get; } = new();

    public HttpServices Http { get; }

    public ChannelEndpoint GameChannel { get; } = new("Kelvaro2Main");

    public ChannelEndpoint ChatChannel { get; } = new("Chat.Main");

    internal ChannelTokens ChannelTokens { get; }
}
