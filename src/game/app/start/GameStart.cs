/*
 * Runs the start screen from its creation until it can be used. OnCreated prepares the game-wide
 * state and the language and picks up an entry already under way; OnStarted launches StartAsync,
 * which starts the music, then waits for the sign-in state and the version check. Initialize wires
 * the buttons and leaves Start disabled until the sign-in state is known. The screen can be
 * destroyed during any wait, so IsDestroyed is checked before work goes on. Without the content
 * database, Start and the account button only show an error.
 */
namespace Kelvaro2.Game;

/// <summary>The start screen. It prepares the game-wide state, shows who is signed in, and leads into the world.</summary>
public sealed partial class GameStart : UIWindow
{
    public const string LanguageKey = "UI.Language";
    public const string TermsKey = "TermsAndPrivacy";
    public const string WhatsNewKey = "WhatsNewVersion";

    /// <summary>
    /// EndEntryOnLeaving compares loaded scenes with this name: any other scene ends the entry,
    /// while a reload of this one does not.
    /// </summary>
    private const string SceneName = "StartScene";

    /// <summary>Logged when the screen can be used; start-up is timed by it.</summary>
    public const string ReadyNote = "The start screen is ready.";

    private const int TracksPerGroup = 4;
    private const int LandscapeRetryMilliseconds = 2000;

    private static readonly string[] SystemLanguages = ["ru", "de", "it", "fr", "pl", "es", "ko", "tr"];

    private static bool HasContent => DBHelper.ContentDB is not null;

    private static WebAddresses Addresses => PlatformServices.Current.Addresses;

    // Not translated: the translations are what is missing.
    private static string MissingContentText =>
        $"The game's content file, ContentDB.sqlite3, is missing. Please download Kelvaro2 from the store again ({Addresses.Store}).";

    /// <summary>Takes the language that the player chose, or else the system's, or else English.</summary>
    public static void SetLanguage()
    {
        var chosen = Preferences.Has(LanguageKey) ? Language.GetById(Preferences.Int(LanguageKey)) : null;
        var system = PlatformInfo.Current.Language;
        // With nothing stored, a system set to "de" gets German, while "ja" is not in the list and
        // gets English. A stored id that GetById does not know falls through in the same way.
        CommonTypesSettings.Language = chosen ?? (SystemLanguages.Contains(system) ? Language.GetByCode(system) : null) ?? Language.English;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // NotificationWindow survives scene loads, so coming back here can bring a second one, and
        // two would show each notification twice.
        KeepOnlyFirst<NotificationWindow>();
        KeepOnlyFirst<NavigationGraph>();
        GlobalVariables.Initialize();
        SetLanguage();
        // Not awaited: missing services are logged and do not hold up the screen.
        CheckAppServicesAsync().Forget();
        // From here on ShowEntering and ShowProgress, which are static, draw on this screen.
        TakeOverEntry();
    }

    // The screen itself does nothing with the back key; its popups still take their way back.
    protected override void OnStarted()
    {
        EscapeButtonHelper.Listen();
        StartAsync().LogFailure();
    }

    private static void KeepOnlyFirst<T>()
        where T : Component
    {
        // Inactive ones are counted too, so a hidden duplicate is also destroyed.
        foreach (var duplicate in Scenes.All<T>(includeInactive: true).Skip(1))
        {
            duplicate.Node.Destroy();
        }
    }

    private static async Task CheckAppServicesAsync()
    {
        if (!await PlatformServices.Current.Analytics.CheckDependenciesAsync())
        {
            EngineLog.Error("The app services are not available.");
        }
    }

    internal static void LoadMusic()
    {
        foreach (var group in new[] { UIHelper.csBattleSoundGroup, UIHelper.csWorldSoundGroup })
        {
            for (var track = 1; track <= TracksPerGroup; track++)
            {
                // Tracks are numbered from 1, so each group adds the names ending in _1 to _4.
                SoundHelper.AddBackgroundTrack(group, $"Default/Sound/Music/{group}_{track}");
            }
        }
    }

    private static void Browse(string address) => Runtime.Current.Host.OpenAddress(address);

    private static void ShowMissingContent() =>
        UIHelper.SimplePopUp.OnSetWindowActiveWithData(null, null, null, "OK", MissingContentText, "Error");

    private static void ActivateAdditionalWindows()
    {
        // Holds until SetWhatsNewActive has stored the running version, so the notes open by
        // themselves once per version.
        if (Preferences.Text(WhatsNewKey) != GlobalVariables.Version)
        {
            SetWhatsNewActive();
        }
    }

    private static void SetWhatsNewActive()
    {
        if (UIHelper.WhatsNewPopUp is not { } popup)
        {
            // Leaves before the version is stored, so the next start tries to show the notes
            // again.
            return;
        }

        popup.Node.OnTap("Container/Back", () => popup.Hide())
            .SetText("Title/Text", HasContent ? GetText("WhatsNew") : "Error")
            .SetText("Back/Text", HasContent ? GetText("OK") : "OK")
            .SetText("Description/Viewport/Text", HasContent ? UIHelper.GetWhatsNewText() : MissingContentText);
        popup.Show();
        Preferences.Set(WhatsNewKey, GlobalVariables.Version);
    }

    private static void ButtonDevOptions_Clicked() => Scenes.Load("DevStartOptions");

