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

    public static ServerText NotAnEmailAddress { get; } = new(
        "That does not look like an e-mail address.",
        "Это не похоже на адрес электронной почты.");

    public static ServerText UnusablePassword { get; } = new(
        "That password cannot be used.",
        "Этот пароль не подходит.");

    public static ServerText EmailAddressTaken { get; } = new(
        "An account with this e-mail address already exists.",
        "Аккаунт с таким адресом электронной почты уже существует.");

    /// <summary>{0} and {1}: the fewest and the most characters.</summary>
    public static ServerText NameLength { get; } = new(
        "A name has {0} to {1} characters.",
        "В имени должно быть от {0} до {1} символов.");

    public static ServerText NameMarks { get; } = new(
        "A name cannot contain angle brackets or line breaks.",
        "В имени не может быть угловых скобок и переносов строк.");

    public static ServerText NoMailSent { get; } = new(
        "This game runs on a local server, which cannot send mail.",
        "Игра работает на локальном сервере, а он не умеет отправлять письма.");
}
