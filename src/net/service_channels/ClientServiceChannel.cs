/*
 * Sends commands under the type ids that the server gives them, and finds local handlers for the
 * ids that the server pushes. SendRRAsync turns a name into an id and GetHandlerAsync an id into a
 * name; both learn unknown ones through AskAsync with a reserved type id. A pending answer is a
 * TaskCompletionSource, stored under the lock before the question goes out, so callers who come
 * meanwhile wait for that answer and do not ask again. The lock guards the three dictionaries and
 * is not held during an await.
 */
namespace Kelvaro2.Net;

/// <summary>The client's end of a service channel. It asks the server for type ids and command names and remembers the answers.</summary>
public sealed class ClientServiceChannel : ServiceChannelBase
{
    private static readonly TimeSpan UnknownCommandValidity = TimeSpan.FromSeconds(5);

    private readonly Lock _lockObject = new();
    private readonly Dictionary<string, TypeToValidityDate> _commandToTypeId = [];
    private readonly Dictionary<int, TaskCompletionSource<string?>> _typeToCommand = [];
    private readonly Dictionary<string, ProcessChannelServiceCommandFunc> _commandToHandler = [];

    internal ClientServiceChannel(ChannelHandler handler, IChannel channel) : base(handler, channel)
    {
    }

    public override async Task<ServiceChannelMessageResponse> SendRRAsync(IServiceMessage message, ServiceMessageSendOptions sendOptions)
    {
        var request = TakeRequest(message);
        var command = request.CommandId;
        if (await MapCommandToTypeAsync(command).ConfigureAwait(false) is not { } typeId)
        {
            // The request was taken over but will not be sent, so it has to go back to its pool
            // here.
            request.ReturnUnused();
            throw State == ServiceChannelStates.Connected
                ? ServiceChannelSendRRException.NoHandler(command)
                : ServiceChannelSendRRException.NotConnected();
        }

        request.TypeId = typeId;
        var response = await Channel.SendRRAsync(request, sendOptions.Inner).ConfigureAwait(false);
        // The response is not disposed here, because its message passes to the caller inside the
        // wrapper.
        return ServiceChannelMessageResponse.Wrap(response.Inner, command);
    }

    public override void RegisterHandler(string command, ProcessChannelServiceCommandFunc handler)
    {
        lock (_lockObject)
        {
            // Add throws if the command already has a handler. No type id is assigned, since ids
            // come from the server.
            _commandToHandler.Add(command, handler);
        }
    }

    /// <summary>Looks a pushed type id up without asking. True without a handler: the server has no command of that id.</summary>
    internal bool TryGetHandler(int typeId, out ProcessChannelServiceCommandFunc? handler)
    {
        handler = null;
        lock (_lockObject)
        {
            // An id never asked about and one whose answer is still pending both give false, which
            // sends the caller to GetHandlerAsync.
            if (_typeToCommand.GetValueOrDefault(typeId)?.Task is not { IsCompleted: true } answer)
            {
                return false;
            }

            var command = answer.GetAwaiter().GetResult();
            // A command that the server knows but that has no handler here gives false, not true
            // with null.
            return string.IsNullOrEmpty(command) || _commandToHandler.TryGetValue(command, out handler);
        }
    }

    /// <summary>The handler of a pushed type id. The server is asked about each id once, whatever it answers.</summary>
    internal async ValueTask<ProcessChannelServiceCommandFuncAndCommandId?> GetHandlerAsync(int typeId)
    {
        TaskCompletionSource<string?>? answer;
        bool mustAsk;
        lock (_lockObject)
        {
            mustAsk = !_typeToCommand.TryGetValue(typeId, out answer);
            // Continuations run asynchronously so that SetResult does not run the waiters' code
            // inside the asking call.
            answer ??= _typeToCommand[typeId] = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }

        if (mustAsk)
        {
            // AskForCommandAsync turns a failure into null, so SetResult is reached and the
            // waiters are released.
            answer.SetResult(await AskForCommandAsync(typeId).ConfigureAwait(false));
        }

        var command = await answer.Task.ConfigureAwait(false);
        lock (_lockObject)
        {
            // Only the name is remembered; the handler is looked up each time, so one registered
            // after the answer is still found.
            return !string.IsNullOrEmpty(command) && _commandToHandler.TryGetValue(command, out var handler) ? new(handler, command) : null;
        }
    }

