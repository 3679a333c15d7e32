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

        // In the language of the player's game when the world is made, and so it stays, as mail does.
        var letter = ServerTexts.Get("WelcomeLetter").In(realm.Context.Languages.Of(userId));
        var welcome = new UserMailItemRow { Type = MailTypes.FreeText, Text = letter };
        world.SendMail(welcome, StartRules.WelcomeGift, notify: false);
        return world;
    }
}
