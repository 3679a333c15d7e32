namespace Kelvaro2.Game;

/// <summary>How a Facebook login ended. A class, because a record would print the token.</summary>
public sealed class FBLoginResult
{
    public string? AccessToken { get; init; }

    public string? Error { get; init; }

    public bool Cancelled { get; init; }
}
