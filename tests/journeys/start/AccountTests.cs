/*
 * Plays the account popup on the start screen: registering a guest, signing out and in, signing in
 * through a social service, its refusals, and closing by Escape. Each test starts a Journey of its
 * own and drives the screen by node paths, with Login as the popup's root. Submit fills in Ada's
 * address and a password, both for registering and for signing in. RefusingFacebook and
 * CodelessGames replace the platform's services where a social sign-in has to fail.
 */
namespace Kelvaro2.Journeys;

public sealed class AccountTests
{
    /// <summary>
    /// Serves as the prefix of paths and also as the popup's Name in Popup.Visible.
    /// </summary>
    private const string Login = "LoginWindowPopUp";

    [Fact]
    public async Task A_guest_registers_keeps_their_world_signs_out_and_gets_back_in_with_the_right_password_only()
    {
        await using var game = await Journey.Connected();
        // Compared after registering and again after signing back in: an unchanged id shows that
        // the guest's account was kept and not replaced by a new one.
        var world = game.Client.Id;
        await game.SkipGreetings();
        await game.Open("StartScene");

        await game.Tap("AccountButton");
        // Submit leaves the name empty, so the popup complains although address and password are
        // there.
        await Submit(game, TestServer.Password);
        await game.Dismiss("fill in every field");
        await game.Type($"{Login}/UsernameValue", "Ada");
        await game.SeesNo($"{Login}/Form/Hint");
        await game.Snap("login-register");
        // Only the name had to be added, as the form still holds the address and password from the
        // first Submit.
        await game.Tap($"{Login}/Proceed");
        await game.SeesText("Playing as Ada");
        await game.SeesNo("AccountButton");
        Assert.Equal(world, game.Client.Id);

        await game.Tap("LogoutButton");
        await game.SeesText("Playing as Guest");
        await game.Tap("AccountButton");
        // One Proceed for both ways: the form around it tells which.
        await game.SeesText("Continue", $"{Login}/Proceed");
        await game.Tap($"{Login}/HaveAccountTickField");
        await game.SeesText("Continue", $"{Login}/Proceed");
        // Nothing has been typed since the popup was opened again, so the request stops at the
        // missing address.
        await game.Tap($"{Login}/ForgotPassword");
        await game.Dismiss("e-mail address first");
        // Announced before the attempt, because the refusal also reaches the log as a failure.
        game.ExpectError("Not authorized.");
        await Submit(game, "not the password");
        await game.SeesText("Not authorized.", "SimplePopUp");
        await game.Until(() => game.Log.Any(entry => entry.IsFailure && $"{entry}".Contains("Not authorized.", StringComparison.Ordinal)));
        // The topmost popup has to have finished opening, or the picture could catch it halfway.
        await game.Until(() => Popup.Visible is [.., { Name: "SimplePopUp", State: SheetState.Shown }]);
        await game.Snap("login-wrong-password");
        await game.Dismiss("Something went wrong");
        await game.Snap("login-sign-in");
        // Sent with Enter, so that this way is covered too; both earlier calls tapped Proceed.
        await Submit(game, TestServer.Password, withEnter: true);

        await game.SeesText("Playing as Ada");
        await game.SeesNo(Login);
        Assert.Equal(world, game.Client.Id);
    }

    /// <summary>
    /// Both services take the same steps: StandInSignIn asks for a profile, and as that profile has
    /// no player yet, SimpleInputPopup asks for a name before the sign-in completes.
    /// </summary>
    [Theory]
    [InlineData("Facebook")]
    [InlineData("Google")]
    public async Task A_social_sign_in_asks_a_new_player_for_a_name(string service)
    {
        await using var game = await Journey.OnStartScreen();

        await game.Tap("AccountButton");
        await game.Tap($"{Login}/Tabs/{service}");
        await game.Type("StandInSignIn/Profile", "somebody");
        await game.Tap("StandInSignIn/Ok");
        await game.Type("SimpleInputPopup/InputField", "Bo");
        await game.Snap("login-name");
        await game.Tap("SimpleInputPopup/Ok");

        await game.SeesText("Playing as Bo");
        await game.Sees("LogoutButton");
        await game.SeesNo("AccountButton");
        await game.SeesNo("SimpleInputPopup");
        await game.SeesNo(Login);

        // A failed entry offers every way on again, the account button included.
        game.FailCommand("WorldModeAdventureBattleStart");
        await game.Tap("StartScreen/Start");
        await game.Dismiss("Something went wrong");
        await game.Sees("AccountButton");
        await game.Snap($"start-entry-failed-{service}");
    }

