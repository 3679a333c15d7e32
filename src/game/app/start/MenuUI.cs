/*
 * Fills the settings window each time it is opened and applies changes as they are made.
 * OnSetWindowActive records the scene it was opened from, and that value then decides which parts
 * are visible, how the exit question reads and where ProceedQuit leads. Volumes go straight to
 * SoundHelper, while a new language is saved and the current scene loaded again. The language list
 * is read from the content database once and cached, and its order ties the dropdown's indexes to
 * the languages.
 */
using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>The settings menu: volumes, language, account, and the way out of wherever it was opened.</summary>
public sealed class MenuUI : UIWindow
{
    private static List<Language>? _languages;

    private MenuScene _currentMenuScene;

    /// <summary>Where the menu was opened.</summary>
    public enum MenuScene
    {
        Main,
        Battle,
        Start,
    }

    private static List<Language> Languages => _languages ??= ReadLanguages();

    private Dropdown LanguageList => Part<Dropdown>("Window/Language");

    /// <summary>
    /// The scene must be stored before SetData reads it, and Initialize must have run before the
    /// texts are filled, since it blanks the account and id. The awaited parts come last, so the
    /// rest is in place without waiting for the client.
    /// </summary>
    public async Task OnSetWindowActive(MenuScene menuScene)
    {
        Show();
        _currentMenuScene = menuScene;
        EnsureInitialized();
        SetData();
        UpdateMusicSoundText();
        LoadDropDownData();
        await UpdateAccountText();
        await UpdateIdText();
    }

    protected override void Initialize()
    {
        Node.SetText("Account/Text", "").SetTextOrHide("Window/Id", "");
        BindVolume("Music", volume => SoundHelper.MusicVolume = volume);
        BindVolume("Sound", volume => SoundHelper.SoundVolume = volume);
        // The scene is read at the tap, not at binding, so the question suits the latest opening.
        Node.OnTap("Buttons/Back", Hide).OnTap("Buttons/Exit", () => UIHelper.ShowQuestion(
            GetText(_currentMenuScene == MenuScene.Battle ? "ExitBattleMessage" : "ExitMessage"), ProceedQuit, GetText("Exit")));
        LanguageList.Changed.Add(index => LanguageButtonTapped(Languages[index]));
    }

    [OnEngineStart]
    private static void Reset() => _languages = null;

    private static string Highlighted(string caption, object value) => $"{caption} <color=#00FF00>{value}</color>";

    /// <summary>
    /// Rows for which GetById returns null are dropped. The order follows the culture current at
    /// the first read and then stays with the cached list.
    /// </summary>
    private static List<Language> ReadLanguages()
    {
        using var connection = (DBHelper.ContentDB ?? throw new InvalidOperationException("The content database is missing.")).Open();
        using var command = connection.CreateCommand("SELECT * FROM Language");
        using var reader = command.ExecuteReader();
        var languages = new List<Language?>();
        while (reader.Read())
        {
            languages.Add(Language.GetById(reader.GetValue<int>("Id")));
        }

        return [.. languages.OfType<Language>().OrderBy(language => language.LocalName, StringComparer.CurrentCulture)];
    }

    private static void LanguageButtonTapped(Language language)
    {
        // Choosing the current language again must not reload the scene.
        if (language == CommonTypesSettings.Language)
        {
            return;
        }

        CommonTypesSettings.Language = language;
        Preferences.Set(GameStart.LanguageKey, language.Id);
        if (UIHelper.UIController.Exists())
        {
            UIHelper.UIController.UnsubscribeAll();
        }

        Scenes.Load(Scenes.Current);
    }

    /// <summary>
    /// Sliders work in percent and SoundHelper in fractions: 75 is written as 75% and stored as
    /// 0.75.
    /// </summary>
    private void BindVolume(string name, Action<float> store) => Part<Slider>($"{name}SliderBox/Slider").Changed.Add(percent =>
    {
        WriteVolume(name, percent);
        store(percent / 100);
    });

    /// <summary>Shows the stored volumes; the sliders store them again as they move.</summary>
    private void UpdateMusicSoundText()
    {
        foreach (var (name, volume) in (ReadOnlySpan<(string, float)>)[("Music", SoundHelper.MusicVolume), ("Sound", SoundHelper.SoundVolume)])
        {
            var slider = Part<Slider>($"{name}SliderBox/Slider");
            slider.Value = volume * 100;
            WriteVolume(name, slider.Value);
        }
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign in every language; nothing is
    /// rounded, so 33.5 reads 33.5%.
    /// </summary>
    private void WriteVolume(string name, float percent) =>
        Node.SetText($"{name}Value", string.Format(CultureInfo.InvariantCulture, "{0} {1}%", GetText(name), percent));

    /// <summary>
    /// The language is not offered in a battle; choosing one would reload the current scene.
    /// </summary>
    private void SetData() => Node
        .SetShown("Window/Account", _currentMenuScene == MenuScene.Main)
        .SetShown("Window/Language", _currentMenuScene != MenuScene.Battle)
        .SetText("Exit/Text", GetText(_currentMenuScene == MenuScene.Battle ? "QuitBattle" : "Exit"));

    private void LoadDropDownData()
    {
        LanguageList.Options = [.. Languages.Select(language => Highlighted(GetText("Language"), language.LocalName))];
        // A language missing from the list gives -1, which becomes 0, the first entry. Setting it
        // silently keeps that fallback from reaching LanguageButtonTapped as if the player had
        // chosen it.
        LanguageList.SetSilently(Math.Max(0, Languages.IndexOf(CommonTypesSettings.Language)));
    }

    /// <summary>
    /// Without a client the text stays blank.
    /// </summary>
    private async Task UpdateAccountText()
    {
        if (await ClientQMHelper.GetCurrentAsync() is not { } client)
        {
            return;
        }

        var user = await client.GetRequiredService<IUserService>().GetCurrentAsync();
        // The menu may have been closed during the awaits. The name is escaped because the label
        // reads markup, such as the color tag around it.
        if (CheckIfVisible())
        {
            Node.SetText("Account/Text", Highlighted(GetText("Account"), RichText.Escape(user?.Name ?? "")));
        }
    }

    private async Task UpdateIdText()
    {
        if (await ClientQMHelper.GetCurrentAsync() is { } client && CheckIfVisible())
        {
            Node.SetTextOrHide("Window/Id", Highlighted("id:", client.Id));
        }
    }

    /// <summary>
    /// Main leads back to the start scene and Battle to the global map; from Start, the default
    /// case, the application quits.
    /// </summary>
    private void ProceedQuit()
    {
        switch (_currentMenuScene)
        {
            case MenuScene.Main:
                Controller.LoadStartScene();
                break;
            case MenuScene.Battle:
                SceneHelper2.LoadScene(KelvaroScenes.GlobalMap);
                break;
            default:
                Runtime.Current.Quit();
                break;
        }
    }
}
