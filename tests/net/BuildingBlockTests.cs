/*
 * Tests the parts that the channel is built from, each on its own: hashing and signing, the
 * one-way state machine, message readers and writers, settings, the clock and the periodic ticker.
 * The platform's SHA-256 and HMAC serve as the measure for the hashes. Message tests get their
 * messages from a ScriptedClient, whose Compose fills one with given bytes, and they aim at the
 * borders between parts of 1161 bytes.
 */
using System.Security.Cryptography;

namespace Kelvaro2.Net.Tests;

public class BuildingBlockTests
{
    [Fact]
    public void Signatures_are_the_platforms_hmac_for_every_length_around_a_block_on_any_thread()
    {
        // HMAC-SHA256 works in blocks of 64 bytes and hashes a longer key first, so the keys lie
        // on both sides of 64. One signer serves all the parallel calls, which would spoil each
        // other's results if it kept state between them. Signatures are the first 16 bytes of the
        // full 32.
        foreach (var key in new[] { 0, 40, 64, 65, 131 }.Select(MessageContent.Random))
        {
            var hmac = ThreadSafeHmac.Create(key);
            Parallel.For(0, 200, size =>
            {
                var (message, signature) = (MessageContent.Random(size), new byte[16]);
                hmac.CalculateSignature(message, signature);
                Assert.Equal(HMACSHA256.HashData(key, message)[..16], signature);
            });
        }
    }

    /// <summary>
    /// The buffer has 12 bytes. Ranges may end exactly there, even an empty one at 12, but 5 + 8
    /// reaches 13 and is refused. Rows with a null refusedName are the valid ones; hmacText is
    /// given where the message itself is checked.
    /// </summary>
    [Theory]
    [InlineData(2, 10, null, null)]
    [InlineData(12, 0, null, null)]
    [InlineData(-1, 4, "offset", null)]
    [InlineData(0, -1, "", "Count is less then zero of greater than array length.")]
    [InlineData(0, 13, "", "Count is less then zero of greater than array length.")]
    [InlineData(5, 8, "", "Count points out of the buffer.")]
    public void Ranges_of_an_array_are_hashed_and_signed_as_their_bytes_or_refused_before_anything_is_fed(
        int offset, int count, string? refusedName, string? hmacText)
    {
        var (key, buffer, signature) = (MessageContent.Random(20), MessageContent.Random(12), new byte[20]);
        var (hasher, hmac, signer) = (new Sha256(), new HmacSha256(key), ThreadSafeHmac.Create(key));
        if (refusedName is null)
        {
            var bytes = buffer.AsSpan(offset, count).ToArray();
            Assert.Equal(SHA256.HashData(bytes), hasher.ComputeHash(buffer, offset, count));
            Assert.Equal(HMACSHA256.HashData(key, bytes), hmac.ComputeHash(buffer, offset, count));
            // Written from index 4, the 16 bytes fill the 20-byte array to its end.
            signer.CalculateSignature(buffer, offset, count, signature, 4);
            Assert.Equal(HMACSHA256.HashData(key, bytes)[..16], signature[4..]);
            return;
        }

        var hashRefusal = Assert.ThrowsAny<ArgumentException>(() => hasher.ComputeHash(buffer, offset, count));
        var blockRefusal = Assert.ThrowsAny<ArgumentException>(() => hasher.TransformBlock(buffer, offset, count, null, 0));
        var hmacRefusal = Assert.ThrowsAny<ArgumentException>(() => hmac.ComputeHash(buffer, offset, count));
        var signRefusal = Assert.ThrowsAny<ArgumentException>(() => signer.CalculateSignature(buffer, offset, count, signature, 0));
        Assert.Equal(refusedName == "" ? null : refusedName, hashRefusal.ParamName);
        // TransformBlock calls the same argument inputOffset, so the name in its refusal differs
        // from that of ComputeHash.
        Assert.Equal(refusedName == "" ? null : "inputOffset", blockRefusal.ParamName);
        // Without an hmacText the message is compared with itself, so this line checks nothing for
        // that row; the next still demands that both signers refuse in the same words.
        Assert.Equal(hmacText ?? hmacRefusal.Message, hmacRefusal.Message);
        Assert.Equal(hmacRefusal.Message, signRefusal.Message);
        // A refused call must write no signature, and the hasher must still give the right hash
        // for no bytes at all.
        Assert.Equal(new byte[20], signature);
        Assert.Equal(SHA256.HashData([]), hasher.ComputeHash([], 0, 0));
    }

