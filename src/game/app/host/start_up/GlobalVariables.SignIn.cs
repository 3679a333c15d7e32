/*
 * Gets the game to a connected client with its server preferences loaded. EnsureWorldExistAsync
 * connects a saved, named account itself and leaves the rest to anonymous registration. Initialize
 * hands BeforeSignInHandler to ClientQMHelper, so it must run first; the handler connects the
 * account being signed in, loads its preferences and then publishes it as Client, which closes the
 * client it replaces. The check for an invitation code follows in the background, so signing in
 * does not wait for it.
 */
namespace Kelvaro2.Game;

public static partial class GlobalVariables
{
    private const string InvitationCodeChecked = "InvitationCodeChecked";

    /// <summary>
    /// Tells BeforeSignInHandler, which receives nothing but the client, what kind of sign-in is
    /// running.
    /// </summary>
    private static bool _isSigningInToThrowaway;

    /// <summary>Makes sure of a connected <see cref="Client"/>, registering an anonymous account if there is no named one.</summary>
    public static async Task EnsureWorldExistAsync()
    {
        var current = await ClientQMHelper.GetCurrentAsync();
        if (current is null)
        {
            // With no saved account a leftover client is closed, so the check below cannot accept
            // it.
            Client = null;
        }

        if (Client is { IsConnected: true })
        {
            return;
        }

        // The name is looked up only if there is an account. Client is not set in this branch,
        // which relies on BeforeSignInHandler for that.
        if (current is null || await ClientQMHelper.IsNameMissingAsync())
        {
            await ClientQMHelper.RegisterAnonymousAsync();
            return;
        }

        Client = await KelvaroClient.ConnectAsync(current, AppInfo.Store, Clock.Source);
        try
        {
            await ServerPlayerPrefs.InitializeAsync(Client.UserStorageService);
        }
        catch
        {
            // Or the next attempt would find a connected client, and report success without the preferences.
            Client = null;
            throw;
        }
    }

    /// <summary>Signs in with a new account that is never saved, and so must not take over the world of the saved one.</summary>
    public static async Task RegisterThrowawayAccountAsync()
    {
        _isSigningInToThrowaway = true;
        try
        {
            await ClientQMHelper.RegisterAnonymousAsync(saveLocally: false);
        }
        finally
        {
            // Cleared on failure too, or the next ordinary sign-in would ignore the saved account.
            _isSigningInToThrowaway = false;
        }
    }

    private static async Task<bool> BeforeSignInHandler(IClientQM clientToSignIn)
    {
        // A throwaway account gets no previous client, so there is no world for it to capture.
        var previous = _isSigningInToThrowaway ? null : await ClientQMHelper.GetCurrentAsync();
        // A null result from the capturing connection leads to a plain one.
        var game = await KelvaroClient.ConnectAndCapturesAsync(clientToSignIn, previous, AppInfo.Store, time: Clock.Source)
            ?? await KelvaroClient.ConnectAsync(clientToSignIn, AppInfo.Store, Clock.Source);
        try
        {
            await ServerPlayerPrefs.InitializeAsync(game.UserStorageService);
        }
        catch
        {
            // The preferences no longer belong to the previous client either.
            game.Disconnect();
            // The new client was not yet published, so it had to be disconnected by hand; the
            // previous one is closed by this assignment.
            Client = null;
            throw;
        }

        Client = game;
        // Must follow the assignment, because the check starts by reading Client.
        CheckFoInvtitationCodeAsync().Forget();
        return true;
    }

    private static async Task CheckFoInvtitationCodeAsync()
    {
        // Nobody awaits this task, so a failure is logged here and does not undo the sign-in.
        try
        {
            await CheckFoInvtitationCodeCoreAsync();
        }
        catch (Exception error)
        {
            Logger.Error(error);
        }
    }

    private static async Task CheckFoInvtitationCodeCoreAsync()
    {
        // Client can be replaced during the waits below, so the check holds on to the one it began
        // with.
        var client = Client;
        if (client.FriendHub.IsInvitationCodeApplied || Preferences.Int(InvitationCodeChecked) == 1)
        {
            return;
        }

        using var helper = PlatformServices.Current.CreateInstallReferrer()
            ?? throw new InvalidOperationException("Helper instance is null.");
        helper.StartConnection();
        // Polls every 200 ms and gives up once this client is replaced or disconnected; the using
        // declaration still disposes of the helper.
        for (; client == Client && client.IsConnected; await Clock.Delay(200))
        {
            var state = helper.State;
            if (state == InstallReferrerStates.Readable)
            {
                await ApplyInvitationCodeFromReferrerAsync(client, helper.GetInstallReferrer());
                // Written after the code has been applied, so an error there leaves the mark
                // unset. A referrer without a code is marked too.
                PlatformStorage.SetValue(InvitationCodeChecked, 1);
            }

            if (state is InstallReferrerStates.Readable or InstallReferrerStates.Unavailable)
            {
                helper.EndConnection();
                return;
            }
        }
    }

    private static async Task ApplyInvitationCodeFromReferrerAsync(KelvaroClient client, string? referrer)
    {
        // Splitting into at most two parts keeps later equals signs in the value: "a=1&ic=X=Y"
        // yields the code "X=Y".
        var pairs = (referrer ?? "").Split('&').Select(pair => pair.Split('=', 2));
        // The pattern needs both parts, so a missing referrer, no "ic" pair or a bare "ic" applies
        // nothing.
        if (pairs.FirstOrDefault(pair => pair[0] == "ic") is [_, var code])
        {
            await client.FriendHub.ApplyInvitationCodeAsync(code);
        }
    }
}
