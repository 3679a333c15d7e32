namespace Kelvaro2.ClientServices;

/// <summary>What the player typed to register. A class, because a record would print the password.</summary>
public sealed class UserRegistrationData
{
    public required string Name { get; init; }

    public required string Email { get; init; }

    /// <summary>As typed; only its hash is stored or sent.</summary>
    public required string Password { get; init; }

    public bool AllowEmails { get; init; }
}