    private async Task StartAsync()
    {
        // The rest runs only after the caller has returned, and the screen may be gone by then.
        await Task.Yield();
        if (IsDestroyed)
        {
            return;
        }

        EnsureInitialized();
        // Not awaited, because it retries until the environment is resolved and would hold back
        // the music and the sign-in state.
        RunSetLandscapeLoopAsync().LogFailure();
        LoadMusic();
        SoundHelper.PlayBackGroundGroup(UIHelper.csWorldSoundGroup);
        // Returns only when the sign-in state has been shown or the screen is destroyed, so the
        // ready note below waits for the server's answer.
        await SetUIState();
        await SetUpdateVersionData();
        if (IsDestroyed)
        {
            return;
        }

        EngineLog.Info(ReadyNote);
        ActivateAdditionalWindows();
        if (UIHelper.IsDisconnected)
        {
            // The flag is cleared when the player closes the message, not when it opens, so a
            // reload in between shows it again.
            UIHelper.ShowMessage(GetText("Disconnected"), onClosed: () => UIHelper.IsDisconnected = false);
        }
    }

    protected override void Initialize()
    {
        WireTerms();
        WireButtons();
        SetVersion();
        Node.SetShown("UpdateVersion", AppUpdater.IsSupported && HasContent)
            .SetText("UpdateVersion", GetText("CheckingVersion"))
            .SetText("LoggedInAsLabel/Text", "Connecting...")
            .SetText("Start/Text", HasContent ? GetText("Start") : "Start");
        // ShowSignInStateAsync enables it once it knows who is signed in.
        StartButton.Interactable = false;
    }

    private void WireTerms()
    {
        var terms = Part("TermsAndPrivacy")
            .OnTap("TermAndConditions", () => Browse(Addresses.Terms))
            .OnTap("PrivacyPolicy", () => Browse(Addresses.Privacy));
        terms.OnTap("Accept", () =>
        {
            terms.Active = false;
            // Stored as a float because the check below reads it with Preferences.Float, where 0
            // means not yet accepted.
            Preferences.Set(TermsKey, 1f);

            // The player's consent is kept at once, not only at a clean exit.
            Preferences.Save();
        });

        // Nobody is asked to accept words that cannot be shown.
        terms.Active = HasContent && Preferences.Float(TermsKey) == 0;
    }

    private void WireButtons()
    {
        foreach (var link in Part("Social").Children)
        {
            link.OnTap(() => Browse(Addresses.Social));
        }

        // LogoutButton only signs out. InnerLogoutButton also clears Preferences, and with them
        // the chosen language, the accepted terms and the what's-new mark, so the terms are asked
        // again on the next load.
        Node.OnTap("btnDevOptions", ButtonDevOptions_Clicked)
            .OnTap("WhatsNewButton", SetWhatsNewActive)
            .OnTap("LogoutButton", Logout)
            .OnTap("InnerLogoutButton", LogoutAndForgetSettings);
        OnTapWithContent("Start", () => OnStartClicked().Forget());
        OnTapWithContent("AccountButton", () => UIHelper.LoginWindowPopUp.SetWindowActive());
        Node.OnTap("SettingsButton", () => UIHelper.MenuPopup.OnSetWindowActive(MenuUI.MenuScene.Start));
    }

    /// <summary>
    /// HasContent is read once, when the button is wired, and not at each tap.
    /// </summary>
    private void OnTapWithContent(string button, Action action) => Node.OnTap(button, HasContent ? action : ShowMissingContent);

    private void SetVersion()
    {
        var label = Part<Label>("Version");
        label.Text = GlobalVariables.Version;
        // Each tap switches between the short and the extended version text.
        label.Node.OnTap(() => label.Text = label.Text == GlobalVariables.Version ? GlobalVariables.VersionEx : GlobalVariables.Version);
    }

    private async Task SetUpdateVersionData()
    {
        // SetUIState also returns when the screen is destroyed, so this is checked before any part
        // is touched.
        if (!AppUpdater.IsSupported || IsDestroyed)
        {
            return;
        }

        var label = Part<Label>("UpdateVersion");
        var isOutdated = await AppUpdater.NewVersionAvailable;
        label.Text = GetText(isOutdated ? "NewVersionAvailable" : "UpToDate");
        if (isOutdated)
        {
            // Only an outdated game gets this tap; otherwise the label is plain text.
            label.Node.OnTap(() => Browse(Addresses.Store));
        }
    }

    /// <summary>Outside production, names the environment and offers the developers' options.</summary>
    private async Task RunSetLandscapeLoopAsync()
    {
        for (var isFirstPass = true; !IsDestroyed; isFirstPass = false)
        {
            try
            {
                var landscape = await GlobalVariables.LanscapeRI.ResolveAsync();
                // The screen may have closed while the environment was being resolved. In
                // production the label and the developers' button are left as they are.
                if (landscape.KnownId != PredefinedLandscapesIds.Production && !IsDestroyed)
                {
                    Node.SetText("Landscape", $"{landscape.KnownId}").SetShown("Landscape", true).SetShown("btnDevOptions", true);
                }

                return;
            }
            catch (Exception error)
            {
                // Only the first failure is logged; with a retry every two seconds, a long outage
                // would otherwise flood the log.
                if (isFirstPass)
                {
                    Logger.Error(error);
                }
            }

            await Clock.Delay(LandscapeRetryMilliseconds);
        }
    }
}
