using System.Collections.Concurrent;

namespace Kelvaro2.Client.Tests;

/// <summary>A game server on a real loopback channel that answers as the test tells it and keeps the requests' bytes.</summary>
internal sealed class ScriptedServer : IAsyncDisposable
{
    public const long PlayerId = 7;

    // The client keeps a template's attributes for the whole process, so one template, rarity and level must have the
    // same attributes in every test, whichever test asks for them first.
    private static readonly ConcurrentDictionary<(CreatureTemplateIds, Rarities, int Level), string> _attributes = new();

    private readonly ChannelListener _listener;
    private readonly ConcurrentDictionary<string, Func<Task<object?[]>>> _scripts = new();
    private readonly ConcurrentQueue<(string Command, string Body)> _requests = new();
    private readonly TaskCompletionSource _stopped = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _version;

    /// <summary>Until told otherwise, the server lets a player in whose world is the player's row and these rows.</summary>
    public ScriptedServer(Delta? world = null)
    {
        _listener = new ChannelListener(_ => new ChannelGrant(ScriptedAccount.Secret, PlayerId), Serve);
        Account = new ScriptedAccount(_listener.EndPoint);
        Answer("WorldConnect", 0, (world ?? new Delta()).Set<UserCO>(1, new { Id = PlayerId, UserId = Account.Id }));
        Answer("WorldVipLevelGetAll", new Delta(), 0);
    }

    public ScriptedAccount Account { get; }

    public WatchedClock Time { get; } = new();

    public ServerConnection Connection { get; private set; } = null!;

    public KelvaroClient Client { get; private set; } = null!;

    public IEnumerable<string> Commands => _requests.Select(request => request.Command);

    public static async Task<ScriptedServer> WithClientAsync(Delta? world = null)
    {
        var server = new ScriptedServer(world);
        await server.ConnectAsync();
        return server;
    }

    public async Task<KelvaroClient> ConnectAsync() => Client = await KelvaroClient.ConnectAsync(Account, appStore: null, Time);

    /// <summary>The bodies of the requests so far for one command, in hexadecimal.</summary>
    public string[] Bodies(string command) => [.. _requests.Where(request => request.Command == command).Select(request => request.Body)];

    /// <summary>Answers with numbers, nulls, flags, texts, floats, raw bytes and deltas, in that order.</summary>
    public void Answer(string command, params object?[] reply) => AnswerAfter(Task.CompletedTask, command, reply);

    public void AnswerAfter(Task gate, string command, params object?[] reply)
    {
        var isNew = !_scripts.ContainsKey(command);
        _scripts[command] = async () =>
        {
            await Task.WhenAny(gate, _stopped.Task);
            return reply;
        };
        if (isNew && Connection is not null)
        {
            Handle(command);
        }
    }

    /// <summary>Answers the attributes of a template's creatures of one rarity and level, as raw values in hundredths.</summary>
    public void AnswerAttributes(
        CreatureTemplateIds template, Rarities rarity, int level, UnitAttributes primary, params (UnitAttributes Attribute, int Raw)[] values)
    {
        var answer = $"{primary} {string.Join(' ', values)}";
        var first = _attributes.GetOrAdd((template, rarity, level), answer);
        if (first != answer)
        {
            throw new InvalidOperationException(
                $"{template} ({rarity}, level {level}) has the attributes {first} in another test, and the client keeps those: "
                + "give it the same ones or use another template.");
        }

        Answer(
            "WorldObjectCreatureTemplateGetAttributes",
            [0, primary, values.Length, .. values.SelectMany(value => new object?[] { value.Attribute, value.Raw })]);
    }

    public void Push(params object?[] body) => Connection.Push("Kelvaro2ServerService.NotifyWorldChanged", writer => Write(writer, body));

    /// <summary>Brings a delta to the client and waits for its events.</summary>
    public Task ApplyAsync(Delta delta)
    {
        Answer("WorldHeroReset2", 0, delta);
        return Client.Hero.Reset2Async();
    }

    public async ValueTask DisposeAsync()
    {
        Client?.Dispose();

        // The listener waits for its handlers, so those still held back are let go.
        _stopped.SetResult();
        await _listener.DisposeAsync();
    }

    private void Serve(ServerConnection connection)
    {
        Connection = connection;
        foreach (var command in _scripts.Keys)
        {
            Handle(command);
        }
    }

    private void Handle(string command) =>
        Connection.HandleAsync(command.Contains('.') ? command : "Kelvaro2ServerService." + command, async (request, reply) =>
        {
            var script = _scripts[command];
            _requests.Enqueue((command, string.Join(' ', ReadToEnd(request).Select(value => value.ToString("X2")))));
            Write(reply, await script());
        });

    private static List<byte> ReadToEnd(IMessageReader request)
    {
        var reader = (MessageReader)request;
        return [.. Enumerable.Range(0, reader.Message.ContentLength - reader.Offset).Select(_ => (byte)reader.Read8(1))];
    }

    private void Write(IMessageWriter writer, object?[] values)
    {
        foreach (var value in values)
        {
            switch (value)
            {
                case Delta delta:
                    delta.Write(writer, () => Interlocked.Increment(ref _version));
                    break;
                case byte[] raw:
                    Array.ForEach(raw, one => writer.Write8(one, 1));
                    break;
                case string text:
                    writer.Write(text);
                    break;
                case float real:
                    writer.WriteFloat(real);
                    break;
                default:
                    writer.Write(value is null ? null : Convert.ToInt64(value));
                    break;
            }
        }
    }
}
