/*
 * Runs a channel listener and its clients in one process. The constructor gives the listener a
 * handler for one command, ConnectAsync opens a channel to it with the same secret, and
 * ExchangeAsync states in the first 8 bytes of its request how large a reply the handler fills.
 */
using System.Security.Cryptography;
using Kelvaro2.Common;
using Kelvaro2.Net;

namespace Kelvaro2.Benchmarks;

/// <summary>A listener on loopback that answers one command, and clients for it.</summary>
internal sealed class LoopbackChannels : IAsyncDisposable
{
    private const string Command = "Bench.Exchange";

    private readonly byte[] _secret = RandomNumberGenerator.GetBytes(32);
    private readonly ChannelListener _listener;

    public LoopbackChannels() => _listener = new ChannelListener(
        _ => new ChannelGrant(_secret, "player"),
        connection => connection.Handle(Command, (request, reply) => Fill(reply, (int)request.Read8(8))));

    /// <summary>Sends 64 bytes and receives the given number.</summary>
    public static async Task ExchangeAsync(IServiceChannel channel, int replySize)
    {
        var request = channel.GetMessage(Command);
        var writer = request.GetWriter();
        writer.Write8(replySize, 8);
        // The size above took 8 of the 64 bytes, which leaves 56.
        Fill(writer, 56);
        using var response = await channel.SendRRAsync(request);
    }

    public Task<IServiceChannel> ConnectAsync() => ServiceChannelFactory.ConnectAsync(
        _listener.EndPoint, new ClientAuthorizationData([1], _secret), null, null, CancellationToken.None);

    public ValueTask DisposeAsync() => _listener.DisposeAsync();

    /// <summary>
    /// Writes whole 8-byte values, so a size that is no multiple of 8 is rounded up: 60 gives 64
    /// bytes. Zero or less writes nothing.
    /// </summary>
    private static void Fill(IMessageWriter writer, int size)
    {
        for (var written = 0; written < size; written += 8)
        {
            writer.Write8(written, 8);
        }
    }
}
