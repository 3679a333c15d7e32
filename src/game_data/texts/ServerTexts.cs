namespace Kelvaro2.GameData;

/// <summary>
/// Everything that the local server writes for a player to read, apart from names. What only a developer reads (a malformed request,
/// a failure of the server) stays in English, where the server writes it.
/// </summary>
public static class ServerTexts
{
    /// <summary>The first letter in a new player's mailbox, which comes with <see cref="StartRules.WelcomeGift"/>.</summary>
    public static ServerText WelcomeLetter { get; } = new(
        "Welcome to Kelvaro, commander! These supplies should see you through the first battles.",
        "Добро пожаловать в Кельваро, командир! Этих припасов должно хватить на первые бои.");
}
