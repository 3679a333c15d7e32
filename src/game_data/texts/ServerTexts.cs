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

    public static ServerPage TermsPage { get; } = new(
        new("Terms of use", "Условия использования"),
        [
            new(
                "You are playing Kelvaro2 against a server that runs on this computer. No company stands behind it and nothing is for "
                    + "sale.",
                "Вы играете в Kelvaro2 на сервере, который работает на этом компьютере. За ним не стоит никакая компания, и здесь ничего "
                    + "не продаётся."),
            new(
                "The game comes as it is, without warranty. Your progress lasts as long as you keep the game's data folder.",
                "Игра предоставляется как есть, без каких-либо гарантий. Ваш прогресс сохраняется, пока цела папка с данными игры."),
        ]);

    public static ServerPage PrivacyPage { get; } = new(
        new("Privacy", "Приватность"),
        [
            new(
                "The local server accepts connections from this computer only, and sends nothing anywhere else.",
                "Локальный сервер принимает подключения только с этого компьютера и ничего никуда не отправляет."),
            new(
                "Your name, e-mail address, progress, settings, chat messages and error reports are kept in the game's data folder. "
                    + "Your password is kept only as a salted hash. Delete the folder and all of it is gone.",
                "Ваше имя, адрес электронной почты, прогресс, настройки, сообщения чата и отчёты об ошибках хранятся в папке с данными "
                    + "игры. Пароль хранится только в виде хеша с солью. Если удалить папку, всё это исчезнет."),
        ]);

    public static ServerPage StorePage { get; } = new(
        new("Store page", "Страница в магазине"),
        [
            new(
                "This page stands in for the game's page in an app store. There is nothing to rate or download here.",
                "Эта страница заменяет страницу игры в магазине приложений. Здесь нечего ни оценивать, ни скачивать."),
            new(
                "To update the game, fetch its newest source and start it again.",
                "Чтобы обновить игру, загрузите свежую версию её исходного кода и запустите игру снова."),
        ]);

    public static ServerPage SocialPage { get; } = new(
        new("Community", "Сообщество"),
        [
            new(
                "This page stands in for the game's pages on social networks.",
                "Эта страница заменяет страницы игры в социальных сетях."),
            new(
                "Players who share this server meet in the game's world chat.",
                "Игроки этого сервера встречаются в чате игры, на вкладке «Мир»."),
        ]);
}
