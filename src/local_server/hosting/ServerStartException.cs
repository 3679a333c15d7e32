namespace Kelvaro2.LocalServer;

/// <summary>The server cannot start. The message is one plain line that tells the user what to do.</summary>
public sealed class ServerStartException(string message, Exception? innerException = null) : Exception(message, innerException);
