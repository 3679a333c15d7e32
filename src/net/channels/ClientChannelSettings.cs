/*
 * Wraps the general channel settings for a client and reads the language and the socket choice
 * through to them, keeping no copy.
 */
namespace Kelvaro2.Net;

/// <summary>The settings of a client's channel.</summary>
public sealed class ClientChannelSettings(ChannelSettings channelSettings)
{
    public ChannelSettings ChannelSettings { get; } = channelSettings;

    public int LanguageId => ChannelSettings.LanguageId;

    public bool RioAllowed => ChannelSettings.RioAllowed;

    public static ClientChannelSettings Create() => new(ChannelSettings.CreateClient());
}
