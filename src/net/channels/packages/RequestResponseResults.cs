namespace Kelvaro2.Net;

/// <summary>What came of a request at the peer.</summary>
public enum RequestResponseResults : byte
{
    Reply = 0,
    NoResponse = 1,
    ExceptionWhileProcessing = 2,
}
