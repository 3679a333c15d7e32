/*
 * Opens a client's session on its world, sends further groups of rows on request, and moves an
 * anonymous account's world to the signed-in one. Connect finds or makes the world and brings it
 * up to date; Enter then binds it to the session and queues the first snapshot. Whatever changes
 * the session sits in a reply's Then steps, which run in order after the commit, just before the
 * Delta that carries their rows.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Entering a world, the rows that a client gets at once or on demand, and moving a world to another account.</summary>
internal static class ConnectionFeature
{
    private static readonly Action<Session, World>[] FirstSnapshot =
    [
        CatalogueFeature.Show, InventoryFeature.Show, AdvisorFeature.Show, ChallengesFeature.Show, ShopFeature.Show, DungeonMode.Show,
        EternityMode.Show,
    ];

    [Command("WorldConnect", WorksWithoutWorld = true)]
    public static Reply Connect(Call call)
    {
        // The store is read just to check it: an undefined value is refused, a null one is not.
        var (version, _) = (call.Text(), call.OptionalMember<AppStores>());
        Refuse.Unless(version == UserSchema.Table.Version, Refusal.UpdateRequired);
        Refuse.Unless(call.Session.World is null, Refusal.WrongState);
        var world = call.Realm.FindByAccount(call.Session.UserId) ?? NewPlayer.Create(call.Realm, call.Session.UserId);
        world.Ledger.LastSeenAt = world.Now;
        Upkeep.Run(world);
        return Reply.Success().Then(() => Enter(call.Session, world)).Delta();
    }

    /// <summary>The rows come in the first delta, and the word that they have arrived in the second.</summary>
    [Command("WorldLoadPart")]
    public static Reply LoadPart(Call call)
    {
        var (parts, session, world) = (call.List(call.Member<LoadedParts>), call.Session, call.World);
        // The marker's key pairs the row type with the part, since the part alone may already be
        // the key of its rows, and a key is sent once only.
        return Reply.Success()
            .Then(() => parts.ForEach(part => ShowPart(session, world, part)))
            .Delta()
            .Then(() => parts.ForEach(part => session.Send((typeof(LoadedPartRow), part), [new LoadedPartRow { PartId = part }])))
            .Delta();
    }

    /// <summary>Hands an anonymous player's world and preferences to the account that is signed in on this channel.</summary>
    [Command("WorldCaptureAnonymous", WorksWithoutWorld = true)]
    public static Reply Capture(Call call)
    {
        var (realm, userId) = (call.Realm, call.Session.UserId);
        var anonymous = realm.Context.Credentials.Verify(call.Text());
        Refuse.Unless(anonymous is { Type: PlatformUserType.Anonymous } && anonymous.Id != userId, WorldCaptureReusults.NotAllowed);
        Refuse.Unless(realm.FindByAccount(userId) is null, WorldCaptureReusults.WorldAlreadyExist);
        // An anonymous account without a world still gets a success, and then nothing is moved or
        // copied.
        if (realm.FindByAccount(anonymous.Id) is { } world)
        {
            world.User.UserId = userId;
            FriendsFeature.AnnounceNewAccount(world);
            UserStorageServer.Copy(realm.Context.Database, anonymous.Id, userId);
        }

        return Reply.Success();
    }

    private static void Enter(Session session, World world)
    {
        session.Enter(world);
        Array.ForEach(FirstSnapshot, show => show(session, world));
    }

    private static void ShowPart(Session session, World world, LoadedParts part)
    {
        if (part == LoadedParts.Adventure)
        {
            AdventureMode.Show(session, world);
        }
        else
        {
            // Any part but Adventure gets the avatar list, and a repeat of the same part sends
            // nothing more.
            session.Send(part, Enum.GetValues<AvatarImages>().Select(image => new AvailableAvatarImageRow { Id = image }));
        }
    }
}
