/*
 * Collects an account's credentials or starts a social sign-in, and sends each request through
 * AttemptAsync, which handles the loading overlay, the error message and the closing of the
 * window. The Mail tab only reveals the form, and Proceed then signs in or registers depending on
 * _haveAccount; the social tabs start their request as soon as they are chosen. SocialLoginAsync
 * publishes TokenSource while it waits, and AttemptAsync reads it to tell a cancelled social
 * sign-in from a failure.
 */
namespace Kelvaro2.Game;

/// <summary>The start screen's account popup: sign in or register by e-mail, or through one of two social services.</summary>
public sealed class LoginWindowPopUp : UIWindow
{
    private const float ProceedBesideForgotPassword = 300;

    private bool _allowEmails;
    private bool _haveAccount;

    /// <summary>Cancels the wait for the social sign-in under way, if there is one.</summary>
    public CancellationTokenSource? TokenSource { get; private set; }

    private string Email => Part<TextField>("EmailValue").Text;

    private string Password => Part<TextField>("PasswordValue").Text;

    private string Username => Part<TextField>("UsernameValue").Text;

    public void SetWindowActive() => Show();

    protected override void Initialize()
    {
        // Mail has no request of its own; its form waits for Proceed.
        BindTab("Mail", () => Task.CompletedTask);
        BindTab("Facebook", FacebookLoginAsync);
        BindTab("Google", GoogleLoginAsync);
        Node.SetShown("Tabs/Google", AppInfo.Store == AppStores.GooglePlay).SetShown("Tabs/Facebook", FBHelper.IsSupported)
            .OnTap("Proceed", ProceedLoginInfo)
            .OnTap("ForgotPassword", ForgotPassword)
            .OnTap("NoticeTickField", () => Node.SetShown("NoticeTickField/Tick", _allowEmails = !_allowEmails))
            .OnTap("HaveAccountTickField", () => SetButtonsState(!_haveAccount))
            .OnTap("Container/Back", Hide);
        Part<TextField>("PasswordValue").Submitted.Add(_ => ProceedLoginInfo().LogFailure());
        SetButtonsState(false);
        // Must follow the BindTab calls, because the handler that shows Proceed hangs on this
        // toggle's change.
        MailTapped();
        WaitForFBInitialization(Part<Toggle>("Tabs/Facebook")).Forget();
    }

    /// <summary>
    /// The tab stays disabled until initialization ends, and remains so if the result is false.
    /// </summary>
    private static async Task WaitForFBInitialization(Toggle fbButton)
    {
        fbButton.Interactable = false;
        fbButton.Interactable = await FBHelper.WaitForInitializationAsync();
    }

    /// <summary>
    /// Changed also reports a tab being left, so the handler acts only on isOn.
    /// </summary>
    private void BindTab(string name, Func<Task> chosen) => Part<Toggle>($"Tabs/{name}").Changed.Add(async isOn =>
    {
        if (isOn)
        {
            Node.SetShown("Proceed", name == "Mail");
            await chosen();
        }
    });

    private void MailTapped() => Part<Toggle>("Tabs/Mail").IsOn = true;

    /// <summary>
    /// Ticked means sign in: ForgotPassword appears, Username goes and Proceed moves to X 300.
    /// Unticked means register, with Proceed back at X 0.
    /// </summary>
    private void SetButtonsState(bool isTicked)
    {
        _haveAccount = isTicked;
        Node.SetShown("HaveAccountTickField/Tick", isTicked).SetShown("ForgotPassword", isTicked)
            .SetShown("Username", !isTicked);
        var proceed = Part("Proceed");
        proceed.Offset = proceed.Offset with { X = isTicked ? ProceedBesideForgotPassword : 0 };
    }

    private async Task ProceedLoginInfo()
    {
        // Username counts only for registration: with just the name empty, a ticked _haveAccount
        // goes on to SignInAsync, while an unticked one stops here with SignUpFailed.
        if (Email == "" || Password == "" || (!_haveAccount && Username == ""))
        {
            UIHelper.ShowMessage(GetText("NotAllDataSpecified"), GetText(_haveAccount ? "SignInFailed" : "SignUpFailed"));
        }
        else if (_haveAccount)
        {
            await AttemptAsync(() => ClientQMHelper.SignInAsync(Email, Password), error => error is UpdateIsRequiredException);
        }
        else
        {
            await AttemptAsync(() => ClientQMHelper.RegisterAsync(Username, Email, Password, _allowEmails),
                error => error is UpdateIsRequiredException or UserRegistrationIncorrectDataException);
        }
    }

    /// <summary>
    /// Needs only the e-mail. The predicate accepts every error as expected, so a failure is shown
    /// but not logged; success also closes this window through AttemptAsync.
    /// </summary>
    private async Task ForgotPassword()
    {
        if (Email == "")
        {
            UIHelper.ShowMessage(GetText("SpecifyTheMailToSend"));
        }
        else if (await AttemptAsync(() => ClientQMFactory.RemindPasswordAsync(GlobalVariables.LanscapeRI, Email), _ => true))
        {
            UIHelper.ShowMessage(GetText("NewPasswordWasSent"));
        }
    }

    // After a failed Facebook sign-in the e-mail form can be sent again; the Facebook tab stays chosen.
    private Task FacebookLoginAsync() => SocialLoginAsync(FBHelper.SingInAsync, error => error is UserRegistrationIncorrectDataException,
        onFailed: () => Node.SetShown("Proceed", true));

    private Task GoogleLoginAsync() => SocialLoginAsync(GoogleServicesHelper.SignInAsync, error => error is UpdateIsRequiredException);

    private async Task SocialLoginAsync(
        Func<CancellationToken, Task<IClientQM?>> signIn, Func<Exception, bool> isExpected, Action? onFailed = null)
    {
        using var source = TokenSource = new CancellationTokenSource();
        // WaitAsync ends the wait on cancellation even if the helper is slow to react to the
        // token.
        await AttemptAsync(() => signIn(source.Token).WaitAsync(source.Token), isExpected, onFailed);
        // Cleared only after AttemptAsync returns, because its cancellation filter needs a
        // non-null TokenSource.
        TokenSource = null;
    }

    /// <summary>Runs a request under the loading overlay. Success closes the popup; an unexpected failure is also logged.</summary>
    private async Task<bool> AttemptAsync(Func<Task> request, Func<Exception, bool> isExpected, Action? onFailed = null)
    {
        ShowLoadingOverlay();
        try
        {
            await request();
            // Not awaited, so neither the result nor the removal of the overlay waits for the
            // start scene's new state.
            SetWindowNonActive().Forget();
            return true;
        }
        catch (OperationCanceledException) when (TokenSource is not null)
        {
            // A cancelled social sign-in ends without message, log entry or onFailed. A
            // cancellation while TokenSource is null is handled as an error below.
            return false;
        }
        catch (Exception error)
        {
            if (!isExpected(error))
            {
                Logger.Error(error);
            }

            onFailed?.Invoke();
            UIHelper.ShowError(error);
            return false;
        }
        finally
        {
            HideLoadingOverlay();
        }
    }

    private async Task SetWindowNonActive()
    {
        await (Scenes.First<GameStart>()?.SetUIState() ?? Task.CompletedTask);
        // The popup may have been destroyed during the await.
        if (!IsDestroyed)
        {
            Hide();
        }
    }
}
