namespace Kelvaro2.Net;

/// <summary>How far a failed handshake got.</summary>
public enum ChannelConnectExceptionStages
{
    Unknown = 0,
    WaitingForConnectAck = 1,
    WaitinForConfirmationAck = 2,
}
