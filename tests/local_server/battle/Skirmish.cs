/*
 * Drives one BattleSession for tests, with both sides under the test's orders. Order writes a
 * request in the form that MoveAndAct reads; an accepted answer is fed to the Stagehand and kept
 * as Last, from which Prompt and Offer are read. Refused orders are handed back without touching
 * either. Calls made directly on Battle, such as AutoMove, skip both, so Prompt and Stage do not
 * follow them.
 */
namespace Kelvaro2.LocalServer.Tests;

/// <summary>A small battle in which the test gives the orders for both sides. The two columns at each end are free of terrain.</summary>
internal sealed class Skirmish
{
    public Skirmish(Entrant[] ours, Entrant[] theirs, HeroBuild? hero = null, AbilityTypeIds? scroll = null, int seed = 1)
    {
        var scrolls = scroll is { } spell ? new Dictionary<AbilityTypeIds, int> { [spell] = 1 } : [];
        Battle = new BattleSession(
            new BattleSide(ours, hero) { Kind = BattleTeamKinds.Player, Scrolls = scrolls },
            new BattleSide(theirs, null) { Kind = BattleTeamKinds.UserControlledBot },
            seed);
        Last = Watch(Battle.Start());
    }

    public BattleSession Battle { get; }

    public Stagehand Stage { get; } = new();

    /// <summary>The last step that was not refused.</summary>
    public BattleStep Last { get; private set; }

    /// <summary>
    /// The cast throws unless the step ends by asking for an order.
    /// </summary>
    public TurnLineUserActionExpectedDto Prompt => (TurnLineUserActionExpectedDto)Last.Changes[^1];

    public static Entrant At(int x, int z, CreatureTemplateIds id, int level = 1, int? health = null) =>
        new(new SquadMember(id, Rarities.Common, level, 0)) { Cell = new GridCell(x, z), Health = health };

    public static IEnumerable<T> All<T>(BattleStep step) => BattleDtoDeserializer.Flatten(step.Changes).OfType<T>();

    /// <summary>The battle-object id of the first such ability, which is the player's if both sides have it.</summary>
    public int IdOf(AbilityTypeIds ability) => Stage.Abilities.Values.First(known => known.AbilityTypeId == ability).BattleObjectId;

    public TurnLineUserActionActiveAbilityDto Offer(AbilityTypeIds ability) =>
        Prompt.ActiveAbilities.Single(offer => offer.Id == IdOf(ability));

    /// <summary>Ends turns until the owner of this ability is to act.</summary>
    public Skirmish PassToOwnerOf(AbilityTypeIds ability)
    {
        // Order replaces Last, so Prompt is new at each round of the loop; if the owner is already
        // to act, no turn is passed.
        while (Prompt.BattleObjectId != Stage.Abilities[IdOf(ability)].OwnerId)
        {
            Order(EndTurnTypes.EndTurn);
        }

        return this;
    }

    public BattleStep Walk(params GridCell[] path) => Order(EndTurnTypes.None, path);

    /// <summary>
    /// Without a path the params array is empty, not null, so the message says that a path follows
    /// and gives it no cells.
    /// </summary>
    public BattleStep Use(AbilityTypeIds ability, GridCell? target = null, params GridCell[] path) =>
        Order(EndTurnTypes.None, path, IdOf(ability), target);

    public BattleStep Order(EndTurnTypes end, GridCell[]? path = null, int? abilityId = null, GridCell? target = null)
    {
        // The fields must be written in the order in which they are read: a flag stands before the
        // path and before the ability, and the part follows only if its flag is true.
        var request = new BufferMessageWriter();
        request.Write((long)end);
        request.Write(path is not null);
        if (path is not null)
        {
            request.WriteMany(path, (writer, cell) => cell.Serialize(writer));
        }

        request.Write(abilityId is not null);
        if (abilityId is { } id)
        {
            WriteAbility(request, id, target);
        }

        var step = Battle.MoveAndAct(request.ToReader());
        return step.Refusal == BattleRefusal.None ? Last = Watch(step) : step;
    }

    public IEnumerable<ImpactDto> Preview(AbilityTypeIds ability, GridCell? target)
    {
        var request = new BufferMessageWriter();
        WriteAbility(request, IdOf(ability), target);
        return All<ImpactDto>(Battle.Simulate(request.ToReader()));
    }

    /// <summary>
    /// The second target is always written as absent, so an ability that needs two cells cannot be
    /// fully aimed through this class.
    /// </summary>
    private static void WriteAbility(IMessageWriter request, int id, GridCell? target)
    {
        request.Write(id);
        GridCell.SerializeOptional(request, target);
        GridCell.SerializeOptional(request, null);
    }

    private BattleStep Watch(BattleStep step)
    {
        Stage.Watch(step.Changes);
        return step;
    }
}
