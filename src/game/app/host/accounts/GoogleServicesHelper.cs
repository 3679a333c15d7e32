/*
 * Trades a Google Play Games login for a server auth code, and that code for a client through
 * ClientQMHelper. SignInAsync holds the gate for the whole attempt, while GetAuthCodeAsync
 * activates the service on first use, ends an earlier login and authenticates again.
 */
namespace Kelvaro2.Game;

/// <summary>Signs in with Google Play Games, one attempt at a time.</summary>
public static class GoogleServicesHelper
{
    private static SemaphoreSlim _signInGate = new(1);
    private static bool _initialized;

    public static bool IsSupported => true;

    /// <summary>The newly signed-in client; null if the attempt was cancelled or the player was not authenticated.</summary>
    public static async Task<IClientQM?> SignInAsync(CancellationToken cancellationToken)
    {
        // Reset may swap the field during an attempt, so the semaphore waited on is kept for the
        // release. The wait stays outside the try because a cancelled wait has taken nothing to
        // release; it throws instead of giving null.
        var gate = _signInGate;
        await gate.WaitAsync(cancellationToken);
        try
        {
            if (await GetAuthCodeAsync(PlatformServices.Current.GamesServices, cancellationToken) is not { } code)
            {
                return null;
            }

            await ClientQMHelper.SignInWithGooglePlayServicesAsync(code);
            // The exchange takes no token, so a cancel during it only changes this result; a
            // client accepted by then stays held.
            return cancellationToken.IsCancellationRequested ? null : await ClientQMHelper.GetCurrentAsync();
        }
        finally
        {
            gate.Release();
        }
    }

    [OnEngineStart]
    private static void Reset() => (_signInGate, _initialized) = (new SemaphoreSlim(1), false);

    private static async Task<string?> GetAuthCodeAsync(IGamesServices games, CancellationToken cancellationToken)
    {
        if (!_initialized)
        {
            games.Activate(requestEmail: true, requestServerAuthCode: true);
            _initialized = true;
        }

        if (games.IsAuthenticated)
        {
            games.SignOut();
        }

        if (!games.IsAuthenticated && !await AuthenticateAsync(games, cancellationToken))
        {
            return null;
        }

        var code = games.GetServerAuthCode();
        // An empty code throws even after a cancel, as it is tested first.
        return string.IsNullOrEmpty(code) ? throw new ArgumentException("GPS plugin returned empty ServerAuthCode.")
            : cancellationToken.IsCancellationRequested ? null
            : code;
    }

    private static async Task<bool> AuthenticateAsync(IGamesServices games, CancellationToken cancellationToken)
    {
        try
        {
            // Cancelling ends the wait, not the login itself.
            return await games.AuthenticateAsync().WaitAsync(cancellationToken);
        }
        catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
        {
            return false;
        }
    }
}
