/*
 * Drives the loader that gathers user requests and answers them through callbacks, with its
 * surroundings under the test's control. Each load arrives as a Call in ManualUsers and stays open
 * until the test completes its Reply, so a test decides what happens during a load. Callbacks go
 * through Note into a channel that NextAnswer reads, and time moves only when the fake clock is
 * advanced. ErrorWatch observes the log, which is how a test learns of failures that no callback
 * reports.
 */
using System.Threading.Channels;
using Microsoft.Extensions.Time.Testing;
using Channel = System.Threading.Channels.Channel;

namespace Kelvaro2.ClientServices.Tests;

public sealed class UserQMLoaderTests
{
    private readonly ManualUsers _users = new();
    private readonly FakeTimeProvider _clock = new();
    /// <summary>
    /// Unbounded, so Note never makes the loader wait for the test.
    /// </summary>
    private readonly Channel<string> _answers = Channel.CreateUnbounded<string>();

    [Fact]
    public async Task Requests_that_arrive_during_a_load_are_gathered_into_batches_of_fifty_ids()
    {
        using var loader = new UserQMLoader(_users, _clock);
        // Keeps the loader busy with a first load while the other requests queue up. Its callback
        // throws, and the later batches must arrive all the same.
        loader.GetById(1000, null, (_, _) => throw new IOException("A failing callback stops nobody."));
        var first = await _users.NextCallAsync();

        loader.GetById(1, "a", Note);
        // Already cancelled: 99 appears in neither batch and its callback is not run.
        loader.GetById(99, "cancelled", Note, new CancellationToken(canceled: true));
        // The same id again: it is sent once, but both callbacks get the user.
        loader.GetById(1, "b", Note);
        for (var id = 2; id < 60; id++)
        {
            loader.GetById(id, null, null);
        }

        loader.GetById(60, "unknown", Note);
        // Everything must be queued before this reply, since it lets the loader form the next
        // batch. The 60 different ids 1 to 60 then make batches of 50 and 10.
        first.Reply.SetResult([]);
        var second = await _users.NextCallAsync();
        second.Reply.SetResult([new User(1)]);
        var third = await _users.NextCallAsync();
        third.Reply.SetResult([]);

        Assert.Equal(Enumerable.Range(1, 50), second.Ids.Select(id => (int)id));
        Assert.Equal(Enumerable.Range(51, 10), third.Ids.Select(id => (int)id));
        // Nobody was returned for id 60, so its callback receives null and the text ends after the
        // blank.
        Assert.Equal(["a 1", "b 1", "unknown "], [await NextAnswer(), await NextAnswer(), await NextAnswer()]);
    }

    [Fact]
    public async Task A_failed_load_is_tried_again_later()
    {
        using var loader = new UserQMLoader(_users, _clock);
        loader.GetById(1, "a", Note);
        (await _users.NextCallAsync()).Reply.SetException(new IOException());

        var retry = _users.NextCallAsync();
        // The loader may not have begun its wait when the clock is first advanced, and such an
        // advance would be lost. Time is therefore moved on repeatedly until the second call
        // arrives.
        await Eventually.True(() =>
        {
            _clock.Advance(TimeSpan.FromSeconds(10));
            return retry.IsCompleted;
        });
        (await retry).Reply.SetResult([new User(1)]);

        Assert.Equal("a 1", await NextAnswer());
    }

    [Fact]
    public async Task A_worker_that_fails_otherwise_ends_and_the_next_request_starts_another()
    {
        var failure = new ErrorWatch(nameof(NullReferenceException));
        LoggerSettings.AddListener(failure);
        using var loader = new UserQMLoader(_users, _clock);
        loader.GetById(1, "a", Note);
        var first = await _users.NextCallAsync();
        // Queued while the first load is open, so it is still waiting when the worker fails and
        // must survive that.
        loader.GetById(2, "b", Note);

        // A null among the users breaks the worker while it handles the reply. Unlike a failed
        // load this is not tried again, so id 1 is missing from the next call.
        first.Reply.SetResult([null!]);
        // Waits for the logged failure before the next request, which is the one that has to start
        // a new worker and take over id 2.
        await failure.Seen.Task.WaitAsync(Eventually.Limit);
        loader.GetById(3, "c", Note);
        var second = await _users.NextCallAsync();
        second.Reply.SetResult([new User(2), new User(3)]);

        Assert.Equal([2, 3], second.Ids);
        Assert.Equal(["b 2", "c 3"], [await NextAnswer(), await NextAnswer()]);
    }

