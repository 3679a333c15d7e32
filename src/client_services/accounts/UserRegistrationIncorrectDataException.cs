namespace Kelvaro2.ClientServices;

/// <summary>The server refused the registration data; the message says why, in words for the player.</summary>
public sealed class UserRegistrationIncorrectDataException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
