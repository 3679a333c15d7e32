/*
 * Holds one opponent read from the server's reply, with the account filled in by a later callback.
 * FromReader decodes the fields and calls the constructor, which starts the user lookup; SetUserQM
 * then stores the result and raises the change events. Until then UserQM and UserName are null.
 */
using System.ComponentModel;

namespace Kelvaro2.Client;

/// <summary>An opponent that the arena offers. The name arrives later, announced on a pool thread.</summary>
public sealed class ArenaBattleCandidate : INotifyPropertyChanged
{
    public ArenaBattleCandidate(KelvaroClient client, long id, long userQMId, int position, int rating, ReadonlySquad squad)
    {
        Id = id;
        UserQMId = userQMId;
        LeaderboardPosition = position;
        Rating = rating;
        Squad = squad;
        // Comes last because the callback uses UserQMId for its fallback name.
        client.LoadUser(userQMId, SetUserQM);
    }

    public event PropertyChangedEventHandler? PropertyChanged;

    public long Id { get; }

    /// <summary>The opponent's platform user id.</summary>
    public long UserQMId { get; }

    public int LeaderboardPosition { get; }

    public int Rating { get; }

    public ReadonlySquad Squad { get; }

    public IUserQM? UserQM { get; private set; }

    public string? UserName { get; private set; }

    internal static ArenaBattleCandidate FromReader(KelvaroClient client, IMessageReader reader)
    {
        // These reads follow the message order, in which the user id comes after the rating,
        // unlike in the constructor's parameters.
        var id = reader.ReadLong();
        var position = (int)reader.ReadLong();
        var rating = (int)reader.ReadLong();
        var userQMId = reader.ReadLong();
        return new ArenaBattleCandidate(client, id, userQMId, position, rating, ReadonlySquad.FromMessage(client, reader));
    }

    private void SetUserQM(IUserQM? userQM)
    {
        UserQM = userQM;
        // An unknown user with id 42 is shown as "$Unknown.42".
        UserName = userQM is null ? $"$Unknown.{UserQMId}" : userQM.Name;
        // Both properties are set before either event, so a handler never sees a new account with
        // an old name.
        PropertyChanged?.Invoke(this, PropertyChangedEventArgsCache.Get(nameof(UserQM)));
        PropertyChanged?.Invoke(this, PropertyChangedEventArgsCache.Get(nameof(UserName)));
    }
}
