namespace Kelvaro2.ClientServices;

// The channel to the chat server, and the settings that are sent over it.
public sealed partial class ChatGameClientService
{
    // Opens every settings body; its meaning lies with the chat server.
    private const long SettingsTag = 2;

    private readonly SemaphoreSlim _openingSS = new(1, 1);
    private readonly Lock _settingsLock = new();
    private volatile IServiceChannel? _chatServerChannel;
    private int _settingsChangeVersion;
    private int _settingsLastSentChangeVersion = -1;
    private Language? _desiredLanguage;

    /// <summary>The language into which the player wants messages translated; null for none.</summary>
    public Language? DesiredLanguage
    {
        get => _desiredLanguage;
        set
        {
            lock (_settingsLock)
            {
                if (_desiredLanguage != value)
                {
                    _desiredLanguage = value;
                    _settingsChangeVersion++;
                }
            }
        }
    }

    /// <summary>The connected chat channel, opened anew when it was lost. Never call it with the room lock held.</summary>
    internal async Task<IServiceChannel> GetChannelToChatServerAsync()
    {
        if (_isDirectConnection)
        {
            await SendSettingsIfNeededAsync(Channel, force: false).ConfigureAwait(false);
            return Channel;
        }

        using var opening = await SemaphoreSlimW.WrapAndWaitAsync(_openingSS).ConfigureAwait(false);
        if (_chatServerChannel is { State: ServiceChannelStates.Connected } connected)
        {
            return connected;
        }

        _chatServerChannel?.Dispose();
        return _chatServerChannel = await OpenChannelToChatServerAsync().ConfigureAwait(false);
    }

    private async Task<IServiceChannel> OpenChannelToChatServerAsync()
    {
        _cts.Token.ThrowIfCancellationRequested();
        var channel = await Client.GetRequiredService<INetworkService>()
            .OpenChannelAsync("Chat.Main", [ChannelServiceFactory.PerChannel(() => new ChannelToChatServer(this))], _cts.Token)
            .ConfigureAwait(false);
        try
        {
            await SendSettingsIfNeededAsync(channel, force: true).ConfigureAwait(false);
            await MarkRoomsForJoiningAsync().ConfigureAwait(false);
            return channel;
        }
        catch
        {
            channel.Dispose();
            throw;
        }
    }

    // Cancelled first and closed behind the opening lock, so that no late caller opens a channel which nobody would close.
    private async Task CloseChannelToChatServerAsync()
    {
        await _cts.CancelAsync().ConfigureAwait(false);
        using var opening = await SemaphoreSlimW.WrapAndWaitAsync(_openingSS).ConfigureAwait(false);
        _chatServerChannel?.Dispose();
    }

    private async Task SendSettingsIfNeededAsync(IServiceChannel channel, bool force)
    {
        int version;
        Language? language;
        lock (_settingsLock)
        {
            if (!force && _settingsChangeVersion == _settingsLastSentChangeVersion)
            {
                return;
            }

            (version, language) = (_settingsChangeVersion, _desiredLanguage);
        }

        await channel.RequestAsync("ChatService.SetChannelSettings", writer =>
        {
            writer.Write(SettingsTag);
            writer.Write(version);
            writer.Write((long?)language?.Id);
        }).ConfigureAwait(false);

        lock (_settingsLock)
        {
            _settingsLastSentChangeVersion = version;
        }
    }

    /// <summary>Sits on the chat channel and hands its message pushes to the chat service.</summary>
    private sealed class ChannelToChatServer(ChatGameClientService service) : ChannelService
    {
        public override Task InitializeAsync(IServiceHost host)
        {
            host.RegisterHandler("ChatService.MessageAdded", service.MessageAdded_Handler);
            return Task.CompletedTask;
        }
    }
}
