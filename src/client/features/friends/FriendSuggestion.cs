/*
 * Builds a suggestion from one list item of a reply; the account arrives later through LoadUser,
 * and setting it raises PropertyChanged.
 */
namespace Kelvaro2.Client;

/// <summary>A player whom the server proposes as a friend.</summary>
public sealed class FriendSuggestion : ObservableModel, IFriendData
{
    internal FriendSuggestion(KelvaroClient client, IMessageReader reader)
    {
        // The two reads must keep this order: game id, then account id.
        Id = reader.ReadLong();
        UserQMId = reader.ReadLong();
        WorldInfo = WorldInfo.Create(client, Id);
        client.LoadUser(UserQMId, user => UserQM = user);
    }

    public long Id { get; }

    public long UserQMId { get; }

    public WorldInfo WorldInfo { get; }

    public IUserQM? UserQM { get; private set => Set(ref field, value); }
}
