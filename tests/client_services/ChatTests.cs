/*
 * Tests chat between clients of a local server, from the players' view down to the bytes of a
 * message record. Most scenarios start with JoinAsync, which opens a game channel, attaches a
 * ChatWindow as handler and returns once both rooms are known; the chat service opens its own
 * channel to the chat server. The tests then send through the window's rooms, push from the
 * server's side or close channels, and wait with Eventually for what arrives later. HeldClient and
 * MisdirectedClient stand between the service and a real client to delay or divert the opening of
 * the chat channel.
 */
using System.Collections.Concurrent;

namespace Kelvaro2.ClientServices.Tests;

public sealed class ChatTests : LocalServerTest
{
    [Fact]
    public async Task Two_players_hear_each_other_in_the_world_room_but_not_in_feedback()
    {
        var (_, ada) = await JoinAsync(await Server.RegisterAsync("Ada"));
        var (_, bob) = await JoinAsync(await Server.SignInAsync());

        // Sent before the world message, so a leaked copy should have reached Bob ahead of "héllo"
        // and would show in his list below.
        await ada.SayAsync(ada.Feedback, "private");
        await ada.SayAsync(ada.World, "héllo", "extra");
        await Eventually.True(() => !bob.Messages.IsEmpty);
        await bob.SayAsync(bob.World, "hi");
        await Eventually.True(() => ada.Texts.Contains("hi"));

        Assert.Equal(["private", "héllo", "hi"], ada.Texts);
        Assert.Equal(["héllo", "hi"], bob.Texts);
        // One message seen from both ends: the sender's confirmed copy must carry the same id and
        // time as the one Bob received.
        var (sent, heard) = (ada.Confirmed.Last(), bob.Messages.First());
        Assert.Equal((sent.Id, "Ada", "extra", sent.CreatedAt), (heard.Id, heard.SenderName, heard.AdditionalData, heard.CreatedAt));
        Assert.Equal((ChatMessageStates.Confirmed, Clock.GetUtcNow().UtcDateTime), (sent.State, sent.CreatedAt));
        // There is no German translation, so the original text is returned.
        Assert.Equal("héllo", await heard.GetTextAsync(Language.German));
        await Assert.ThrowsAsync<ArgumentException>(() => ada.World.SendAsync("  ", null));
    }

    [Fact]
    public async Task The_last_fifty_messages_survive_a_restart_and_are_replayed_to_each_new_handler()
    {
        var (_, ada) = await JoinAsync(await Server.SignInAsync());
        var texts = Enumerable.Range(1, 55).Select(number => $"message {number}").ToArray();
        foreach (var text in texts)
        {
            await ada.World.SendAsync(text, null);
        }

        await Eventually.True(() => ada.Confirmed.Count == texts.Length);
        // Of 55 messages the first five are dropped, which leaves "message 6" to "message 55".
        Assert.Equal(texts[5..], ada.World.LastMessages.Select(message => message.GetOriginalMessage()));
        await Server.RestartAsync();

        var (chat, first) = await JoinAsync(await Server.SignInAsync());
        await Eventually.True(() => first.Texts.Contains(texts[^1]));
        var second = new ChatWindow();
        await chat.SetHandlerAsync(second);

        // Compared without waiting: the replay must be complete when SetHandlerAsync returns.
        Assert.Equal(texts[5..], second.Texts);
        // The replaced window has been told to give up its rooms, and the new one has been given
        // both.
        Assert.Equal((0, 2), (first.RoomCount, second.RoomCount));
    }

