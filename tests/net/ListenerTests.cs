/*
 * Drives a ChannelListener through a manual socket and a fake clock, with Wire building the
 * client's datagrams and the ones expected back. A test first passes a Connect; bytes 30 to 45 of
 * the ConnectAck then create a Wire that can speak for that client. A control package of type 21
 * completes the handshake, and accepted connections are collected in _connections. Ids must run on
 * from the Connects already sent, which is what SkipIds is for.
 */
using Microsoft.Extensions.Time.Testing;
using static Kelvaro2.Net.Tests.Wire;

namespace Kelvaro2.Net.Tests;

/// <summary>The server's end against a client that shares no code with it.</summary>
public class ListenerTests
{
    private readonly ManualSocket _socket = new();
    private readonly FakeTimeProvider _clock = new();
    private readonly List<ServerConnection> _connections = [];

    public ListenerTests()
    {
        // Two half-open channels are the cap that the expiry test fills. Only Wire's token gets a
        // grant, with 42 as the identity; null refuses the client.
        var options = new ChannelListenerOptions { MaxHalfOpenChannels = 2 };
        options.Settings.SocketFactory = _socket;
        options.Settings.Clock = _clock;
        _ = new ChannelListener(token => token.SequenceEqual(Token) ? new ChannelGrant(Secret, 42L) : null, _connections.Add, options);
    }

    [Fact]
    public void Every_repeat_of_the_handshake_is_answered_alike_and_resets_nothing()
    {
        var acks = _socket.Pass(Connect(1), Connect(2), Connect(2));
        // Two Wires start from the same bytes because each keeps its own state: one speaks as the
        // client, whose Connects used ids 1 and 2, the other rebuilds the listener's datagrams.
        var (client, expected) = (new Wire(acks[0][30..46]), new Wire(acks[0][30..46]));
        client.SkipIds(2);
        Assert.Equal([expected.ConnectAck(), expected.ConnectAck(), expected.ConnectAck()], acks);

        var confirmAcks = _socket.Pass(client.Control(21), client.Control(21));
        Assert.Equal([expected.Control(22, (ushort)7000), expected.Control(22, (ushort)7000)], confirmAcks);

        // A late Connect on a confirmed channel still gets the same ConnectAck, yet no second
        // connection appears and the first stays connected.
        Assert.Equal([expected.ConnectAck()], _socket.Pass(Connect(5)));
        Assert.True(Assert.Single(_connections) is { Identity: 42L, IsConnected: true });
    }

    [Fact]
    public void Strangers_get_no_answer_and_half_open_channels_are_capped_until_they_expire()
    {
        // A wrong token, a wrong secret, a Connect cut to 511 bytes and an empty datagram. None
        // may take up a half-open place, or ports 1 and 2 would not both be answered below.
        Assert.Empty(_socket.Pass(Connect(1, token: new byte[16]), Connect(1, secret: [9]), Connect(1)[..511], []));

        Assert.Equal([1, 1, 0], new ushort[] { 1, 2, 3 }.Select(AnswersToConnectFrom));

        _clock.Advance(TimeSpan.FromSeconds(31));
        // The pass without input lets the listener act on the new time; only then does port 3 find
        // a free place.
        Assert.Empty(_socket.Pass());
        Assert.Equal(1, AnswersToConnectFrom(3));
        Assert.Equal(0, _socket.PackagesInUse);
    }

    [Fact]
    public void Commands_get_type_ids_and_replies_and_pushes_wait_for_the_first_of_them()
    {
        var client = new Wire(_socket.Pass(Connect(1))[0][30..46]);
        client.SkipIds(1);
        _socket.Pass(client.Control(21));
        var connection = _connections[0];
        connection.Handle("A.B", (_, _) => { });
        connection.Push("A.P", writer => writer.Write(1));

        List<string> Ask(string content, int typeId, int requestId)
        {
            _clock.Advance(TimeSpan.FromMilliseconds(100));
            return [.. _socket.Pass(client.Data(0x03, Hex(content), typeId, (byte)0, requestId)).Where(IsData).Select(Describe)];
        }

        // Type int.MaxValue asks for a command's id. Numbers are written as 2n+1, so 05 is id 2,
        // which the third request uses to call A.B. The reply ends with the negated request id,
        // FFFFFFFF for 1.
        Assert.Equal(["3:0305" + "0000000000FFFFFFFF"], Ask("07412E42", int.MaxValue, 1));
        Assert.Equal(["3:01" + "0000000000FEFFFFFF"], Ask("07412E43", int.MaxValue, 2));
        // The two look-ups did not release the push; the first real command does, and the push
        // goes out ahead of the reply with type id 4.
        Assert.Equal(["6:03" + "04000000" + "0000000000000000", "3:" + "0000000000FDFFFFFF"], Ask("", 2, 3));

        // A command that is registered after a push must not collide with the push's id.
        connection.Handle("A.C", (_, _) => { });
        // 0D is id 6, since 4 already belongs to the push. The next request turns id 4, written
        // 09, back into the name A.P.
        Assert.Equal(["3:030D" + "0000000000FCFFFFFF"], Ask("07412E43", int.MaxValue, 4));
        Assert.Equal(["3:0307412E50" + "0000000000FBFFFFFF"], Ask("09", int.MaxValue - 1, 5));
    }

    /// <summary>The flags, then content, type id and blocks: a data package without its id, signature and confirmations.</summary>
    private static string Describe(byte[] datagram)
    {
        // Flag 0x40 means that confirmations follow the signature, with their length in the last
        // two bytes. A single one takes 35 bytes, so 35 + 2 + 16 for the signature are cut from
        // the end.
        var confirmation = (datagram[0] & 0x40) == 0 ? 0 : BitConverter.ToUInt16(datagram.AsSpan(^2)) + 2;
        return $"{datagram[0] & 0x0F}:{Convert.ToHexString(datagram[9..^(16 + confirmation)])}";
    }

    private int AnswersToConnectFrom(ushort port) => _socket.PassFrom(ManualSocket.Peer.ChangePort(port), Connect(1)).Count;
}
