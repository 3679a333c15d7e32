namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>Changes the connected player's world on the server, and waits until the client has the change.</summary>
    public async Task Edit(Action<WorldEditor> edit)
    {
        var (worlds, userId, code) = (Server.Get<WorldServer>(), ClientQMHelper.Current.Id, Client.User.FriendInvitationCode);
        worlds.Edit(userId, edit);

        // Pushes keep their order among themselves only, so the proof of arrival is a later push: a field changed and put back.
        foreach (var mark in (string?[])["edited", code])
        {
            worlds.Edit(userId, world => world.User.FriendInvitationCode = mark);
            await Until(() => Client.User.FriendInvitationCode == mark, "the edit has reached the client");
        }
    }
}