    [Fact]
    public async Task A_lost_chat_channel_is_opened_once_again_and_brings_only_what_was_missed()
    {
        var bobsClient = await Server.SignInAsync();
        var (_, ada) = await JoinAsync(await Server.SignInAsync());
        var (chat, bob) = await JoinAsync(bobsClient);
        await ada.SayAsync(ada.World, "before");
        await Eventually.True(() => !bob.Messages.IsEmpty);
        // Bob's own message is part of the check, since catching up after the loss must not bring
        // it back as a new one.
        await bob.SayAsync(bob.World, "own");
        var lost = await chat.GetChannelToChatServerAsync();

        lost.Dispose();
        await ada.SayAsync(ada.World, "meanwhile");
        // Eight callers ask at once, and the distinct results must come down to a single new
        // channel.
        var reopened = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(chat.GetChannelToChatServerAsync)));

        Assert.NotSame(lost, Assert.Single(reopened.Distinct()));
        await Eventually.True(() => bob.Texts.Contains("meanwhile"));
        Assert.Equal(["before", "own", "meanwhile"], bob.Texts);
        // These two events stem from joining. Reopening the channel must not announce the rooms
        // again.
        Assert.Equal(2, bob.RoomEvents.Count);
    }

    [Fact]
    public async Task Messages_sent_and_heard_while_handlers_come_and_go_are_each_kept_and_told_once()
    {
        // Makes 40 messages in all, which stays below the fifty a room keeps, so LastMessages can
        // hold the whole exchange.
        const int Each = 20;
        var (_, bob) = await JoinAsync(await Server.SignInAsync());
        var (chat, ada) = await JoinAsync(await Server.SignInAsync());
        // The rooms are fetched once beforehand, because Ada's first window soon stops being the
        // handler.
        var (adasRoom, bobsRoom) = (ada.World, bob.World);
        var windows = new ConcurrentQueue<ChatWindow>([ada]);

        Task[] sending = [.. Enumerable.Range(0, Each).SelectMany(number => new[]
        {
            Task.Run(() => adasRoom.SendAsync($"ada {number}", null)),
            Task.Run(() => bobsRoom.SendAsync($"bob {number}", null)),
        })];
        var swapping = Task.Run(async () =>
        {
            // Replays for as long as messages are being sent or heard, and twenty times more.
            for (int after = 0, swaps = 0; after < 20 && swaps < 10_000; swaps++)
            {
                var window = new ChatWindow();
                windows.Enqueue(window);
                await chat.SetHandlerAsync(window);
                // Counting starts when the room holds all 40 messages, and twenty more swaps
                // follow. The cap of 10,000 swaps ends the loop if a message gets lost, so that
                // the checks below fail instead of the test hanging.
                after += adasRoom.LastMessages.Length == 2 * Each ? 1 : 0;
            }
        });
        await Task.WhenAll([.. sending, swapping]);

        // The last handler stays, so it hears of every message, by the replay or later.
        var everything = Enumerable.Range(0, Each).SelectMany(number => new[] { $"ada {number}", $"bob {number}" }).Order();
        await Eventually.True(() => windows.Last().Texts.Order().SequenceEqual(everything));
        // A window replaced early may have heard only some of the messages, but none of them
        // twice.
        Assert.All(windows, window => Assert.Equal(window.Messages.Count, window.Messages.Distinct().Count()));
        var kept = adasRoom.LastMessages;
        Assert.Equal(everything, kept.Select(message => message.GetOriginalMessage()).Order());
        var late = new ChatWindow();
        await chat.SetHandlerAsync(late);
        // Compared unsorted, as a replay must give the kept messages in their own order.
        Assert.Equal(kept, late.Messages);
    }

    [Fact]
    public async Task Messages_that_arrive_while_the_handler_is_slow_are_all_told_in_order_on_the_same_channel()
    {
        // Far more than the fifty messages a room keeps, so the untold ones cannot simply be taken
        // from there.
        const int Flood = 600;
        var (chat, window) = await JoinAsync(await Server.SignInAsync());
        var (channel, player) = (await chat.GetChannelToChatServerAsync(), Server.Host.Context.ChatChannel.Players.Single());
        var ready = new TaskCompletionSource();
        window.Busy = ready.Task;
        player.Push("ChatService.MessageAdded", push => WriteMessages(push, 1, 1));
        // Waits until the window has been given the first message and is held up by Busy, so that
        // the other 599 arrive behind a handler that is still at work.
        await Eventually.True(() => !window.Messages.IsEmpty);
        player.Push("ChatService.MessageAdded", push => WriteMessages(push, 2, Flood - 1));
        ready.SetResult();

        await Eventually.True(() => window.Texts.Contains($"{Flood}"));
        Assert.Equal(Enumerable.Range(1, Flood), window.Texts.Select(int.Parse));
        // The backlog must not have made the client drop its channel and catch up over a new one.
        Assert.Same(channel, await chat.GetChannelToChatServerAsync());

        // Writes the push by hand as the server would. The client reads the fields by position, so
        // their order and the count in front must match what follows.
        void WriteMessages(IMessageWriter push, int first, int count)
        {
            push.Write(true);
            push.Write(count);
            foreach (var id in Enumerable.Range(first, count))
            {
                // Id, language, time, "the text is untranslated", text, sender, room, viewed, additional data.
                push.Write(id);
                push.Write((long?)null);
                push.WriteDateTime(DateTime.UnixEpoch);
                push.Write((long?)0);
                push.Write($"{id}");
                push.Write(chat.Client.Id);
                push.Write(window.World.Id!.Value);
                push.Write(false);
                push.Write((string?)null);
            }
        }
    }

    [Fact]
    public async Task A_chat_channel_that_cannot_be_set_up_is_closed_again()
    {
        var client = await Server.SignInAsync();
        var misdirected = new MisdirectedClient(client);

        // The game channel opens normally. Only the chat channel behind it goes astray, because
        // the service opens that one through the misdirected client.
        await OpenAsync(client, "Kelvaro2Main", ChatGameClientService.CreateFactory(misdirected, false, Clock));

        // The property is null until a channel has been opened, so this waits for an opening and
        // then for its closing.
        await Eventually.True(() => misdirected.ChatChannel?.State == ServiceChannelStates.Closed);
    }

    [Fact]
    public async Task A_room_is_left_on_a_removal_unless_that_is_stale_and_closing_the_game_channel_ends_chat()
    {
        var (chat, window) = await JoinAsync(await Server.SignInAsync());
        var player = Server.Host.Context.GameChannel.Players.Single();
        var feedback = window.Feedback;

        // The removal with the old version goes first. Once the feedback room's removal has taken
        // effect, this one has been passed over, and the events below show no trace of it.
        Remove("General", version: 0);
        Remove(feedback.Name, version: 1);
        await Eventually.True(() => feedback is { IsDeleted: true, IsSyncrhonized: true });
        // The first two events are the rooms' arrival, so only what came after them is compared.
        Assert.Equal(["-" + feedback.Name], window.RoomEvents.Skip(2));

        player.Close();
        // Closing the game channel alone must end the chat worker, and the server must then see
        // the chat channel go too.
        await chat.Completion.WaitAsync(Eventually.Limit);
        await Eventually.True(() => Server.Host.Context.ChatChannel.Players.Count == 0);

        void Remove(string room, int version) => player.Push("ChatGameService.ChannelRemoved", push =>
        {
            push.Write(version);
            push.Write(room);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Signing_out_ends_chat_and_closes_its_channel_without_an_error_even_during_a_pass(bool whilePassOpensChannel)
    {
        var log = DisposalLog.Start();
        var account = await Server.SignInAsync();
        var client = new HeldClient(account);
        var (chat, _) = await JoinAsync(client);
        if (whilePassOpensChannel)
        {
            // The hold is set before the channel is disposed, so that the reopening which follows
            // is caught. Waiting for it makes the sign-out fall in the middle of a pass.
            var held = client.HoldChatChannel();
            (await chat.GetChannelToChatServerAsync()).Dispose();
            await held.WaitAsync(Eventually.Limit);
        }

        // What the sign-out does to the client.
        account.Dispose();
        // Without a hold nothing waits for this, and it changes nothing.
        client.Release();
        // A timeout gives false here instead of throwing, so logged errors are reported first and
        // the endless worker after them.
        var ended = await Task.WhenAny(chat.Completion, Task.Delay(Eventually.Limit)) == chat.Completion;

        Assert.Empty(await log.DrainAsync());
        Assert.True(ended, "The chat worker runs on in the name of a client that signed out.");
        await Eventually.True(() => Server.Host.Context.ChatChannel.Players.Count == 0);
    }

    [Fact]
    public async Task Another_players_feedback_room_cannot_be_joined_written_to_or_read()
    {
        var (_, ada) = await JoinAsync(await Server.SignInAsync());
        await ada.SayAsync(ada.Feedback, "private");
        var adasChannel = await ada.Feedback.Service.GetChannelToChatServerAsync();
        // Ada can get a token for her own room. Eve tries that very token below, which shows that
        // holding one is not enough to join.
        var adasToken = await adasChannel.RequestAsync("ChatService.GenerateJoinToken", body => body.Write(ada.Feedback.Name), reply =>
            reply.ReadBool() ? reply.ReadString() : null);
        Assert.NotNull(adasToken);
        // Opened without a chat service, so that Eve can send raw requests which the client
        // library would not make for her.
        var eve = await OpenAsync(await Server.SignInAsync(), "Chat.Main");

        Assert.Equal(0, await Ask("GenerateJoinToken", ada.Feedback.Name));
        Assert.Equal(0, await Ask("JoinChannel", adasToken, 0L));
        Assert.Equal(0, await Ask("SendMessage", ada.Feedback.Id, "boo", ""));
        Assert.Equal(0, await Ask("GetChannelName", ada.Feedback.Id));
        // This reply marks a refusal with a first value other than zero, unlike the four above,
        // where zero does.
        Assert.NotEqual(0, await Ask("GetMessageText", null, 1L, ada.Confirmed.Single().Id));

        Task<long> Ask(string command, params object?[] values) => eve.RequestAsync(
            "ChatService." + command,
            body => Array.ForEach(values, value =>
            {
                if (value is string text)
                {
                    body.Write(text);
                }
                else
                {
                    // Unboxing needs exactly a long or null, which is why the callers write 0L and
                    // 1L: a boxed int would throw here.
                    body.Write((long?)value);
                }
            }),
            reply => reply.ReadLong());
    }

    [Fact]
    public async Task A_record_is_read_from_its_bytes()
    {
        // Id 9, English, 5 ticks, a German translation "Ja", sender 7, room 2, viewed, additional data "x".
        var reader = new BufferMessageReader(Convert.FromHexString("13 03 0B 03 07 054A61 0F 05 03 0378".Replace(" ", "")));

        // The null stands where the chat service would be, so whatever is read from the message
        // below must come from the record itself.
        var message = ChatMessage.DesirializeChatMessage(null!, reader);

        Assert.Equal((9, 5, 7, 2), (message.Id, message.CreatedAt!.Value.Ticks, message.SenderId, message.RoomId));
        // Nothing may remain unread, as a field missed or misread would shift the next record in a
        // list.
        Assert.Equal((true, "x", 0), (message.WasViewed, message.AdditionalData, reader.Remaining));
        Assert.Same(Language.English, await message.GetOriginalLanguageAsync());
        Assert.Equal("Ja", await message.GetTextAsync(Language.German));
    }

    [Fact]
    public async Task A_confirmation_changes_the_original_language_only_when_it_names_one()
    {
        // Id 9 in English, as in the record above.
        var message = ChatMessage.DesirializeChatMessage(
            null!, new BufferMessageReader(Convert.FromHexString("13 03 0B 03 07 054A61 0F 05 03 0378".Replace(" ", ""))));

        message.UpdateOwnMessage(10, new DateTime(6, DateTimeKind.Utc), null);
        // A confirmation without a language leaves the one from the record in place.
        Assert.Same(Language.English, await message.GetOriginalLanguageAsync());

        message.UpdateOwnMessage(11, new DateTime(7, DateTimeKind.Utc), Language.German.Id);
        Assert.Same(Language.German, await message.GetOriginalLanguageAsync());
        // The id and time are those of the second confirmation, so each one overwrites them,
        // whether or not it names a language.
        Assert.Equal((11, 7, ChatMessageStates.Confirmed), (message.Id, message.CreatedAt!.Value.Ticks, message.State));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_text_sent_as_null_is_known_and_read_as_null_without_asking_again(bool asTranslation)
    {
        // A record whose only text, the original or a German translation, was sent as null.
        var record = BufferMessageWriter.Encode(writer =>
        {
            writer.Write(9L);
            writer.Write((long?)Language.English.Id);
            writer.WriteDateTime(new DateTime(5, DateTimeKind.Utc));
            // This is the number of translations. With 1, a language id comes before the text;
            // with 0, the original text follows directly.
            writer.Write(asTranslation ? (long?)1 : 0);
            if (asTranslation)
            {
                writer.Write((long)Language.German.Id);
            }

            writer.Write((string?)null);
            writer.Write(7L);
            writer.Write(2L);
            writer.Write(false);
            writer.Write((string?)null);
        });

        // No chat service stands behind the message, so a request for its text would fail.
        var message = ChatMessage.DesirializeChatMessage(null!, new BufferMessageReader(record));

        Assert.Null(await message.GetTextAsync(asTranslation ? Language.German : null));
        // Null in both cases: either the original was sent as null, or only a translation was
        // sent.
        Assert.Null(message.GetOriginalMessage());
    }

    private async Task<(ChatGameClientService Chat, ChatWindow Window)> JoinAsync(IClientQM client)
    {
        var channel = await OpenAsync(
            client, "Kelvaro2Main", [.. ChatGameClientService.CreateFactory(client, false), UserStorageClientService.CreateFactory()]);
        var (chat, window) = (channel.GetService<ChatGameClientService>()!, new ChatWindow());
        // The handler is set before the first request, so that it is there when the server
        // announces the rooms.
        await chat.SetHandlerAsync(window);

        // The server announces the rooms after the first request, whichever that is.
        await channel.GetService<UserStorageClientService>()!.GetDeltaChangesAsync(null);
        // Only from here on can tests rely on the window's World and Feedback.
        await Eventually.True(() => window.RoomCount == 2);
        return (chat, window);
    }

    /// <summary>A client whose next opening of the chat channel waits for the test, as a slow chat server would keep a pass waiting.</summary>
    private sealed class HeldClient(IClientQM inner) : IClientQM, INetworkService
    {
        private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);
        /// <summary>
        /// Null until a hold is asked for, so the openings made while joining pass straight
        /// through.
        /// </summary>
        private TaskCompletionSource? _held;

        public long Id => inner.Id;

        public Landscape Landscape => inner.Landscape;

        public CredentialQM Credential => inner.Credential;

        public bool IsDisposed => inner.IsDisposed;

        /// <summary>Completes when an opening of the chat channel has begun and waits for <see cref="Release"/>.</summary>
        public Task HoldChatChannel() => (_held = new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

        /// <summary>
        /// Lasts for good: the source is never replaced, so later openings no longer wait.
        /// </summary>
        public void Release() => _release.TrySetResult();

        // The inner client is asked first, so that a disposed one fails as it would.
        public T? GetService<T>() where T : class, IClientService => inner.GetService<T>() is var service && this is T self ? self : service;

        public async Task<IServiceChannel> OpenChannelAsync(
            string service, IEnumerable<IChannelServiceFactory>? serviceFactories, CancellationToken cancellationToken)
        {
            if (service == "Chat.Main" && _held is { } held)
            {
                held.TrySetResult();
                await _release.Task.WaitAsync(cancellationToken);
            }

            // Asked only after the wait, so a client disposed in the meantime meets the opening in
            // that state.
            return await inner.GetRequiredService<INetworkService>().OpenChannelAsync(service, serviceFactories, cancellationToken);
        }

        public Task<JsonNode> HttpPostAsync(string service, JsonNode? request) =>
            inner.GetRequiredService<INetworkService>().HttpPostAsync(service, request);

        public string Serialize() => inner.Serialize();

        public void Dispose() => inner.Dispose();
    }

    /// <summary>Keeps the logged errors that tell of a disposed client. The log keeps its listeners, so a watch lasts for the run.</summary>
    private sealed class DisposalLog : ILoggerListener
    {
        private readonly ConcurrentQueue<string> _messages = [];
        private readonly ConcurrentDictionary<string, TaskCompletionSource> _markers = [];

        public static DisposalLog Start()
        {
            var log = new DisposalLog();
            LoggerSettings.AddListener(log);
            return log;
        }

        public Task WriteAsync(ILogEntry logEntry)
        {
            // The listener also hears of unrelated entries. It keeps those that name both the
            // exception and the client's type, and a marker only completes its waiter.
            if (_markers.TryGetValue(logEntry.Message, out var marker))
            {
                marker.TrySetResult();
            }
            else if (logEntry.Message.Contains(nameof(ObjectDisposedException)) && logEntry.Message.Contains($"'{nameof(ClientQM)}'"))
            {
                _messages.Enqueue(logEntry.Message);
            }

            return Task.CompletedTask;
        }

        /// <summary>What was logged before this call: the log hands entries over one at a time, in order.</summary>
        public async Task<string[]> DrainAsync()
        {
            var marker = Guid.NewGuid().ToString();
            // Registered before it is logged, since the entry might otherwise arrive unrecognised
            // and leave the wait to time out.
            var seen = _markers[marker] = new(TaskCreationOptions.RunContinuationsAsynchronously);
            Logger.Error(marker);
            await seen.Task.WaitAsync(Eventually.Limit);
            return [.. _messages];
        }
    }

    /// <summary>Its chat channel leads to the game server, which connects but knows no chat command.</summary>
    private sealed class MisdirectedClient(IClientQM inner) : IClientQM, INetworkService
    {
        /// <summary>
        /// Holds the channel opened last, as a further opening replaces it.
        /// </summary>
        public IServiceChannel? ChatChannel { get; private set; }

        public long Id => inner.Id;

        public Landscape Landscape => inner.Landscape;

        public CredentialQM Credential => inner.Credential;

        public bool IsDisposed => inner.IsDisposed;

        /// <summary>
        /// Gives itself as the network service and null for services it does not implement, so the
        /// chat service cannot get round it to the inner client.
        /// </summary>
        public T? GetService<T>() where T : class, IClientService => this as T;

        /// <summary>
        /// Ignores the service asked for and opens the game server's channel instead. The property
        /// is set only once the opening has succeeded.
        /// </summary>
        public async Task<IServiceChannel> OpenChannelAsync(
            string service, IEnumerable<IChannelServiceFactory>? serviceFactories, CancellationToken cancellationToken) =>
            ChatChannel = await inner.GetRequiredService<INetworkService>().OpenChannelAsync("Kelvaro2Main", serviceFactories);

        public Task<JsonNode> HttpPostAsync(string service, JsonNode? request) => throw new NotSupportedException();

        public string Serialize() => inner.Serialize();

        public void Dispose() => inner.Dispose();
    }
}
