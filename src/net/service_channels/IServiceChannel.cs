namespace Kelvaro2.Net;

/// <summary>One connection on which named commands travel. Disposing it starts closing the connection.</summary>
public interface IServiceChannel : IDisposable
{
    ServiceChannelStates State { get; }

    /// <summary>The object that was given when the channel was opened.</summary>
    object? UserData { get; }

    /// <summary>The service whose class is exactly <typeparamref name="T"/>, if one has joined.</summary>
    T? GetService<T>() where T : class;

    /// <summary>A pooled, empty message: send it, reply with it or call <see cref="IServiceMessage.ReturnUnused"/>.</summary>
    IServiceMessage GetMessage();

    /// <summary>Takes the message over, sends it and waits, without a time-out, until the reply comes or the channel closes.</summary>
    Task<ServiceChannelMessageResponse> SendRRAsync(IServiceMessage message, ServiceMessageSendOptions sendOptions);
}
