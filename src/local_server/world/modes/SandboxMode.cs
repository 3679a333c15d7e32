/*
 * Starts a battle between two line-ups that the request spells out in full, and refuses to do so
 * in production. It keeps no state of its own, and its prize is empty whatever the outcome.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Battles with any line-ups, for developers. Nothing is won in them.</summary>
internal static class SandboxMode
{
    [Command("WorldSandboxBattleStart")]
    public static Reply StartBattle(Call call)
    {
        var world = call.World;
        Refuse.InProduction(world);
        // The request is read in order: the player's entrants, the enemy's, then the flag for who
        // controls the enemy. The entrants given here take the place of the squad's own.
        var player = world.LedByPlayer(world.Side(SquadPurposes.ModeSandbox) with { Entrants = ReadEntrants(call) });
        var enemy = new BattleSide(ReadEntrants(call), Hero: null)
        {
            Kind = call.Bool() ? BattleTeamKinds.UserControlledBot : BattleTeamKinds.AI,
        };
        var session = new BattleSession(player, enemy, world.Dice.Next());
        return Battles.Start(call, new ActiveBattle(session, _ => new BattlePrize()) { CompletionCostsDust = false });
    }

    private static List<Entrant> ReadEntrants(Call call) => call.List(() =>
        new Entrant(new SquadMember(call.Template().Id, call.Member<Rarities>(), call.Int(), Position: 0))
        {
            Cell = call.Parse(GridCell.Deserialize),
        });
}