    private async Task<string?> AskForCommandAsync(int typeId)
    {
        try
        {
            using var response = await AskAsync(ReservedTypeIds.TypeIdToCommand, writer => writer.Write(typeId)).ConfigureAwait(false);
            var reader = response.Inner.GetReader();
            // The name follows only a nonzero flag, and is read before the response is disposed
            // and its message goes back to the pool.
            return reader.ReadLong() != 0 ? reader.ReadString() : null;
        }
        catch (Exception exception)
        {
            if (!IsCutShortByDispose(exception))
            {
                Logger.Error(exception);
            }

            return null;
        }
    }

    private Task<int?> MapCommandToTypeAsync(string command)
    {
        TypeToValidityDate? entry;
        lock (_lockObject)
        {
            if (_commandToTypeId.TryGetValue(command, out entry) && !entry.IsExpired(Channel.Settings.DateTimeNowUtc))
            {
                return entry.Tcs.Task;
            }

            // Storing the entry inside the lock makes this caller the one that asks; later callers
            // get the entry's task above.
            entry = _commandToTypeId[command] = new TypeToValidityDate();
        }

        return MapCommandToTypeCoreAsync(command, entry);
    }

    private async Task<int?> MapCommandToTypeCoreAsync(string command, TypeToValidityDate typeAndValidity)
    {
        int? typeId = null;
        try
        {
            if (State < ServiceChannelStates.Closing)
            {
                using var response = await AskAsync(ReservedTypeIds.CommandToTypeId, writer => writer.Write(command)).ConfigureAwait(false);
                var reader = response.Inner.GetReader();
                // A nonzero flag followed by 7 gives 7; a zero flag has no id after it and gives
                // null.
                typeId = reader.ReadLong() != 0 ? (int)reader.ReadLong() : null;
                lock (_lockObject)
                {
                    // Set under the lock because MapCommandToTypeAsync reads it there. A "no"
                    // received at 12:00:00 holds until 12:00:05.
                    typeAndValidity.ValidTill = typeId is null ? Channel.Settings.DateTimeNowUtc + UnknownCommandValidity : null;
                }
            }
        }
        catch (Exception exception) when (!IsCutShortByDispose(exception))
        {
            Logger.Error(exception);
        }
        catch
        {
            // The caller is refused as on any channel that is closing.
        }

        // Both catch blocks lead here, since callers sharing the entry would otherwise wait
        // forever.
        typeAndValidity.Tcs.SetResult(typeId);
        return typeId;
    }

    /// <summary>
    /// The caller must dispose the response, and must read the answer before doing so.
    /// </summary>
    private Task<ChannelMessageResponse> AskAsync(int reservedTypeId, Action<IMessageWriter> writeQuestion)
    {
        var message = Channel.GetMessage();
        message.TypeId = reservedTypeId;
        using (var writer = message.GetWriter())
        {
            writeQuestion(writer);
        }

        return Channel.SendRRAsync(message);
    }

    /// <summary>The server's answer about one command. Only "unknown" expires.</summary>
    private sealed class TypeToValidityDate
    {
        public TaskCompletionSource<int?> Tcs { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public DateTime? ValidTill { get; set; }

        /// <summary>
        /// Comparing a null ValidTill gives false, so an entry that is pending or holds an id does
        /// not expire.
        /// </summary>
        public bool IsExpired(DateTime now) => ValidTill < now;
    }
}
