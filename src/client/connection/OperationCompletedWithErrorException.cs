namespace Kelvaro2.Client;

/// <summary>The server refused one of the friend commands, which report failure in their own way.</summary>
public sealed class OperationCompletedWithErrorException(string? message = null) : Exception(message);