    /// <summary>
    /// Holds the entry's command so that the screen can be examined between the tap and the answer,
    /// and then lets it fail. The pair of buttons is read before, during and after: both must be
    /// inactive during the entry, and afterwards the pair must equal the one read before.
    /// </summary>
    [Fact]
    public async Task No_sign_out_is_offered_while_the_world_is_entered_and_both_come_back_when_the_entry_fails()
    {
        await using var game = await Journey.OnStartScreen();
        await game.Tap("AccountButton");
        await game.Tap($"{Login}/Tabs/Facebook");
        await game.Type("StandInSignIn/Profile", "somebody");
        await game.Tap("StandInSignIn/Ok");
        await game.Type("SimpleInputPopup/InputField", "Bo");
        await game.Tap("SimpleInputPopup/Ok");
        await game.Sees("LogoutButton");
        var offered = await game.Read(LogoutButtonsShown);

        game.FailCommand("WorldModeAdventureBattleStart");
        // The same command is set to fail and to be held, so the failure shows only once answer is
        // called.
        var answer = game.HoldCommand("WorldModeAdventureBattleStart");
        await game.Tap("StartScreen/Start");
        await game.Sees("StartScreen/Progress");
        Assert.Equal((false, false), await game.Read(LogoutButtonsShown));
        await game.Snap("start-entering-signed-in");
        answer();
        await game.Dismiss("Something went wrong");
        await game.Sees("LogoutButton");
        Assert.Equal(offered, await game.Read(LogoutButtonsShown));

        static (bool Logout, bool InnerLogout) LogoutButtonsShown()
        {
            var screen = Scenes.Search("StartScreen")!;
            return (screen.Part("LogoutButton").Active, screen.Part("InnerLogoutButton").Active);
        }
    }

    /// <summary>
    /// Facebook's refusal is the Error that RefusingFacebook returns, while Google's arises because
    /// CodelessGames signs the player in and then gives null as the code. The last value of a row
    /// says whether Proceed, and with it the form, must be active afterwards.
    /// </summary>
    [Theory]
    [InlineData("Facebook", "The network said no.", true)]
    [InlineData("Google", "GPS plugin returned empty ServerAuthCode.", false)]
    public async Task A_failed_social_sign_in_says_why_and_keeps_its_tab_and_only_facebook_offers_the_form_again(
        string service, string refusal, bool offersForm)
    {
        await using var game = await Journey.OnStartScreen();
        // Both services are replaced in either row; the tab that is tapped decides which one
        // answers.
        PlatformServices.Current = PlatformServices.Current with { Facebook = new RefusingFacebook(refusal), GamesServices = new CodelessGames() };
        game.ExpectError(refusal);

        await game.Tap("AccountButton");
        await game.Tap($"{Login}/Tabs/{service}");
        await game.SeesText(refusal, "SimplePopUp");
        await game.Dismiss("Something went wrong");

        // Single throws unless exactly one visible popup has this name, so a second copy would
        // fail the test here.
        var popup = await game.Read(() => Popup.Visible.Single(shown => shown.Name == Login));
        Assert.True(await game.Read(() => popup.Part<Toggle>($"Tabs/{service}").IsOn));
        Assert.Equal(offersForm, await game.Read(() => popup.Part("Proceed").Active));
        await game.Snap($"login-{service}-failed");
    }

    [Fact]
    public async Task Escape_closes_the_account_popup_and_then_leaves_the_start_screen_as_it_is()
    {
        await using var game = await Journey.OnStartScreen();
        await game.Tap("AccountButton");
        // The pattern asks for exactly one popup, fully shown, before the first Escape is pressed.
        await game.Until(() => Popup.Visible is [{ State: SheetState.Shown }]);

        await game.Press(Key.Escape);
        await game.SeesNo(Login);
        await game.Press(Key.Escape);
        // The second Escape has no popup left to close. The frames give anything it might set off,
        // such as a new popup or quitting, time to show before the checks.
        await game.Frames(30);

        Assert.Empty(await game.Read(() => Popup.Visible));
        Assert.False(await game.Read(() => Runtime.Current.IsQuitting));
        await game.Sees("StartScreen/Start");
    }

    private sealed class RefusingFacebook(string error) : IFacebookLogin
    {
        /// <summary>
        /// True from the start, so a caller that checks it has no need to wait for
        /// StartInitializing, which does nothing here.
        /// </summary>
        public bool IsInitialized => true;

        public void StartInitializing()
        {
        }

        public Task<FBLoginResult> LogInAsync(IReadOnlyList<string> readPermissions) => Task.FromResult(new FBLoginResult { Error = error });
    }

    /// <summary>Signs the player in, and then has no code for the account server.</summary>
    private sealed class CodelessGames : IGamesServices
    {
        public bool IsAuthenticated { get; private set; }

        public void Activate(bool requestEmail, bool requestServerAuthCode)
        {
        }

        /// <summary>
        /// The assignment is also the result: the property becomes true and the same true is
        /// returned.
        /// </summary>
        public Task<bool> AuthenticateAsync() => Task.FromResult(IsAuthenticated = true);

        public string? GetServerAuthCode() => null;

        public void SignOut() => IsAuthenticated = false;
    }

    /// <summary>
    /// Sends the form without waiting for the outcome, which the caller has to check. The name
    /// field is left alone, so registering needs it filled in separately.
    /// </summary>
    private static async Task Submit(Journey game, string password, bool withEnter = false)
    {
        await game.Type($"{Login}/EmailValue", TestServer.EmailOf("Ada"));
        await game.Type($"{Login}/PasswordValue", password);
        await (withEnter ? game.Press(Key.Enter) : game.Tap($"{Login}/Proceed"));
    }
}
