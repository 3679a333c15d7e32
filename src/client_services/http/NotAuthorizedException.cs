namespace Kelvaro2.ClientServices;

/// <summary>A platform service did not accept the credential.</summary>
public sealed class NotAuthorizedException(string? message = null) : Exception(message);