    [Fact]
    public void A_block_fed_in_pieces_is_copied_out_and_finished_without_starting_anew()
    {
        var (message, copy, hasher) = (MessageContent.Random(150), new byte[150], new Sha256());

        // The first piece passes the 64-byte block by 6 bytes, which must be kept for the next.
        // The empty piece, whose output is its own input, must change nothing.
        Assert.Equal(70, hasher.TransformBlock(message, 0, 70, copy, 0));
        Assert.Equal(0, hasher.TransformBlock(message, 70, 0, message, 70));
        hasher.TransformFinalBlock(message, 70, 80);
        Assert.Equal(SHA256.HashData(message), hasher.HashValue);
        Assert.Equal(message[..70], copy[..70]);
        // TransformFinalBlock has no output argument, so the last 80 bytes are hashed but not
        // copied.
        Assert.Equal(new byte[80], copy[70..]);
    }

    [Fact]
    public void A_signature_is_appended_through_the_writer_and_one_without_room_keeps_what_fitted()
    {
        var (key, message, package) = (MessageContent.Random(32), MessageContent.Random(40), new SaeaSocketPackage());
        var signer = ThreadSafeHmac.Create(key);
        var expected = HMACSHA256.HashData(key, message.AsSpan(3, 30))[..16];

        using (var writer = package.GetWriter(100))
        {
            signer.AddSignature(writer, message, 3, 30);
            Assert.Equal(16, writer.BytesWritten);
        }

        Assert.Equal(expected, package.Buffer[100..116]);
        // Just 10 bytes of room are left for a signature of 16. The writer throws, but the first
        // 10 bytes are already in the buffer and stay there.
        using var full = package.GetWriter(package.Buffer.Length - 10);
        Assert.Equal("Out of range.", Assert.Throws<InvalidOperationException>(() => signer.AddSignature(full, message, 3, 30)).Message);
        Assert.Equal(expected[..10], package.Buffer[^10..]);
    }

    [Fact]
    public void A_state_counts_as_transitioned_only_when_the_last_unit_is_released()
    {
        var transitioned = new List<string>();
        var machine = new OneWayStateMachine<string>(["a", "b", "c"], state => transitioned.Add(state.Value));
        var (a, b, c) = (machine.GetState("a")!, machine.GetState("b")!, machine.GetState("c")!);
        var holder = new object();

        Assert.Null(machine.GetState("d"));
        // Each state spans 2^32 levels, so b begins at 0x1_0000_0000 and c at 0x2_0000_0000; the
        // last state runs on to the largest long.
        Assert.Equal((0L, 0xFFFFFFFFL, 0x2_0000_0000L, long.MaxValue), (a.LevelFrom, a.LevelTo, c.LevelFrom, c.LevelTo));
        Assert.True(machine.TryAddTransitionLock(a, 2, holder));
        Assert.True(machine.MoveToState("b"));
        // A plain increment works only for the state that the machine is in, now b. The LE form
        // also takes a later state, so c is accepted here, but b is refused once the machine has
        // reached c.
        Assert.False(machine.TryIncrementTransitionLock("a", holder));
        Assert.False(machine.TryIncrementTransitionLock(c, holder));
        Assert.True(machine.TryIncrementTransitionLockIfLE(c, holder));
        Assert.True(machine.MoveToState(c));
        Assert.False(machine.MoveToState(b));
        Assert.False(machine.TryIncrementTransitionLockIfLE(b, holder));
        // GetState finds no "d", and the null is refused with an exception, not with false.
        Assert.Throws<ArgumentNullException>(() => machine.MoveToState("d"));

        // Two units were taken in a and one for c. With one left, State is already c while
        // LastTransitionedState is still a; releasing it completes the move, and b is passed over
        // without a callback.
        machine.SubstractTransitionLock(2, holder);
        Assert.Equal((c, a), (machine.State, machine.LastTransitionedState));
        machine.DecrementTransitionLock(holder);
        Assert.Same(c, machine.LastTransitionedState);
        Assert.Equal(["c"], transitioned);
    }

