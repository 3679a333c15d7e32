namespace Kelvaro2.LocalServer;

/// <summary>Makes the world that a player starts with. Timers, caps and prices come with its first upkeep.</summary>
internal static class NewPlayer
{
    public static World Create(Realm realm, long userId)
    {
        var world = realm.Create(userId, isComputer: false);
        world.User.FriendInvitationCode = InvitationsFeature.CodeOf(world);
        world.User.ShopFirstPurchaseBonusRelevant = true;
        world.Grant(StartRules.Belongings);
        var lineUp = Creatures.StarterSquad.ToDictionary(member => member.Position, world.AddCreature);
        foreach (var purpose in Enum.GetValues<SquadPurposes>().Where(purpose => purpose != SquadPurposes.ModeArenaDefence))
        {
            SquadsFeature.Create(world, purpose, lineUp);
            SquadsFeature.SetSpellBook(world, purpose, StartRules.SpellBook.Index());
        }

        var welcome = new UserMailItemRow { Type = MailTypes.FreeText, Text = StartRules.WelcomeText };
        world.SendMail(welcome, StartRules.WelcomeGift, notify: false);
        return world;
    }
}
