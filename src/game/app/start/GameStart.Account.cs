namespace Kelvaro2.Game;

public sealed partial class GameStart
{
    private const int SignInRetryMilliseconds = 3000;

    // What the sign-in state offers, whether or not an entry into the world keeps the buttons away meanwhile.
    private bool _isLogoutOffered;
    private bool _isInnerLogoutOffered;

    /// <summary>Brings the screen in step with who is signed in, trying until the server has answered.</summary>
    public async Task SetUIState()
    {
        while (!IsDestroyed)
        {
            try
            {
                await ShowSignInStateAsync();
                return;
            }
            catch (Exception error)
            {
                Logger.Error(error);
            }

            await Clock.Delay(SignInRetryMilliseconds);
        }
    }

    /// <summary>Nobody counts as a service account, which has no name to show.</summary>
    private static UserQMTypes CheckIfLoggedInType(IUserQM? user) => user?.Type ?? UserQMTypes.Service;

    private async Task ShowSignInStateAsync()
    {
        var client = await ClientQMHelper.GetCurrentAsync();
        var user = client is null ? null : await client.GetRequiredService<IUserService>().GetCurrentAsync();
        if (IsDestroyed)
        {
            return;
        }

        var type = CheckIfLoggedInType(user);
        if (HasContent)
        {
            var name = type == UserQMTypes.Service ? GetText("Anonymous") : RichText.Escape(user?.Name ?? "");
            Node.SetText("LoggedInAsLabel/Text", GetText("LoggedInAs", name))
                .SetShown("AccountButton", type != UserQMTypes.Normal && !IsEntering);
        }

        StartButton.Interactable = true;
        SetLogoutButtonsState(client, type);
        if (client is not null)
        {
            await CheckUserName();
        }
    }

    private void SetLogoutButtonsState(IClientQM? client, UserQMTypes type)
    {
        _isLogoutOffered = type == UserQMTypes.Normal;
        _isInnerLogoutOffered = client is { Landscape.KnownId: not PredefinedLandscapesIds.Production };
        ShowLogoutButtons(!IsEntering);
    }

    // A sign-out would pull the client from under an entry into the world: the buttons are away while one runs, and come back
    // as the sign-in state last had them when it fails.
    private void ShowLogoutButtons(bool isOffered) => Node
        .SetShown("LogoutButton", isOffered && _isLogoutOffered)
        .SetShown("InnerLogoutButton", isOffered && _isInnerLogoutOffered);

    private async Task CheckUserName()
    {
        if (await ClientQMHelper.IsNameMissingAsync() && !IsDestroyed)
        {
            UIHelper.SimpleInputPopup.OnSetWindowActive(ProceedWithOtherLogin, () => Logout().Forget(),
                GetText("OK"), GetText("Cancel"), GetText("FinishRegistrationUsername"), isTwoButtons: false);
        }
    }

    private async Task<bool> ProceedWithOtherLogin(string userName)
    {
        try
        {
            await ClientQMHelper.Current.GetRequiredService<IUserProfileService>().ChangeNameAsync(userName);
            await SetUIState();
            return true;
        }
        catch (Exception error)
        {
            Logger.Error(error);
            UIHelper.ShowError(error);
            return false;
        }
    }

    private Task Logout()
    {
        ClientQMHelper.LogOut();
        return SetUIState();
    }

    private Task LogoutAndForgetSettings()
    {
        ClientQMHelper.LogOut();
        Preferences.Clear();
        return SetUIState();
    }
}
