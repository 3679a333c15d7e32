using System.Collections;

namespace Kelvaro2.Game;

/// <summary>Loads the start scene once the content database can be read, and otherwise says why it cannot.</summary>
public sealed class SplashScreenWindow : Component
{
    private bool _permissionsRequested;

    // These texts cannot come from the database, which may be the very thing that is missing.
    private static string DatabaseText => IsRussian
        ? "Приложению не удается загрузить свою базу данных, чтобы исправить эту проблему перезагрузите телефон. " +
          "Если перезагрузка не поможет, попробуйте переустановить приложение."
        : "The app cannot load its database to fix this issue restart your phone. If it will not help try to reinstall the application.";

    private static string PermissionText => IsRussian
        ? "Приложению необходимо разрешение на чтение данные с внешнего хранилища для работы. " +
          "Вы можете выдать необходимые разрешения в разделе Настройки вашего телефона."
        : "The app requires permission to read its data from external storage to work. You can give this permission in phone Settings.";

    private static string WaitingText => IsRussian ? "Гоблины подготавливают ресурсы." : "Goblins are getting things ready.";

    /// <summary>
    /// The language of the splash's own words: Russian on a device whose system language is Russian, else English. The language
    /// that the player chose in the settings plays no part.
    /// </summary>
    public static Language TextLanguage => PlatformInfo.Current.Language == "ru" ? Language.Russian : Language.English;

    private static bool IsRussian => TextLanguage == Language.Russian;

    protected override void OnStarted()
    {
        if (CheckDB())
        {
            Run(StartLoadingStartScreen());
        }
        else if (CheckAndroidPermissions())
        {
            ShowPopup(DatabaseText, Runtime.Current.Quit);
        }
        else
        {
            PlatformServices.Current.StoragePermission.Request();
            _permissionsRequested = true;
        }
    }

    protected override void OnFrame()
    {
        if (!_permissionsRequested)
        {
            return;
        }

        if (CheckAndroidPermissions() && CheckDB())
        {
            _permissionsRequested = false;
            Run(StartLoadingStartScreen());
        }
        else
        {
            ShowPopup(CheckAndroidPermissions() ? DatabaseText : PermissionText, Runtime.Current.Quit);
        }
    }

    private static bool CheckDB() => DBHelper.ContentDB is not null;

    private static bool CheckAndroidPermissions() => PlatformServices.Current.StoragePermission.IsGranted;

    private void ShowPopup(string message, Action buttonAction) =>
        Part("SimplePopup").SetText("Container/Text", message).OnTap("Container/Ok", buttonAction).Active = true;

    private IEnumerator StartLoadingStartScreen()
    {
        Scenes.BeginLoad("StartScene");
        var progressText = Node.Find("Text")!.Require<Label>();
        progressText.Node.Active = true;
        Part("SimplePopup").Active = false;
        for (var dotsCount = 1; ; dotsCount = dotsCount % 3 + 1)
        {
            progressText.Text = WaitingText + new string('.', dotsCount % 3);
            yield return null;
        }
    }
}
