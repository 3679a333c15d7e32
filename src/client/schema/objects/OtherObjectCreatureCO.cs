/*
 * Answers the creature interface's Rarity straight from RarityId, storing nothing extra.
 */
namespace Kelvaro2.Client;

public sealed partial class OtherObjectCreatureCO : ICreature
{
    public Rarities Rarity => RarityId;
}
