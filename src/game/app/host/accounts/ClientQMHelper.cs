/*
 * Keeps one signed-in client for the whole game and moves it between the network, memory and
 * storage. Initialize comes first, as signing in needs its environment and handler. The sign-in
 * and registration methods get a client from ClientQMFactory and pass it to AdoptAsync, which asks
 * the handler, holds the client and, unless told otherwise, saves it. GetCurrentAsync goes the
 * other way and restores a saved client when none is held. Replacing the held client disposes the
 * old one, so a reference kept elsewhere can go dead.
 */
namespace Kelvaro2.Game;

/// <summary>Holds the signed-in platform client, and keeps it in protected storage, one for each environment.</summary>
public static class ClientQMHelper
{
    private static readonly PredefinedLandscapesIds[] RestoreOrder =
        [PredefinedLandscapesIds.Production, PredefinedLandscapesIds.Test, PredefinedLandscapesIds.Local];

    /// <summary>
    /// Lets one restore run at a time; sign-ins do not take it.
    /// </summary>
    private static SemaphoreSlim _ssGetCurrentUser = new(1);
    private static LandscapeResoulutionInfo? _landscapeRI;
    private static IClientQM? _currentClient;
    private static ApplicationsQM? _application;
    private static Func<IClientQM, Task<bool>>? _beforeSignInHandler;

    public static ApplicationsQM Application => _application ?? throw NotInitialized();

    public static IClientQM Current => _currentClient ?? throw new InvalidOperationException("User is not logged in.");

    private static LandscapeResoulutionInfo LandscapeRI => _landscapeRI ?? throw NotInitialized();

    private static IProtectedStorage Storage => PlatformServices.Current.ProtectedStorage;

    /// <param name="beforeSignInHandler">Sees every new client first, and says whether to keep it.</param>
    public static void Initialize(
        ApplicationsQM applicationQM, LandscapeResoulutionInfo landscapeRI, Func<IClientQM, Task<bool>> beforeSignInHandler)
    {
        Hold(null);
        (_application, _landscapeRI, _beforeSignInHandler) = (applicationQM, landscapeRI, beforeSignInHandler);
    }

    /// <summary>The held client, or else the one saved for this environment, or else null. Any thread may call this.</summary>
    public static async Task<IClientQM?> GetCurrentAsync()
    {
        if (_currentClient is { } held)
        {
            return held;
        }

        using var scope = await SemaphoreSlimW.WrapAndWaitAsync(_ssGetCurrentUser);
        if (_currentClient is null && await RestoreAsync() is { } restored)
        {
            // A sign-in that has finished in the meantime wins.
            Interlocked.CompareExchange(ref _currentClient, restored, null);
        }

        return _currentClient;
    }

    public static async Task SignInAsync(string email, string password)
    {
        // The old client goes before the request, so a failed or refused sign-in leaves none held.
        // The other ways in keep it until the new one is accepted.
        Hold(null);
        await AdoptAsync(await ClientQMFactory.SignInAsync(LandscapeRI, CredentialQM.CreateEmailAndPassword(email, password)));
    }

    public static async Task RegisterAnonymousAsync(bool saveLocally = true) =>
        await AdoptAsync(await ClientQMFactory.RegisterAnonymousAsync(LandscapeRI), saveLocally);

    public static async Task RegisterAsync(string nickName, string email, string password, bool allowEmails)
    {
        var data = new UserRegistrationData { Name = nickName, Email = email, Password = password, AllowEmails = allowEmails };
        await AdoptAsync(await ClientQMFactory.RegisterAsync(LandscapeRI, data));
    }

    public static async Task SignInWithFacebookAsync(string accessToken) =>
        await AdoptAsync(await ClientQMFactory.SignInWithFacebookAsync(LandscapeRI, Application, accessToken));

    public static async Task SignInWithGooglePlayServicesAsync(string authCode) =>
        await AdoptAsync(await ClientQMFactory.SignInWithGooglePlayServicesAsync(LandscapeRI, Application, authCode));

    public static async Task<bool> IsNameMissingAsync()
    {
        var client = await GetCurrentAsync() ?? throw new InvalidOperationException();
        return await client.GetRequiredService<IUserProfileService>().CheckIfNameMissing();
    }

    public static void LogOut()
    {
        if (_currentClient is { } client)
        {
            // The client's landscape id names its storage key, so the entry is cleared before Hold
            // disposes the client.
            RemoveClient(client);
            Hold(null);
        }
    }

    /// <summary>
    /// The fresh semaphore starts out free, even if a restore from before still holds the old one.
    /// </summary>
    [OnEngineStart]
    private static void Reset()
    {
        Hold(null);
        (_application, _landscapeRI, _beforeSignInHandler, _ssGetCurrentUser) = (null, null, null, new SemaphoreSlim(1));
    }

    private static InvalidOperationException NotInitialized() => new("Not initialized.");

    /// <summary>
    /// The exchange is atomic, so two threads cannot both dispose the same old client. Passing the
    /// client that is already held would dispose it and keep holding it.
    /// </summary>
    private static void Hold(IClientQM? client) => Interlocked.Exchange(ref _currentClient, client)?.Dispose();

    private static async Task AdoptAsync(IClientQM client, bool saveLocally = true)
    {
        // A refusal throws nothing and leaves whatever is held and saved untouched.
        if (!await _beforeSignInHandler!(client))
        {
            client.Dispose();
            return;
        }

        Hold(client);
        if (saveLocally)
        {
            SaveClient(client);
        }
    }

    private static async Task<IClientQM?> RestoreAsync()
    {
        foreach (var text in GetSerializedClients())
        {
            if (await ClientQMFactory.DeserializeAsync(LandscapeRI, text) is { } client)
            {
                return client;
            }
        }

        return null;
    }

    /// <summary>
    /// Evaluated lazily: once a text yields a client, RestoreAsync stops, and the later
    /// environments are neither read nor moved out of the plain settings.
    /// </summary>
    private static IEnumerable<string?> GetSerializedClients() =>
        RestoreOrder.Select(GetSerializedClient).Where(text => !string.IsNullOrEmpty(text));

    private static string? GetSerializedClient(PredefinedLandscapesIds landscape)
    {
        var key = KeyOf((int)landscape);
        var text = Storage.Read(key);

        // Earlier installations kept it in the plain settings.
        if (text is null && (text = PlatformStorage.GetValue<string>(key)) is not null)
        {
            // Written before the old entry is removed, so a stop in between still leaves a copy to
            // find.
            Storage.Write(key, text);
            PlatformStorage.Remove(key);
        }

        return text;
    }

    private static void SaveClient(IClientQM client) => Storage.Write(KeyOf(client.Landscape.Id), client.Serialize());

    private static void RemoveClient(IClientQM client) => Storage.Write(KeyOf(client.Landscape.Id), "");

    /// <summary>
    /// Saving passes Landscape.Id and loading the enum's number, so the two must agree; id 2 gives
    /// ClientQM.Current.2. Changing the format would leave saved clients unfound.
    /// </summary>
    private static string KeyOf(int landscapeId) => $"ClientQM.Current.{landscapeId}";
}
