/*
 * Keeps one entry for each discovered object, added by Discover when a creature or spell first
 * arrives and flagged by MarkViewed.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Remembers each creature and spell that the player has ever owned.</summary>
internal static class GlossaryFeature
{
    /// <summary>
    /// An entry is looked up by objectId alone; the type is only stored with it.
    /// </summary>
    public static void Discover(World world, ObjectTypes type, long objectId)
    {
        if (world.Find<UserGlossaryItemRow>(entry => entry.ObjectId == objectId) is null)
        {
            world.Add(new UserGlossaryItemRow { Id = world.NewId(), CreatedAt = world.Now, TypeId = type, ObjectId = objectId });
        }
    }

    [Command("WorldGlossaryMarkViewed")]
    public static void MarkViewed(Call call)
    {
        var id = call.Long();
        // An unknown id is passed over without a refusal.
        call.World.Find<UserGlossaryItemRow>(entry => entry.Id == id)?.WasViewed = true;
    }
}
