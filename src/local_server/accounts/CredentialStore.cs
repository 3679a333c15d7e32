using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Kelvaro2.LocalServer;

/// <summary>Issues and verifies credentials. Only hashes are stored: what a client sends is as good as the password itself.</summary>
public sealed class CredentialStore
{
    private const string IdAndPassword = "0";
    private const string EmailAndPassword = "2";
    private const string AuthToken = "3";

    // Counted from the token's last use.
    private static readonly TimeSpan AuthTokenLifetime = TimeSpan.FromDays(365);

    private readonly ServerDatabase _db;
    private readonly UserStore _users;
    private readonly TimeProvider _time;

    // Stored hash to the fingerprint of the password that matched it, so that the slow hash runs once and not on every call.
    private readonly ConcurrentDictionary<string, string> _verified = [];

    internal CredentialStore(ServerDatabase db, UserStore users, TimeProvider time)
    {
        (_db, _users, _time) = (db, users, time);
        db.Migrate("credentials", """
            CREATE TABLE passwords (user_id INTEGER PRIMARY KEY REFERENCES users (id), email TEXT UNIQUE, hash TEXT NOT NULL);
            CREATE TABLE auth_tokens (
                fingerprint TEXT PRIMARY KEY,
                user_id INTEGER NOT NULL REFERENCES users (id),
                expires INTEGER NOT NULL)
            """);
    }

    private long Now => _time.GetUtcNow().UtcTicks;

    /// <summary>The user that a serialized credential proves; null when it is malformed or proves nobody.</summary>
    public PlatformUser? Verify(string? credentialText)
    {
        try
        {
            var attributes = JsonSerializer.Deserialize<Dictionary<string, string?>>(credentialText ?? "null");
            return attributes is null ? null : Verify(attributes.GetValueOrDefault);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal PlatformUser? Verify(Func<string, string?> attribute)
    {
        var userId = attribute("Type") switch
        {
            IdAndPassword when long.TryParse(attribute("Id"), CultureInfo.InvariantCulture, out var id) =>
                VerifyPassword(id, attribute("Password")),
            EmailAndPassword when FindByEmail(attribute("Email") ?? "") is { } id => VerifyPassword(id, attribute("Password")),
            AuthToken when attribute("AuthToken") is { } token => VerifyAuthToken(token),
            _ => null,
        };
        return userId is { } verified ? _users.Find(verified) : null;
    }

    /// <summary>Makes an anonymous user and returns its credential text. It never expires, being the only way into the account.</summary>
    internal string RegisterAnonymous() => _db.Transact(() =>
    {
        var id = _users.Create(null, PlatformUserType.Anonymous).Id;
        var password = SecretHash.NewSecret();
        _db.Execute($"INSERT INTO passwords VALUES ({id}, NULL, {SecretHash.OfRandomSecret(password)})");
        return new JsonClass { ["Id"] = id, ["Password"] = password, ["Type"] = IdAndPassword }.ToString();
    });

    /// <summary>Makes a user who signs in by e-mail; false when the address already has one.</summary>
    internal bool TryRegister(string name, string email, string password)
    {
        var hash = SecretHash.OfPassword(password);
        return _db.Transact(() =>
        {
            if (FindByEmail(email) is not null)
            {
                return false;
            }

            _db.Execute($"INSERT INTO passwords VALUES ({_users.Create(name).Id}, {Normalize(email)}, {hash})");
            _verified[hash] = SecretHash.Fingerprint(hash + password);
            return true;
        });
    }

    /// <summary>Returns the text of a new token credential.</summary>
    internal string IssueAuthToken(long userId)
    {
        var token = SecretHash.NewSecret();
        _db.Execute($"DELETE FROM auth_tokens WHERE expires <= {Now}");
        _db.Execute($"INSERT INTO auth_tokens VALUES ({SecretHash.Fingerprint(token)}, {userId}, {Now + AuthTokenLifetime.Ticks})");
        return new JsonClass { ["AuthToken"] = token, ["Type"] = AuthToken }.ToString();
    }

    private static string Normalize(string email) => email.Trim().ToLowerInvariant();

    private long? FindByEmail(string email) => _db.QueryLong($"SELECT user_id FROM passwords WHERE email = {Normalize(email)}");

    private long? VerifyPassword(long userId, string? password)
    {
        var hash = _db.Query($"SELECT hash FROM passwords WHERE user_id = {userId}", row => row.GetString(0)).SingleOrDefault();
        if (hash is null || password is null)
        {
            return null;
        }

        var fingerprint = SecretHash.Fingerprint(hash + password);
        if (_verified.GetValueOrDefault(hash) != fingerprint && !SecretHash.Matches(password, hash))
        {
            return null;
        }

        _verified[hash] = fingerprint;
        return userId;
    }

    private long? VerifyAuthToken(string token) => _db.QueryLong($"""
        UPDATE auth_tokens SET expires = {Now + AuthTokenLifetime.Ticks}
        WHERE fingerprint = {SecretHash.Fingerprint(token)} AND expires > {Now} RETURNING user_id
        """);
}
