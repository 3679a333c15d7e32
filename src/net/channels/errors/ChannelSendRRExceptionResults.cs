namespace Kelvaro2.Net;

/// <summary>Why the peer had no reply.</summary>
public enum ChannelSendRRExceptionResults
{
    NoResponse = 0,
    ExceptionWhileProcessing = 1,
}