    [Fact]
    public void A_move_made_while_a_callback_runs_returns_at_once_and_its_callback_follows_on_that_thread()
    {
        var calls = new List<(string, int)>();
        bool? otherMoved = null;
        var otherMoveReturned = false;
        // The callback uses the machine, so the variable must exist before the constructor call
        // that assigns it.
        OneWayStateMachine<string> machine = null!;
        machine = new OneWayStateMachine<string>(["a", "b", "c"], state =>
        {
            calls.Add((state.Value, Environment.CurrentManagedThreadId));
            if (state.Value == "b")
            {
                // A thread of its own, which starts at once however busy the pool is.
                var other = new Thread(() => otherMoved = machine.MoveToState("c"));
                other.Start();
                // The callback for b waits for the other thread, so a move that waited for the
                // callback in turn would block both. The limit turns that into a false instead of
                // a hang.
                otherMoveReturned = other.Join(Wait.Limit);
            }
        });

        var mover = Environment.CurrentManagedThreadId;
        Assert.True(machine.MoveToState("b"));

        Assert.True(otherMoveReturned);
        Assert.True(otherMoved);
        // Both entries bear the mover's thread id: the other thread changes the state, but the
        // thread already running callbacks makes the call for c.
        Assert.Equal([("b", mover), ("c", mover)], calls);
    }

    [Fact]
    public async Task Values_straddle_parts_and_reading_stops_at_the_end_of_the_content()
    {
        var message = (await ScriptedClient.ConnectAsync()).Compose(0, new byte[1156]);
        // This value takes 9 bytes, so it covers 1156 to 1164: five bytes in the first part and
        // four in the second.
        message.GetWriter(1156).Write(long.MinValue + 5);
        message.GetWriter(10).Write(1_000_000);

        // 1156 + 9. The later write at 10 lies within the content and must not shorten it to its
        // own end.
        Assert.Equal(1165, message.ContentLength);
        Assert.Equal(1_000_000, message.GetReader(10).ReadLong());
        var reader = message.GetReader(1156);
        // Peeking leaves the position alone, so ReadLong gets the same value and then stands at
        // the end, where one more byte is refused.
        Assert.Equal(long.MinValue + 5, reader.PeekLong());
        Assert.Equal(long.MinValue + 5, reader.ReadLong());
        Assert.Throws<ArgumentOutOfRangeException>(() => reader.Read8(1));
        // With an offset this large, a plain int sum with the position would wrap to a negative
        // number and slip past a simple upper bound.
        Assert.Throws<ArgumentOutOfRangeException>(() => reader.Peek8(int.MaxValue, 1));
        Assert.Throws<ArgumentException>(() => message.GetReader(1166));
    }

    [Fact]
    public async Task The_reader_finds_each_position_in_its_part_and_can_be_moved_either_way()
    {
        var content = MessageContent.Random(2 * PackageLayoutHelper.PartSize + 10);
        var message = (await ScriptedClient.ConnectAsync()).Compose(0, content);
        var reader = MessageReader.Create(message);
        Assert.Same(message, reader.Message);

        // Byte i of the content is in part i / 1161, after the flags byte and the package id of that part's datagram.
        foreach (var offset in new[] { 0, 1160, 1161, 2321, 2322, content.Length - 1 })
        {
            reader.CalculateReferenceForOffset(offset, out var package, out var inPackage, out var remaining);
            Assert.Equal(content[offset], package!.Buffer[inPackage]);
            Assert.Equal(package.NetworkBytesOffset + 9 + (offset % 1161), inPackage);
            // The remainder counts to the end of a full part, not of the content: the last byte,
            // at 2331, is 9 into its part and gives 1152.
            Assert.Equal(1161 - (offset % 1161), remaining);
        }

        // The end itself is a valid position from which nothing can be read; one further is
        // refused.
        reader.Reset(content.Length);
        Assert.Throws<ArgumentOutOfRangeException>(() => reader.Read8(1));
        Assert.Equal("Offset is out of range.", Assert.Throws<ArgumentException>(() => reader.Reset(content.Length + 1)).Message);

        // The order jumps back and forth between parts. From 1157 the eight bytes split 4 and 4,
        // from 1158 3 and 5, and from 2320 2 and 6, while 1161 begins a part exactly.
        foreach (var offset in new[] { 1157, 3, 1158, 2320, 1161, 0 })
        {
            reader.Offset = offset;
            Assert.Equal(BitConverter.ToInt64(content, offset), reader.Read8(8));
            Assert.Equal(offset + 8, reader.Offset);
        }
    }

