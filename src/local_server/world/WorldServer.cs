/*
 * Holds the realm of all worlds and joins it to three sources of work: the game channel, an HTTP
 * service and a timer. Each of them takes _lock before it touches _realm or _sessions: commands in
 * Answer, timers in Tick, and the rest in Change. The realm reports changed rows to Distribute,
 * which notes them in each session that shows that world. What a reply has not told is then sent
 * by Session.Push.
 */
using Kelvaro2.Net;

namespace Kelvaro2.LocalServer;

/// <summary>
/// The far end of the game channel. Commands, timers and edits take turns under one lock; each is one transaction, and what it
/// changed reaches every client that is concerned, in the reply or as a push.
/// </summary>
public sealed class WorldServer : IAsyncDisposable
{
    /// <summary>The HTTP service that a signed-in player calls after watching an advertisement.</summary>
    public const string AdViewedService = "Ads.Viewed";

    // Real time, whatever the game's clock: that one may stand still or leap.
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Guards _realm and _sessions. Run, CatchUp, Distribute and PushChanges do not take it
    /// themselves, so their callers must hold it.
    /// </summary>
    private readonly Lock _lock = new();
    private readonly Realm _realm;
    /// <summary>
    /// An entry is made by a connection's first command and removed by Forget. Several connections
    /// may share one world.
    /// </summary>
    private readonly Dictionary<PlayerConnection, Session> _sessions = [];
    private readonly PeriodicTimer _ticks = new(TickInterval);
    private readonly Task _ticking;

    /// <summary>
    /// The order matters: the computer players are added before Distribute listens and before a
    /// command can arrive, and the timer loop starts last, when all that it uses is in place.
    /// </summary>
    internal WorldServer(ServerContext context)
    {
        _realm = new Realm(context);
        _realm.Transact(() => ComputerPlayers.Populate(_realm));
        _realm.Committed += Distribute;
        foreach (var command in Command.All)
        {
            context.GameChannel.Add(command.Name, (player, request, reply) => Answer(command, player, request, reply));
        }

        context.GameChannel.Closed += Forget;
        context.Http.Add(AdViewedService, (user, _) => RewardAd(user));
        _ticking = Task.Run(TickAsync);
    }

    /// <summary>The full name of every command that is answered.</summary>
    public static IEnumerable<string> CommandNames => Command.All.Select(command => command.Name);

    /// <summary>Edits an account's world, which is made first if there is none. Its connected clients get the changes pushed.</summary>
    public void Edit(long userId, Action<WorldEditor> edit) => Change(() =>
    {
        // Upkeep runs before the edit so that it starts from an up-to-date world, and again after
        // it so that values which depend on the edited ones follow.
        var world = _realm.FindByAccount(userId) ?? NewPlayer.Create(_realm, userId);
        Upkeep.Run(world);
        edit(new WorldEditor(world));
        Upkeep.Run(world);
    });

    public async ValueTask DisposeAsync()
    {
        // Disposing the timer makes the wait in TickAsync return false, which ends the loop. The
        // await then lets a tick that is under way finish.
        _ticks.Dispose();
        await _ticking.ConfigureAwait(false);
    }

    /// <summary>
    /// Copies what is left of the message: with a content length of 20 and an offset of 8, it reads
    /// 12 bytes.
    /// </summary>
    private static byte[] ReadBody(IMessageReader request)
    {
        var reader = (MessageReader)request;
        var body = new byte[reader.Message.ContentLength - reader.Offset];
        for (var i = 0; i < body.Length; i++)
        {
            body[i] = (byte)request.Read8(1);
        }

        return body;
    }

    /// <summary>
    /// CatchUp has a transaction of its own, so the time that has passed counts even if the command
    /// is refused. The reply is written before PushChanges, which then sends only what is still
    /// untold.
    /// </summary>
    private void Answer(Command command, PlayerConnection player, IMessageReader request, IMessageWriter writer)
    {
        var body = ReadBody(request);
        lock (_lock)
        {
            var session = _sessions.GetOrAdd(player, () => new Session(player));
            CatchUp(session);
            Run(command, new Call(_realm, session, body)).WriteTo(writer, session);
            PushChanges();
        }
    }

    /// <summary>
    /// A refusal is caught outside Transact, so it ends the transaction before it becomes the
    /// command's own refusal reply. Other exceptions pass on to the caller.
    /// </summary>
    private Reply Run(Command command, Call call)
    {
        try
        {
            Refuse.If(call.Session.World is null && !command.WorksWithoutWorld, Refusal.NotConnected);
            Reply reply = null!;
            _realm.Transact(() =>
            {
                reply = command.Handle(call);
                call.End();
                // Read after the handler has run, and still null if a command that works without a
                // world has left it so.
                if (call.Session.World is { } world)
                {
                    Upkeep.Run(world);
                }
            });
            return reply;
        }
        catch (RefusalException refusal)
        {
            return command.Refused(refusal.Code);
        }
    }

    private void CatchUp(Session session)
    {
        if (session.World is { } world)
        {
            _realm.Transact(() => Upkeep.Run(world));
        }
    }

    private void Change(Action work)
    {
        lock (_lock)
        {
            _realm.Transact(work);
            PushChanges();
        }
    }

    /// <summary>
    /// Sessions are only marked here; sending waits until the work is over.
    /// </summary>
    private void Distribute(World world, Row row)
    {
        foreach (var session in _sessions.Values.Where(session => session.World == world))
        {
            session.Note(row);
        }
    }

    private void PushChanges()
    {
        foreach (var session in _sessions.Values.Where(session => session.HasUntoldChanges))
        {
            session.Push();
        }
    }

    /// <summary>
    /// A connection that never sent a command has no session, and one without a world has no time
    /// to stamp; both leave no trace.
    /// </summary>
    private void Forget(PlayerConnection player) => Change(() =>
    {
        if (_sessions.Remove(player, out var session) && session.World is { } world)
        {
            world.Ledger.LastSeenAt = world.Now;
        }
    });

    /// <summary>
    /// Unlike Edit, this makes no world for an account that has none. The HTTP answer is empty, and
    /// the reward reaches the client as a push.
    /// </summary>
    private JsonClass RewardAd(PlatformUser user)
    {
        Change(() =>
        {
            var world = _realm.FindByAccount(user.Id) ?? throw new HttpRefusalException("This account has no world.");
            Upkeep.Run(world);
            RewardsFeature.RewardAd(world);
        });
        return [];
    }

    private async Task TickAsync()
    {
        while (await _ticks.WaitForNextTickAsync().ConfigureAwait(false))
        {
            // Caught inside the loop, so that one failed tick is logged and the next one still
            // comes.
            try
            {
                Tick();
            }
            catch (Exception error)
            {
                Logger.Error(error, "The world's timers");
            }
        }
    }

    /// <summary>
    /// Only worlds with a session are run here; the others catch up at their next command or edit.
    /// </summary>
    private void Tick()
    {
        lock (_lock)
        {
            foreach (var session in _sessions.Values.Where(session => session.World is not null))
            {
                CatchUp(session);
                session.Push();
            }
        }
    }
}
