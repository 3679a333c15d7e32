namespace Kelvaro2.Desktop;

/// <summary>Asks for a profile name in place of a social network's login, and gets a token for it from the local server.</summary>
internal static class StandInSignIn
{
    private const string ProfileKey = "StandInSignIn.Profile";

    /// <summary>Null if the player dismisses the dialog.</summary>
    public static async Task<string?> GetTokenAsync(string provider, string providerName)
    {
        var dialog = Popup.Fetch("StandInSignIn")!;
        var profile = dialog.Part<TextField>("Profile");
        dialog.Part<Label>("Message").Text = TranslationHelper.GetText("StandInSignIn.Message", providerName);
        profile.Text = Preferences.Text(ProfileKey, TranslationHelper.GetText("StandInSignIn.OfferedName"));
        profile.Changed.Add(text => dialog.Part<Button>("Ok").Interactable = !string.IsNullOrWhiteSpace(text));
        if (!await StandInDialog.AskAsync(dialog))
        {
            return null;
        }

        var name = profile.Text.Trim();
        Preferences.Set(ProfileKey, name);
        var resolver = await ServiceResolverService.CreateAsync(GlobalVariables.LanscapeRI);
        var reply = await resolver.PostAsync("LocalSignIn.GetToken", null, new JsonClass { ["Provider"] = provider, ["Profile"] = name });
        return reply["Token"];
    }
}
