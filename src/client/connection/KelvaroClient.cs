namespace Kelvaro2.Client;

/// <summary>
/// One connection to the game server: its channel, the replica of the player's world and the feature models over it.
/// A client never reconnects; once <see cref="IsConnected"/> is false its replica can still be read, and a new client takes its place.
/// </summary>
public sealed partial class KelvaroClient : ChannelService, IDisposable
{
    private readonly CancellationTokenSource _cts = new();
    private readonly CancellationTokenSource _channelGone = new();

    // Held while the world is connected to, so that connecting takes turns.
    private readonly SemaphoreSlim _postRquestSS = new(1);

    private KelvaroClient(IClientQM client, TimeProvider time)
    {
        ClientQM = client;
        Time = time;
        DB = UserSdbHelper.Create();
        DB.Tag = this;
        UserQMLoader = new UserQMLoader(client, time);
        OtherUserDataLoader = new OtherUserDataLoader(this);
        HeroShortLoader = new HeroShortLoader(this);
        CreatureLevelExperience = new LevelExperienceTable(this, "WorldCreatureGetLevelExperience");
        _cachedCreatureAbilityFormulas = new AbilityFormulaCache(this);
    }

    public IClientQM ClientQM { get; }

    public IServiceChannel Channel { get; private set; } = null!;

    public SnapshotDB DB { get; }

    public TimeProvider Time { get; }

    public DateTime UtcNow => Time.GetUtcNow().UtcDateTime;

    /// <summary>The player's id in the game, which is not the id of the account.</summary>
    public long Id { get; private set; }

    public UserCO User => DB.Select<UserCO>("").First();

    public bool IsConnected => Channel.State == ServiceChannelStates.Connected;

    /// <summary>Cancelled by <see cref="Disconnect"/>.</summary>
    public CancellationToken CancellationToken => _cts.Token;

    public ChatGameClientService ChatService => Channel.GetService<ChatGameClientService>()!;

    public UserStorageClientService UserStorageService => Channel.GetService<UserStorageClientService>()!;

    public UserQMLoader UserQMLoader { get; }

    public HeroShortLoader HeroShortLoader { get; }

    public OtherUserDataLoader OtherUserDataLoader { get; }

    /// <summary>Cancelled when the channel ends, by <see cref="Disconnect"/> or otherwise.</summary>
    internal CancellationToken ChannelGone => _channelGone.Token;

    /// <summary>Connects and completes once the player's world has arrived.</summary>
    public static async Task<KelvaroClient> ConnectAsync(IClientQM client, AppStores? appStore, TimeProvider? time = null) =>
        (await ConnectAndCapturesAsync(client, null, appStore, trackRequestDuration: false, time).ConfigureAwait(false))!;

    /// <summary>
    /// Connects, first moving the world of <paramref name="anonymousClient"/>, if there is one, to the account of
    /// <paramref name="client"/>. Yields null when the server refuses that move.
    /// </summary>
    public static Task<KelvaroClient?> ConnectAndCapturesAsync(
        IClientQM client, IClientQM? anonymousClient, AppStores? appStore, bool trackRequestDuration = false, TimeProvider? time = null) =>
        Task.Run(async () =>
        {
            var world = new KelvaroClient(client, time ?? TimeProvider.System) { TrackServerRequestDuration = trackRequestDuration };
            var isComplete = false;
            try
            {
                isComplete = await world.TryConnectAsync(anonymousClient, appStore);
                return isComplete ? world : null;
            }
            finally
            {
                // Nobody else will get to see this client, so nobody else could close its channel.
                if (!isComplete)
                {
                    world.Disconnect();
                }
            }
        });

    /// <summary>Closes the channel, which fails the requests that are waiting, and stops the background loaders.</summary>
    public void Disconnect()
    {
        UserQMLoader.Dispose();
        Channel?.GetService<ChatGameClientService>()?.StopBeforeClosing();
        Channel?.Dispose();
        _cts.Cancel();
    }

    public void Dispose() => Disconnect();

    public override Task InitializeAsync(IServiceHost host)
    {
        host.RegisterHandler(
            GameService + "NotifyWorldChanged", (_, push) => new CommandProcessingResult(UpdateFromReaderAsync(push.GetReader())));
        return Task.CompletedTask;
    }

    /// <summary>The channel is going, for whichever reason. No loader is left to wait for another attempt.</summary>
    public override Task DeinitializeRequestedAsync()
    {
        UserQMLoader.Dispose();
        return _channelGone.CancelAsync();
    }

    private async Task<bool> TryConnectAsync(IClientQM? anonymousClient, AppStores? appStore)
    {
        Channel = await ClientQM.GetRequiredService<INetworkService>().OpenChannelAsync(
            "Kelvaro2Main",
            [
                ChannelServiceFactory.PerChannel(() => this),
                UserStorageClientService.CreateFactory(),
                .. ChatGameClientService.CreateFactory(ClientQM, isDirectConnection: false),
            ]);

        if (anonymousClient is not null && await CaptureAsync(anonymousClient) != WorldCaptureReusults.Success)
        {
            return false;
        }

        await PostConnectToWorldAsync(appStore);
        Id = User.Id;
        await CreateFeaturesAsync();
        return true;
    }

    private Task<WorldCaptureReusults> CaptureAsync(IClientQM anonymousClient) =>
        SendDirectAsync(
            "WorldCaptureAnonymous",
            writer => writer.Write(anonymousClient.Credential.Serialize()),
            reply => Task.FromResult((WorldCaptureReusults)reply.ReadLong()));

    private async Task PostConnectToWorldAsync(AppStores? appStore)
    {
        using var turn = await SemaphoreSlimW.WrapAndWaitAsync(_postRquestSS).ConfigureAwait(false);
        await CommandAsync("WorldConnect", writer =>
        {
            writer.Write(UserSdbHelper.Version.ToString());
            writer.Write((long?)appStore);
        }).ConfigureAwait(false);
    }
}
