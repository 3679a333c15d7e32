/*
 * Signs players in under a social profile and ties each profile to a user account. GetToken checks
 * the provider and profile name and issues a token that stands for the pair. SignIn redeems that
 * token, finds or creates the user through UserOf, and returns a credential. The tokens live in
 * this object's memory, while the link from profile to user is kept in the social_profiles table.
 */
namespace Kelvaro2.LocalServer;

/// <summary>
/// Stands in for the two social networks: it hands out a one-time token for a named profile, and signs in with no token but its own.
/// Whoever can reach this server and knows a profile's name can be that profile.
/// </summary>
internal sealed class SocialSignIn
{
    private const int MaxProfileLength = 128;

    private readonly ServerContext _context;
    private readonly ExpiringGrants<string, Profile> _tokens;

    public SocialSignIn(ServerContext context)
    {
        _context = context;
        _tokens = new ExpiringGrants<string, Profile>(context.Time, SecretHash.NewSecret);
        context.Database.Migrate("social_profiles", """
            CREATE TABLE social_profiles (
                provider TEXT NOT NULL,
                name TEXT NOT NULL,
                user_id INTEGER NOT NULL REFERENCES users (id),
                PRIMARY KEY (provider, name))
            """);
        context.Http.AddAnonymous("LocalSignIn.GetToken", GetToken);
        context.Http.AddAnonymous("Users.GetCurrentByExternalProvider", SignIn);
    }

    private JsonClass GetToken(HttpCall call)
    {
        var profile = new Profile(call.Text("Provider"), call.Text("Profile").Trim());
        // The provider must match exactly, case included. The name is measured after trimming and
        // must have 1 to 128 characters, so one of only blanks is refused.
        return profile is { Provider: "Facebook" or "GooglePlayServices", Name.Length: > 0 and <= MaxProfileLength }
            ? new JsonClass { ["Token"] = _tokens.Issue(profile) }
            : throw new HttpRefusalException("There is no such provider or profile.");
    }

    private JsonClass SignIn(HttpCall call)
    {
        // The provider sent along must equal the one the token was issued for.
        if (_tokens.Redeem(call.Text("Token")) is not { } profile || profile.Provider != call.Text("Provider"))
        {
            throw new HttpRefusalException("Not authorized.", HttpErrorCodes.NotAuthorized);
        }

        // One transaction spans the lookup, the creation of the user and the credential, so a
        // failure leaves no half-made account behind.
        return new JsonClass { ["Credential"] = _context.Database.Transact(() => _context.Credentials.IssueAuthToken(UserOf(profile))) };
    }

    private long UserOf(Profile profile)
    {
        var db = _context.Database;
        if (db.QueryLong($"SELECT user_id FROM social_profiles WHERE provider = {profile.Provider} AND name = {profile.Name}") is { } known)
        {
            return known;
        }

        // First sign-in of this profile: without a name, the store generates one and marks it as
        // missing.
        var id = _context.Users.Create(name: null).Id;
        db.Execute($"INSERT INTO social_profiles VALUES ({profile.Provider}, {profile.Name}, {id})");
        return id;
    }

    private sealed record Profile(string Provider, string Name);
}
