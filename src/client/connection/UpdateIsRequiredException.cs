namespace Kelvaro2.Client;

/// <summary>The server refused a request because this application is too old.</summary>
public sealed class UpdateIsRequiredException(string? message = null) : Exception(message);
