namespace Kelvaro2.Game;

public sealed partial class GameStart
{
    private const int SignInRetryMilliseconds = 3000;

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

    private async Task ShowSignInStateAsync()
    {
        var client = await ClientQMHelper.GetCurrentAsync();
        var user = client is null ? null : await client.GetRequiredService<IUserService>().GetCurrentAsync();
        if (IsDestroyed)
        {
            return;
        }

        var type = user?.Type ?? UserQMTypes.Service;
        if (HasContent)
        {
            var name = type == UserQMTypes.Service ? GetText("Anonymous") : RichText.Escape(user?.Name ?? "");
            Node.SetText("LoggedInAsLabel/Text", GetText("LoggedInAs", name)).SetShown("AccountButton", type != UserQMTypes.Normal);
        }

        StartButton.Interactable = true;
        Node.SetShown("LogoutButton", type == UserQMTypes.Normal)
            .SetShown("InnerLogoutButton", client is not null && client.Landscape.KnownId != PredefinedLandscapesIds.Production);
        if (client is not null)
        {
            await CheckUserName();
        }
    }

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
