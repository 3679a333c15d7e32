namespace Kelvaro2.Game;

/// <summary>Signs in with Facebook, one attempt at a time.</summary>
public static class FBHelper
{
    private static SemaphoreSlim _signInGate = new(1);

    public static bool IsSupported => true;

    public static bool IsInitialized => Login.IsInitialized;

    private static IFacebookLogin Login => PlatformServices.Current.Facebook;

    /// <summary>Starts the initialisation and returns at once.</summary>
    public static void InitAsync() => Login.StartInitializing();

    /// <summary>False if the scene is left first.</summary>
    public static async Task<bool> WaitForInitializationAsync()
    {
        var sentinel = SpecialGameObjectController.Instance;
        while (sentinel.Exists() && !IsInitialized)
        {
            await Clock.Delay(300);
        }

        return sentinel.Exists();
    }

    /// <summary>The newly signed-in client; null if the attempt was cancelled.</summary>
    public static async Task<IClientQM?> SingInAsync(CancellationToken cancellationToken)
    {
        using var scope = await SemaphoreSlimW.WrapAndWaitAsync(_signInGate);
        var result = await Login.LogInAsync(["email"]);
        if (result.Cancelled || cancellationToken.IsCancellationRequested)
        {
            return null;
        }

        if (!string.IsNullOrEmpty(result.Error))
        {
            throw new InvalidOperationException(result.Error);
        }

        if (string.IsNullOrEmpty(result.AccessToken))
        {
            Logger.Error("Facebook access token is null, despite success in operation.");
        }

        await ClientQMHelper.SignInWithFacebookAsync(result.AccessToken ?? "");
        return await ClientQMHelper.GetCurrentAsync();
    }

    [OnEngineStart]
    private static void Reset() => _signInGate = new SemaphoreSlim(1);
}
