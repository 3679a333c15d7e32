namespace Kelvaro2.LocalServer;

/// <summary>What short-lived random tokens stand for. They are kept in memory only, and so end with the server.</summary>
internal sealed class ExpiringGrants<TToken, TGrant>(TimeProvider time, Func<TToken> newToken)
    where TToken : notnull
    where TGrant : class
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    private readonly Lock _lock = new();
    private readonly Dictionary<TToken, TGrant> _grants = [];
    private readonly Queue<(TToken Token, DateTimeOffset Expires)> _byAge = [];

    public TToken Issue(TGrant grant)
    {
        var token = newToken();
        lock (_lock)
        {
            DropExpired();
            _grants.Add(token, grant);
            _byAge.Enqueue((token, time.GetUtcNow() + Lifetime));
        }

        return token;
    }

    public TGrant? Find(TToken token)
    {
        lock (_lock)
        {
            DropExpired();
            return _grants.GetValueOrDefault(token);
        }
    }

    /// <summary>Like <see cref="Find"/>, but the token is used up.</summary>
    public TGrant? Redeem(TToken token)
    {
        lock (_lock)
        {
            DropExpired();
            return _grants.Remove(token, out var grant) ? grant : null;
        }
    }

    private void DropExpired()
    {
        while (_byAge.TryPeek(out var oldest) && oldest.Expires <= time.GetUtcNow())
        {
            _grants.Remove(_byAge.Dequeue().Token);
        }
    }
}
