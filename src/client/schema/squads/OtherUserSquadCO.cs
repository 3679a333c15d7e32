/*
 * Scans the units for the slot; a slot without a unit gives null.
 */
namespace Kelvaro2.Client;

public sealed partial class OtherUserSquadCO : IUserSquad
{
    public ICreature? GetCreatureAtPosition(int position) => Units2.FirstOrDefault(unit => unit.Position == position)?.Creature;
}
