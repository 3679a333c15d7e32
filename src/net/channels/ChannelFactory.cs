/*
 * Opens a client channel and turns the outcome of its handshake into a result or an exception.
 * ConnectAsync waits for the channel's ConnectingFinishedTcs, then reads its state, and GetStage
 * derives from what the channel holds how far a failed attempt came.
 */
using System.Net;

namespace Kelvaro2.Net;

/// <summary>Opens channels.</summary>
public static class ChannelFactory
{
    /// <summary>Runs the handshake and the handler's connected step.</summary>
    public static async Task<IChannel> ConnectAsync(
        IPEndPoint remoteEndpoint,
        ClientChannelSettings settings,
        IClientChannelHandler handler,
        object? userData,
        CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(handler);
        var channel = new ClientChannel(remoteEndpoint, settings, handler, userData, cancellationToken);
        // False is reported as a cancellation. True only means that the attempt is over, so the
        // state decides whether it succeeded.
        if (!await channel.ConnectingFinishedTcs.Task.ConfigureAwait(false))
        {
            throw new OperationCanceledException(cancellationToken);
        }

        return channel.State == ChannelStates.Connected
            ? channel
            : throw new ChannelConnectException("Connection was not established within timeout interval.", GetStage(channel));
    }

    /// <summary>
    /// The order matters: without a channel key no ConnectAck was accepted, whatever the close
    /// reason. With a key, an empty reason means that closing never started, as InitiateClosing
    /// replaces an empty one with a text.
    /// </summary>
    private static ChannelConnectExceptionStages GetStage(ClientChannel channel) => channel switch
    {
        { Hmac: null } => ChannelConnectExceptionStages.WaitingForConnectAck,
        { CloseReason: "" } => ChannelConnectExceptionStages.WaitinForConfirmationAck,
        _ => ChannelConnectExceptionStages.Unknown,
    };
}
