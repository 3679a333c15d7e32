/*
 * Stores a mail as several rows tied by its id: the item, its attachments, its expiry and, if
 * wanted, a notification that has the id in Value1. Claiming and expiry both go through Discard,
 * which removes them together. A claim then grants the attachments, while with an expiry they are
 * lost. Mail runs out only when Update is called, not by itself.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Mail, which carries every reward that is not fetched in person, and the notifications that announce things.</summary>
internal static class MailFeature
{
    public static void Update(World world)
    {
        world.User.MailExpirationInterval = RewardRules.MailLifetime;
        world.RemoveAll<NotificationRow>(notification => notification.CreatedAt + RewardRules.NotificationLifetime <= world.Now);
        // The list is a copy, which lets Discard remove expiry rows during the walk. A mail whose
        // time is exactly now is already gone.
        foreach (var expiry in world.Where<MailExpiryRow>(expiry => expiry.At <= world.Now))
        {
            Discard(world, expiry.MailItemId);
        }
    }

    [Command("WorldMailboxItemClaim")]
    public static void Claim(Call call)
    {
        var id = call.Long();
        // A mail that was claimed before has no row any more, so a second claim is refused instead
        // of paying twice.
        Claim(call.World, call.World.Get<UserMailItemRow>(mail => mail.Id == id));
    }

    [Command("WorldMailboxItemClaimAll", ReplyPart.Nothing, ReplyPart.EmptyDelta)]
    public static Reply ClaimAll(Call call) =>
        new Reply().Goods(Goods.Merge(call.World.Where<UserMailItemRow>(_ => true).SelectMany(mail => Claim(call.World, mail)))).Delta();

    [Command("WorldMailBoxItemMarkViewed")]
    public static void MarkViewed(Call call)
    {
        var id = call.Long();
        // Unlike a claim, this ignores an id that is not found.
        call.World.Find<UserMailItemRow>(mail => mail.Id == id)?.WasViewed = true;
    }

    [Command("NotificationRemove")]
    public static void RemoveNotification(Call call)
    {
        var id = call.Long();
        call.World.RemoveAll<NotificationRow>(notification => notification.Id == id);
    }

    public static void SendMail(this World world, MailTypes type, JsonClass? details, IEnumerable<Goods> attachments) =>
        world.SendMail(new UserMailItemRow { Type = type, DetailsJson = details?.ToString() }, attachments, notify: true);

    public static void SendMail(this World world, UserMailItemRow mail, IEnumerable<Goods> attachments, bool notify)
    {
        // Worlds of computer players get no mail at all, so whatever is attached is dropped for
        // them.
        if (world.Ledger.IsComputer)
        {
            return;
        }

        // The id must be set first, as the expiry, the attachments and the notification all refer
        // to it.
        mail.Id = world.NewId();
        world.Add(mail);
        world.Add(new MailExpiryRow { MailItemId = mail.Id, At = world.Now + RewardRules.MailLifetime });
        foreach (var (type, id, quantity) in attachments)
        {
            world.Add(new MailItemAttachmentRow { MailItemId = mail.Id, ObjectTypeId = type, ObjectId = id, Quantity = quantity });
        }

        if (notify)
        {
            world.Notify(NotificationTypes.NewMail, mail.Id);
        }
    }

    public static void Notify(this World world, NotificationTypes type, long subject) =>
        world.Add(new NotificationRow { Id = world.NewId(), CreatedAt = world.Now, TypeId = type, Value1 = subject });

    /// <summary>Takes back the news of a mail or quest that is gone.</summary>
    public static void Retract(this World world, long subject) => world.RemoveAll<NotificationRow>(news => news.Value1 == subject);

    public static void Discard(World world, long mailId)
    {
        world.RemoveAll<UserMailItemRow>(mail => mail.Id == mailId);
        world.RemoveAll<MailItemAttachmentRow>(attachment => attachment.MailItemId == mailId);
        world.RemoveAll<MailExpiryRow>(expiry => expiry.MailItemId == mailId);
        world.Retract(mailId);
    }

    private static List<Goods> Claim(World world, UserMailItemRow mail)
    {
        // Fetched before Discard deletes these rows. Where returns a finished list, and the
        // removed rows keep their values, so they can still be granted afterwards.
        var attachments = world.Where<MailItemAttachmentRow>(attachment => attachment.MailItemId == mail.Id);
        Discard(world, mail.Id);
        return world.Grant(attachments.Select(attachment => new Goods(attachment.ObjectTypeId, attachment.ObjectId, attachment.Quantity)));
    }
}
