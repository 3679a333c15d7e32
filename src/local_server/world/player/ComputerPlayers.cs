/*
 * Fills the realm with the computer players it still lacks, each as an account with a world of its
 * own. Populate finds where the list was left off, and Create copies one entry's hero, scores,
 * points and creatures into the new world.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Gives the computer players accounts and worlds like anyone else's, so that every look-up finds them.</summary>
internal static class ComputerPlayers
{
    public static void Populate(Realm realm)
    {
        // Entries are matched by count alone: with 3 computer worlds the first 3 are skipped, so
        // the order of the list matters.
        foreach (var player in ComputerPlayer.All.Skip(realm.Worlds.Count(world => world.Ledger.IsComputer)))
        {
            Create(realm, player);
        }
    }

    private static void Create(Realm realm, ComputerPlayer player)
    {
        var world = realm.Create(realm.Context.Users.Create(player.Name).Id, isComputer: true);
        var (user, squad) = (world.User, player.Squad);
        user.HeroLevel = player.HeroLevel;
        user.Affinity = squad.Hero!.Affinity;
        user.HeroClass = HeroRules.ClassOf(user.Affinity);
        user.AvatarImageId = player.Avatar;
        user.ArenaLeaderBoardRating = player.ArenaRating;
        user.TrialOfLuckScore = player.TrialScore;
        user.FriendInvitationCode = InvitationsFeature.CodeOf(world);
        foreach (var (ability, points) in squad.Hero.Points)
        {
            HeroFeature.AddPoints(world, ability, points);
        }

        // Both squads share these creatures, as AddCreature runs here once per member.
        var lineUp = squad.Members.ToDictionary(member => member.Position, world.AddCreature);
        SquadsFeature.Create(world, SquadPurposes.ModeArenaDefence, lineUp);
        SquadsFeature.Create(world, SquadPurposes.ModeTrialOfLuck, lineUp);
    }
}
