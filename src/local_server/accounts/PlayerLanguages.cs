using System.Collections.Concurrent;

namespace Kelvaro2.LocalServer;

/// <summary>
/// The language that each player's game named in the latest of their signed-in HTTP calls, noted as the server took the call. Every
/// call names one, the channel token's too, so a world made for a player who has connected knows what their game spoke then.
/// </summary>
public sealed class PlayerLanguages
{
    private readonly ConcurrentDictionary<long, Language> _latest = [];

    /// <summary>Null for a user who has made no signed-in call since the server started.</summary>
    public Language? Of(long userId) => _latest.GetValueOrDefault(userId);

    internal void Note(long userId, Language language) => _latest[userId] = language;
}
