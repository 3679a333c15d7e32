using System.Security.Cryptography;

namespace Kelvaro2.Net.Tests;

public class BuildingBlockTests
{
    [Fact]
    public void Signatures_are_the_platforms_hmac_for_every_length_around_a_block_on_any_thread()
    {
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

    [Fact]
    public void A_state_counts_as_transitioned_only_when_the_last_unit_is_released()
    {
        var transitioned = new List<string>();
        var machine = new OneWayStateMachine<string>(["a", "b", "c"], transitioned.Add);

        Assert.True(machine.TryAddTransitionLock("a", 2));
        Assert.True(machine.MoveToState("b"));
        Assert.False(machine.TryIncrementTransitionLock("a"));
        Assert.False(machine.TryIncrementTransitionLock("c"));
        Assert.True(machine.TryIncrementTransitionLockIfLE("c"));
        Assert.True(machine.MoveToState("c"));
        Assert.False(machine.MoveToState("b"));
        Assert.False(machine.TryIncrementTransitionLockIfLE("b"));

        machine.SubstractTransitionLock(2);
        Assert.Equal(("c", "a"), (machine.State, machine.LastTransitionedState));
        machine.DecrementTransitionLock();
        Assert.Equal("c", machine.LastTransitionedState);
        Assert.Equal(["c"], transitioned);
    }

    [Fact]
    public async Task Values_straddle_parts_and_reading_stops_at_the_end_of_the_content()
    {
        var message = (await ScriptedClient.ConnectAsync()).Compose(0, new byte[1156]);
        message.GetWriter(1156).Write(long.MinValue + 5);
        message.GetWriter(10).Write(1_000_000);

        Assert.Equal(1165, message.ContentLength);
        Assert.Equal(1_000_000, message.GetReader(10).ReadLong());
        var reader = message.GetReader(1156);
        Assert.Equal(long.MinValue + 5, reader.PeekLong());
        Assert.Equal(long.MinValue + 5, reader.ReadLong());
        Assert.Throws<ArgumentOutOfRangeException>(() => reader.Read8(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => reader.Peek8(int.MaxValue, 1));
        Assert.Throws<ArgumentException>(() => message.GetReader(1166));
    }

    [Fact]
    public async Task A_stale_response_or_writer_leaves_the_reused_message_alone()
    {
        var client = await ScriptedClient.ConnectAsync();
        var message = client.Compose(0, 1, 2, 3);
        var writer = message.GetWriter(3);
        var response = ChannelMessageResponse.Wrap(message);

        response.Dispose();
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
        Assert.Throws<InvalidOperationException>(() => settings.MaxReceiveBufferSize = 10240);
    }

    [Fact]
    public async Task The_ticker_keeps_an_object_that_throws_and_drops_one_that_is_done()
    {
        var done = new Tickable(() => false);
        var keepFailing = true;
        var failing = new Tickable(() => Volatile.Read(ref keepFailing) ? throw new InvalidOperationException("Fails on purpose.") : false);

        PeriodicWorker.Register(done);
        PeriodicWorker.Register(failing);
        await Wait.Until(() => failing.Ticks > 3);
        Volatile.Write(ref keepFailing, false);

        Assert.Equal(1, done.Ticks);
    }

    private sealed class Tickable(Func<bool> tick) : IPeriodicTickable
    {
        public int Ticks { get; private set; }

        public bool Tick()
        {
            Ticks++;
            return tick();
        }
    }
}