    [Fact]
    public async Task A_stale_response_or_writer_leaves_the_reused_message_alone()
    {
        var client = await ScriptedClient.ConnectAsync();
        var message = client.Compose(0, 1, 2, 3);
        var writer = message.GetWriter(3);
        var response = ChannelMessageResponse.Wrap(message);

        response.Dispose();
        // The same object comes back, now in its second use, while response and writer still
        // belong to the first. Disposing them late must neither release the message again nor
        // touch its content.
        Assert.Same(message, client.Compose(0, 9));
        response.Dispose();
        writer.Dispose();

        Assert.Equal([9], message.GetReader().ReadToEnd());
    }

    [Fact]
    public async Task Settings_refuse_bad_values_and_any_change_once_a_channel_has_them()
    {
        var settings = (await ScriptedClient.StartAsync()).Channel.Settings;

        Assert.Throws<ArgumentException>(() => settings.TimeoutInterval = TimeSpan.FromMilliseconds(999));
        Assert.Throws<ArgumentException>(() => settings.MaxReceiveBufferSize = 10239);
        Assert.Throws<ArgumentException>(() => settings.LanguageId = 81);
        // The size is acceptable, unlike 10239 above, so this refusal comes from the channel
        // already holding the settings. The earlier ones show that a bad value is reported as such
        // even then.
        Assert.Throws<InvalidOperationException>(() => settings.MaxReceiveBufferSize = 10240);
    }

    [Fact]
    public void The_system_clock_is_read_at_most_once_a_millisecond()
    {
        var settings = ChannelSettings.CreateClient();
        var pairs = new List<(DateTime, DateTime)>();
        while (pairs.Count < 20)
        {
            var tick = Environment.TickCount64;
            var pair = (settings.DateTimeNowUtc, settings.DateTimeNowUtc);
            // Pairs during which the tick count moved are thrown away, as the time may rightly
            // have changed between their two readings.
            if (Environment.TickCount64 == tick)
            {
                pairs.Add(pair);
            }
        }

        Assert.All(pairs, pair => Assert.Equal(pair.Item1, pair.Item2));
    }

    [Fact]
    public async Task The_ticker_keeps_an_object_that_throws_and_drops_one_that_is_done()
    {
        var done = new Tickable(() => false);
        var keepFailing = true;
        var failing = new Tickable(() => Volatile.Read(ref keepFailing) ? throw new InvalidOperationException("Fails on purpose.") : false);

        PeriodicWorker.Register(done);
        PeriodicWorker.Register(failing);
        // Several more ticks after the first exception show that the object was kept, and they
        // give the ticker time to call the finished one again if it had not been dropped.
        await Wait.Until(() => failing.Ticks > 3);
        // From now on the object returns false, so it leaves the ticker instead of throwing on
        // during the other tests.
        Volatile.Write(ref keepFailing, false);

        Assert.Equal(1, done.Ticks);
    }

    private sealed class Tickable(Func<bool> tick) : IPeriodicTickable
    {
        public int Ticks { get; private set; }

        public bool Tick()
        {
            // Counted before the call, so that a tick that throws is counted too.
            Ticks++;
            return tick();
        }
    }
}
