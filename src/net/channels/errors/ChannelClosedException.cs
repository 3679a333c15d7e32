namespace Kelvaro2.Net;

/// <summary>The channel closed before a request was answered. The peer may or may not have handled it.</summary>
public sealed class ChannelClosedException(string? message = null) : Exception(message);
