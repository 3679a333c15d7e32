/*
 * Explicit implementation lets the class's own Creature property serve as ICreature.
 */
namespace Kelvaro2.Client;

public sealed partial class SquadUnitCO : ISquadUnit
{
    ICreature? ISquadUnit.Creature => Creature;
}
