namespace Kelvaro2.Net;

/// <summary>A failure of a channel as a whole.</summary>
public class ChannelException(string? message = null) : Exception(message);