    [Fact]
    public async Task A_sign_out_during_a_load_stops_the_loader_without_an_error_or_a_retry()
    {
        var signedOut = new ErrorWatch(nameof(ObjectDisposedException));
        LoggerSettings.AddListener(signedOut);
        using var loader = new UserQMLoader(_users, _clock);
        loader.GetById(1, "a", Note);
        var call = await _users.NextCallAsync();

        // The client must count as disposed before the load fails, for that is what makes the
        // failure a sign-out and not an error.
        _users.Dispose();
        call.Reply.SetException(new ObjectDisposedException("ClientQM"));
        loader.GetById(2, "b", Note);
        // Would trigger a retry that had been scheduled, so that HasCalls could reveal it.
        _clock.Advance(TimeSpan.FromSeconds(10));

        // The log is delivered asynchronously; without this wait the check for no error could pass
        // before the entry came through.
        await signedOut.DrainAsync();
        Assert.False(signedOut.Seen.Task.IsCompleted);
        Assert.False(_users.HasCalls);
        Assert.False(_answers.Reader.TryRead(out _));
    }

    /// <summary>
    /// Records the state and the user's id, for example "a 1"; a null user leaves "a " with nothing
    /// after the blank.
    /// </summary>
    private Task Note(object? state, IUserQM? user) => _answers.Writer.WriteAsync($"{state} {user?.Id}").AsTask();

    private Task<string> NextAnswer() => _answers.Reader.ReadAsync().AsTask().WaitAsync(Eventually.Limit);

    /// <summary>
    /// Waits for an error that names both the given exception and the loader. The log is shared by
    /// the whole process, so entries from elsewhere have to be told apart by their text.
    /// </summary>
    private sealed class ErrorWatch(string text) : ILoggerListener
    {
        private readonly string _marker = Guid.NewGuid().ToString();
        /// <summary>
        /// Continuations run asynchronously so that the waiting test does not resume on the thread
        /// that delivers the log.
        /// </summary>
        private readonly TaskCompletionSource _drained = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public TaskCompletionSource Seen { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task WriteAsync(ILogEntry logEntry)
        {
            if (logEntry.Message == _marker)
            {
                _drained.TrySetResult();
            }
            else if (logEntry.Message.Contains(text) && logEntry.Message.Contains(nameof(UserQMLoader)))
            {
                // Further matching entries are harmless: TrySetResult ignores them where SetResult
                // would throw.
                Seen.TrySetResult();
            }

            return Task.CompletedTask;
        }

        /// <summary>Returns once everything logged before the call has been seen: the log hands entries over in order.</summary>
        public Task DrainAsync()
        {
            Logger.Error(_marker);
            return _drained.Task.WaitAsync(Eventually.Limit);
        }
    }

    private sealed record User(long Id, string? Name = null, UserQMTypes Type = default) : IUserQM;

    private sealed record Call(long[] Ids, TaskCompletionSource<IReadOnlyCollection<IUserQM>> Reply);

    [Fact]
    public async Task A_load_that_fails_once_the_loader_is_disposed_is_logged_and_answers_nobody()
    {
        var failure = new ErrorWatch(nameof(TimeoutException));
        LoggerSettings.AddListener(failure);
        // Not in a using statement, because the disposal in the middle of the load is the subject
        // of the test.
        var loader = new UserQMLoader(_users, _clock);
        loader.GetById(1, "a", Note);
        var call = await _users.NextCallAsync();
        loader.Dispose();
        call.Reply.SetException(new TimeoutException());

        // Once the failure is logged the loader has dealt with it, so a look for answers is
        // meaningful from here.
        await failure.Seen.Task.WaitAsync(Eventually.Limit);
        Assert.False(_answers.Reader.TryRead(out _));
    }

    /// <summary>A client whose only service is a user service that the test answers by hand.</summary>
    private sealed class ManualUsers : IClientQM, IUserService
    {
        private readonly Channel<Call> _calls = Channel.CreateUnbounded<Call>();

        public long Id => 0;

        public Landscape Landscape => throw new NotSupportedException();

        public CredentialQM Credential => throw new NotSupportedException();

        public bool IsDisposed { get; private set; }

        /// <summary>
        /// Peeks without taking the call, so a check does not disturb NextCallAsync.
        /// </summary>
        public bool HasCalls => _calls.Reader.TryPeek(out _);

        /// <summary>
        /// The time limit turns a call that does not come into a failed test instead of a hanging
        /// one.
        /// </summary>
        public Task<Call> NextCallAsync() => _calls.Reader.ReadAsync().AsTask().WaitAsync(Eventually.Limit);

        public Task<IReadOnlyCollection<IUserQM>> GetByIdsAsync(IEnumerable<long> ids)
        {
            // Copies the ids at the moment of the call, so the recorded batch stays as it was even
            // if the caller reuses its list.
            var call = new Call([.. ids], new());
            _calls.Writer.TryWrite(call);
            return call.Reply.Task;
        }

        /// <summary>
        /// The class is client and service in one: it returns itself for IUserService and null for
        /// service types it does not implement.
        /// </summary>
        public T? GetService<T>() where T : class, IClientService => this as T;

        public string Serialize() => throw new NotSupportedException();

        public Task<IUserQM?> GetCurrentAsync() => throw new NotSupportedException();

        public Task<List<long>> GetByFilterAsync(string filter, ApplicationsQM? application) => throw new NotSupportedException();

        public void Dispose() => IsDisposed = true;
    }
}
