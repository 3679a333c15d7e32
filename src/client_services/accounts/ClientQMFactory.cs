/*
 * Gets a credential, by registration, from an outside provider or from the caller, and turns it
 * into a ClientQM. Each public entry that takes a LandscapeResoulutionInfo first has a
 * ServiceResolverService created for it, directly or through a helper. Registration and sign-in
 * then meet in SignInCoreAsync, which asks the server whose credential it is. DeserializeAsync
 * skips that question and takes the id from the saved text, while RemindPasswordAsync yields no
 * client at all.
 */
namespace Kelvaro2.ClientServices;

/// <summary>The ways to get a signed-in client: registering, signing in, and restoring a saved one.</summary>
public static class ClientQMFactory
{
    /// <summary>
    /// Sends an empty request; the credential comes back in the reply.
    /// </summary>
    public static Task<IClientQM> RegisterAnonymousAsync(LandscapeResoulutionInfo landscapeRI) =>
        SignInWithIssuedCredentialAsync(landscapeRI, "Users.RegisterAnonymous", []);

    public static async Task<IClientQM> RegisterAsync(LandscapeResoulutionInfo landscapeRI, UserRegistrationData userData)
    {
        var resolver = await ServiceResolverService.CreateAsync(landscapeRI).ConfigureAwait(false);
        // Made before the request because it hashes the password: the request and the later
        // sign-in then carry the same hash. An empty e-mail or password throws here, before
        // anything is posted.
        var credential = CredentialQM.CreateEmailAndPassword(userData.Email, userData.Password);
        var request = new JsonClass
        {
            ["Email"] = userData.Email,
            ["NickName"] = userData.Name,
            ["Password"] = credential.Password,
            ["AllowEmails"] = userData.AllowEmails,
        };

        // Looked up apart from the post, so that a refusal by the resolver is not blamed on what the player typed.
        var endpoint = await resolver.GetEndpointAsync("Users.Register", errorIfNotFound: true).ConfigureAwait(false);
        // Only a PostException from this one call becomes the exception for incorrect data; other
        // failures, and those of the sign-in below, reach the caller as they are.
        try
        {
            // Posted without a credential, since the account does not exist yet.
            await HttpJsonHelper.PostAsync(endpoint!, null, request).ConfigureAwait(false);
        }
        catch (PostException refusal)
        {
            throw new UserRegistrationIncorrectDataException(refusal.Message, refusal);
        }

        // The registration reply is not used; the user id comes from this separate sign-in.
        return await SignInCoreAsync(resolver, credential).ConfigureAwait(false);
    }

    public static async Task<IClientQM> SignInAsync(LandscapeResoulutionInfo landscapeRI, CredentialQM credential)
    {
        var resolver = await ServiceResolverService.CreateAsync(landscapeRI).ConfigureAwait(false);
        return await SignInCoreAsync(resolver, credential).ConfigureAwait(false);
    }

    /// <summary>
    /// The provider's token is used for this one exchange. The client keeps the credential that the
    /// server issues in return, not the token.
    /// </summary>
    public static Task<IClientQM> SignInWithExternalProviderAsync(
        LandscapeResoulutionInfo landscapeRI, ApplicationsQM applicationId, string provider, string token)
    {
        var request = new JsonClass { ["ApplicationId"] = (int)applicationId, ["Provider"] = provider, ["Token"] = token };
        return SignInWithIssuedCredentialAsync(landscapeRI, "Users.GetCurrentByExternalProvider", request);
    }

    public static Task<IClientQM> SignInWithFacebookAsync(
        LandscapeResoulutionInfo landscapeRI, ApplicationsQM applicationId, string accessToken) =>
        SignInWithExternalProviderAsync(landscapeRI, applicationId, "Facebook", accessToken);

    public static Task<IClientQM> SignInWithGooglePlayServicesAsync(
        LandscapeResoulutionInfo landscapeRI, ApplicationsQM applicationId, string authCode) =>
        SignInWithExternalProviderAsync(landscapeRI, applicationId, "GooglePlayServices", authCode);

    public static async Task RemindPasswordAsync(LandscapeResoulutionInfo landscapeRI, string email)
    {
        var resolver = await ServiceResolverService.CreateAsync(landscapeRI).ConfigureAwait(false);
        // Needs no credential, as the player who asks cannot sign in. The reply is ignored, so
        // completion means only that the post did not fail.
        await resolver.PostAsync("Users.RemindPassword", null, new JsonClass { ["Email"] = email }).ConfigureAwait(false);
    }

    /// <summary>Restores a saved client without asking for the user: the credential is proved by its first authenticated call.</summary>
    public static async Task<IClientQM?> DeserializeAsync(LandscapeResoulutionInfo landscapeRI, string? serializedClient)
    {
        var resolver = await ServiceResolverService.CreateAsync(landscapeRI).ConfigureAwait(false);
        return ClientQM.Deserialize(resolver, serializedClient);
    }

    /// <summary>
    /// Makes the one call that proves the credential: if the post fails, no client is made. The new
    /// client takes over the resolver and disposes of it with its other services if it is
    /// disposable.
    /// </summary>
    public static async Task<IClientQM> SignInCoreAsync(ServiceResolverService serviceResolver, CredentialQM credential)
    {
        var reply = await serviceResolver.PostAsync("Users.GetCurrent", credential, null).ConfigureAwait(false);
        return new ClientQM(serviceResolver, reply.Long("Id"), credential);
    }

    private static async Task<IClientQM> SignInWithIssuedCredentialAsync(
        LandscapeResoulutionInfo landscapeRI, string service, JsonClass request)
    {
        var resolver = await ServiceResolverService.CreateAsync(landscapeRI).ConfigureAwait(false);
        var reply = await resolver.PostAsync(service, null, request).ConfigureAwait(false);
        // The reply carries the credential as serialized text, so it passes the same checks as a
        // saved one. Text that fails them is an error here, whereas for a saved client it merely
        // gives null.
        var credential = CredentialQM.Deserialize(reply.Text("Credential"))
            ?? throw new FormatException($"The reply of {service} holds no valid credential.");
        return await SignInCoreAsync(resolver, credential).ConfigureAwait(false);
    }
}
