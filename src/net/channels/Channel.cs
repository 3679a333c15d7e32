using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Kelvaro2.Net;

/// <summary>
/// One reliable, signed conversation with one peer, in either role. Every package in flight and every running handler holds a
/// transition lock, and the channel is closed only when all are back.
/// </summary>
public abstract partial class Channel : IChannel
{
    /// <summary>Why a channel closes that its own end disposed.</summary>
    internal const string DisposeCloseReason = "Channel was closed exlicitely by calling dispose method.";

    private readonly ConcurrentQueue<ChannelMessage> _channelMessageCache = new();
    private long _packageIdounter;
    private int _multiPartSequenceCounter;
    private DateTime _lastReceivedPackageAt;
    private string? _closeReason;
    private bool _onConnectedTriggered;
    private volatile bool _hasJoined;

    protected Channel(ChannelSettings settings, bool isClientChannel, IChannelHandler handler, IPEndPointStruc remoteEndpoint)
    {
        settings.MakeReadonly();
        Settings = settings;
        IsClientChannel = isClientChannel;
        Handler = handler;
        ClientNonce = RandomNumberGenerator.GetBytes(isClientChannel ? PackageLayoutHelper.NonceSize : 0);
        ServerNonce = RandomNumberGenerator.GetBytes(isClientChannel ? 0 : PackageLayoutHelper.NonceSize);
        RemoteEndpoint = remoteEndpoint;
        PackageSender = new PackageSender(this);
        PackageReceiver = new PackageReceiver(this);
        NetworkModel = new NetworkModel(settings, () => PackageSender.ConnectedPartyConfirmationAggregationPeriod);
        _lastReceivedPackageAt = settings.DateTimeNowUtc;
        ConnectingState = StateMachine.GetState(ChannelStates.Connecting)!;
        ConnectedState = StateMachine.GetState(ChannelStates.Connected)!;
        ClosingState = StateMachine.GetState(ChannelStates.Closing)!;
    }

    public ChannelStates State => StateMachine.State.Value;

    public object? UserData { get; set; }

    public string CloseReason => Volatile.Read(ref _closeReason) ?? "";

    public IPEndPointStruc RemoteEndpoint { get; private set; }

    public ChannelSettings Settings { get; }

    public ChannelStatistics Statistics { get; } = new();

    public bool IsClientChannel { get; }

    /// <summary>Connected, with nothing to do but watch the time-out and the keep-alive. Ask on the socket's pass.</summary>
    public bool IsIdle => State == ChannelStates.Connected && PackageSender.IsIdle && NetworkModel.IsIdle;

    internal IChannelHandler Handler { get; }

    internal PackageSender PackageSender { get; }

    internal PackageReceiver PackageReceiver { get; }

    internal NetworkModel NetworkModel { get; }

    internal OneWayStateMachine<ChannelStates> StateMachine { get; } = new(Enum.GetValues<ChannelStates>());

    internal OneWayStateMachineState<ChannelStates> ConnectingState { get; }

    internal OneWayStateMachineState<ChannelStates> ConnectedState { get; }

    internal OneWayStateMachineState<ChannelStates> ClosingState { get; }

    protected internal abstract ISocketDependency SocketDependency { get; }

    public ChannelMessage GetMessage() => _channelMessageCache.TryDequeue(out var idle) ? idle : new ChannelMessage(this);

    public void Dispose()
    {
        InitiateClosing(DisposeCloseReason, logError: false);
        WaitForCompletionOnDispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What disposing waits for once closing has started: nothing, unless a kind of channel has more to finish.</summary>
    protected virtual void WaitForCompletionOnDispose()
    {
    }

    /// <summary>
    /// Starts closing, from any thread. The first reason stays; later calls do nothing. The reason is set before the state moves, so
    /// whatever fails because of the closing can tell why the channel closed.
    /// </summary>
    public void InitiateClosing(string closeReason, bool logError, bool sendClose = true)
    {
        var reason = string.IsNullOrEmpty(closeReason) ? "No close reason provided." : closeReason;
        if (Interlocked.CompareExchange(ref _closeReason, reason, null) is not null)
        {
            return;
        }

        if (sendClose)
        {
            SendPackage(ClosePackage.Create(this));
        }

        StateMachine.MoveToState(ClosingState);
        SocketDependency.RequestSynchronization();
        if (logError)
        {
            Logger.Error($"Channel was closed due to internal error. Close reason: {closeReason}");
        }
    }

    /// <summary>The periodic step, on the socket's pass: time-out, sending and closing. False once the channel is closed.</summary>
    public bool OnSynchronization(ISenderSocket socket)
    {
        if (State == ChannelStates.Closed)
        {
            return false;
        }

        if (_lastReceivedPackageAt < Settings.DateTimeNowUtc - Settings.TimeoutInterval)
        {
            InitiateClosing("Closed due to timeout. No packages received for defined limit of time.", logError: false);
        }

        PackageSender.OnSycnronization(socket);
        if (State != ChannelStates.Closing)
        {
            return true;
        }

        PackageReceiver.Close();
        FailPendingRequests();
        if (StateMachine.LastTransitionedState != ClosingState)
        {
            return true;
        }

        _ = TriggerHandlerOnDisconnectedAndSetCloseAsync();
        return false;
    }

    internal long GetNextPackageId() => Interlocked.Increment(ref _packageIdounter);

    internal int GetMultipartSequenceId() => Interlocked.Increment(ref _multiPartSequenceCounter);

    internal void ReturnChannelMessage(ChannelMessage channelMessage) => _channelMessageCache.Enqueue(channelMessage);

    /// <summary>Returns a package and the transition lock that it held.</summary>
    internal void Release(ISocketPackage package)
    {
        package.Return();
        StateMachine.DecrementTransitionLock(package);
    }

    protected internal abstract ISocketPackage GetSocketPackage();

    /// <summary>Takes an unsigned control package over and sends it.</summary>
    protected void SendPackage(ISocketPackage package) => PackageSender.SendPackage(package);

    /// <summary>The handler's connected step has just run to its end, on whichever thread.</summary>
    protected abstract void OnJoined();

    private async Task TriggerHandlerOnConnectedAndSetConnectedAsync()
    {
        if (_onConnectedTriggered)
        {
            return;
        }

        if (!StateMachine.TryIncrementTransitionLock(ConnectingState, this))
        {
            Logger.Error("During TriggerHandlerOnConnectedAndSetConnectedAsync it was expected for channel to be in "
                + "\"Connecting\" state but it wasn't.");
            return;
        }

        try
        {
            _onConnectedTriggered = true;
            StateMachine.MoveToState(ConnectedState);
            await Handler.OnConnectedAsync(this).ConfigureAwait(false);
            _hasJoined = true;
            OnJoined();
        }
        catch (Exception exception)
        {
            InitiateClosing(exception.ToString(), logError: true);
        }
        finally
        {
            StateMachine.DecrementTransitionLock(this);
        }
    }

    private async Task TriggerHandlerOnDisconnectedAndSetCloseAsync()
    {
        try
        {
            if (StateMachine.MoveToState(ChannelStates.Closed) && _onConnectedTriggered)
            {
                await Handler.OnDisconnectedAsync(this).ConfigureAwait(false);
            }
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
        }
    }
}
