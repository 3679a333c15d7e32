namespace Kelvaro2.Client;

/// <summary>The server refused a request with a result code.</summary>
public sealed class ServerGenericProcessingException(string? message = null) : Exception(message);
