namespace Kelvaro2.Client;

public sealed partial class KelvaroClient
{
    private const string GameService = "Kelvaro2ServerService.";
    private const int KeptDurations = 1000;

    private readonly Queue<ServerRequestDuration> _serverRequestDurations = new();
    private readonly SemaphoreSlim _fetchTurn = new(1);

    public bool TrackServerRequestDuration { get; set; }

    /// <summary>The latest successful requests made while <see cref="TrackServerRequestDuration"/> was on, oldest first.</summary>
    public IReadOnlyList<ServerRequestDuration> ServerRequestDurations
    {
        get
        {
            lock (_serverRequestDurations)
            {
                return [.. _serverRequestDurations];
            }
        }
    }

    /// <summary>
    /// Sends a request and parses its reply on a pool thread. A refusal by full result code passes unchanged; any other failure is
    /// wrapped and logged.
    /// </summary>
    public async Task PostRequestAsync(IServiceMessage request, Func<IServiceMessage, Task> parseResult)
    {
        var commandId = request.CommandId;
        var start = Time.GetTimestamp();
        try
        {
            await ExchangeAsync(request, parseResult).ConfigureAwait(false);
            RecordDuration(commandId, Time.GetElapsedTime(start));
        }
        catch (Exception error) when (error is not (ServerGenericProcessingException or UpdateIsRequiredException))
        {
            var failure = new Exception("Error when posting message with commandId " + commandId, error);
            Logger.Error(failure);
            throw failure;
        }
    }

    /// <summary>Sends a request whose reply is a full result code and a delta.</summary>
    public Task PostRequestAndUpdateAsync(IServiceMessage request) =>
        PostRequestAsync(request, message =>
        {
            var reply = new ServerReply(this, message);
            reply.CheckCode();
            return reply.ApplyDeltaAsync();
        });

    /// <summary>Applies one delta and completes when its change events have been raised.</summary>
    public async Task UpdateFromReaderAsync(IMessageReader reader)
    {
        try
        {
            await UserSdbReader.Instance.DeserializeAndWaitForEventsAsync(DB, reader).ConfigureAwait(false);
        }
        catch
        {
            // The replica may be half changed, and only a new connection can mend that.
            Channel.Dispose();
            throw;
        }
    }

    /// <summary>Makes a request. A command that names no service is one of the game service's.</summary>
    internal IServiceMessage Request(string command, Action<IMessageWriter>? write = null)
    {
        var request = Channel.GetMessage(command.Contains('.') ? command : GameService + command);
        try
        {
            using var writer = request.GetWriter();
            write?.Invoke(writer);
            return request;
        }
        catch
        {
            request.ReturnUnused();
            throw;
        }
    }

    /// <summary>Sends a command whose reply is a full result code and a delta.</summary>
    internal async Task CommandAsync(string command, Action<IMessageWriter>? write = null) =>
        await PostRequestAndUpdateAsync(Request(command, write)).ConfigureAwait(false);

    /// <summary>
    /// Sends a command for rows that the server sends only once. These commands take turns: otherwise the empty reply to a second
    /// asker could be parsed before the first one's rows are in the replica.
    /// </summary>
    internal async Task FetchRowsAsync(string command, Action<IMessageWriter>? write = null)
    {
        using var turn = await SemaphoreSlimW.WrapAndWaitAsync(_fetchTurn).ConfigureAwait(false);
        await CommandAsync(command, write).ConfigureAwait(false);
    }

    /// <summary>Sends a command whose reply has a layout of its own.</summary>
    internal async Task PostAsync(string command, Action<IMessageWriter>? write, Func<ServerReply, Task> parse) =>
        await PostRequestAsync(Request(command, write), message => parse(new ServerReply(this, message))).ConfigureAwait(false);

    /// <summary>Sends a command and returns what <paramref name="parse"/> makes of the reply.</summary>
    internal async Task<T> QueryAsync<T>(string command, Action<IMessageWriter>? write, Func<ServerReply, Task<T>> parse)
    {
        T result = default!;
        await PostAsync(command, write, async reply => result = await parse(reply)).ConfigureAwait(false);
        return result;
    }

    /// <summary>The same for a reply without a delta.</summary>
    internal Task<T> QueryAsync<T>(string command, Action<IMessageWriter>? write, Func<ServerReply, T> parse) =>
        QueryAsync(command, write, reply => Task.FromResult(parse(reply)));

    /// <summary>Like a query, but failures reach the caller as they are, neither wrapped nor logged.</summary>
    internal async Task<T> SendDirectAsync<T>(string command, Action<IMessageWriter>? write, Func<ServerReply, Task<T>> parse)
    {
        T result = default!;
        await ExchangeAsync(Request(command, write), async message => result = await parse(new ServerReply(this, message)))
            .ConfigureAwait(false);
        return result;
    }

    private async Task ExchangeAsync(IServiceMessage request, Func<IServiceMessage, Task> parse)
    {
        // Even a reply that is already there is parsed on the pool, not on the caller's thread.
        using var response = await Channel.SendRRAsync(request).ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        await parse(response.Inner).ConfigureAwait(false);
    }

    private void RecordDuration(string commandId, TimeSpan duration)
    {
        if (!TrackServerRequestDuration)
        {
            return;
        }

        lock (_serverRequestDurations)
        {
            _serverRequestDurations.Enqueue(new ServerRequestDuration(commandId, duration));
            if (_serverRequestDurations.Count > KeptDurations)
            {
                _serverRequestDurations.Dequeue();
            }
        }
    }
}
