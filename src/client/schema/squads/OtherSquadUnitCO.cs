/*
 * Implements Creature explicitly, returning the unit's own Creature property as ICreature.
 */
namespace Kelvaro2.Client;

public sealed partial class OtherSquadUnitCO : ISquadUnit
{
    ICreature? ISquadUnit.Creature => Creature;
}
