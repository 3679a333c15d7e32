using Kelvaro2.LocalServer.Combat;

namespace Kelvaro2.LocalServer;

/// <summary>What all fighting modes share: starting a battle, the commands during it, and the spoils.</summary>
internal static class Battles
{
    /// <summary>A squad as it stands, with the hero. Its scrolls stay at home unless the player leads it in person.</summary>
    public static BattleSide Side(this World world, SquadPurposes purpose) => new(
        world.LineUp(purpose).ConvertAll(slot =>
            new Entrant(slot.Creature.At(slot.Unit.Position)) { Tag = slot.Creature.Id, Health = slot.Unit.Health }),
        world.Hero())
    {
        UserId = world.User.UserId,
    };

    public static BattleSide LedByPlayer(this World world, BattleSide side) => side with
    {
        Kind = BattleTeamKinds.Player,
        Scrolls = world.Rows<UserInventoryItemRow>()
            .Where(stack => stack.TypeId == ObjectTypes.Ability)
            .ToDictionary(stack => ObjectIds.ToAbility(stack.ObjectId), stack => stack.Count),
    };

    public static Reply Start(Call call, SquadPurposes purpose, BattleSide enemy, Func<BattleOutcome, BattlePrize> conclude)
    {
        var world = call.World;
        return Start(call, new ActiveBattle(new BattleSession(world.LedByPlayer(world.Side(purpose)), enemy, world.Dice.Next()), conclude));
    }

    /// <summary>A battle that was still going on is abandoned, without result.</summary>
    public static Reply Start(Call call, ActiveBattle battle) => Advance(call, battle, session => session.Start());

    [Command("BattleMoveAndAct2")]
    public static Reply MoveAndAct(Call call)
    {
        var order = call.Verified(Order.Read);
        return Move(call, session => session.MoveAndAct(order));
    }

    [Command("BattleAutoMove2")]
    public static Reply AutoMove(Call call) => Move(call, session => session.AutoMove());

    [Command("BattleLeave2")]
    public static Reply Leave(Call call) => Move(call, session => session.Leave());

    [Command("BattleAutoComplete2")]
    public static Reply AutoComplete(Call call)
    {
        var (world, forceWin) = (call.World, call.Bool());
        if (forceWin)
        {
            Refuse.InProduction(world);
        }
        else if (Current(call).CompletionCostsDust)
        {
            world.Pay(Goods.Dust(1));
            world.Count(StatItemTypes.MagicDustUsages);
        }

        return Move(call, session => session.AutoComplete(forceWin));
    }

    [Command("BattleAbilityActSimulate2")]
    public static Reply Forecast(Call call)
    {
        var step = Current(call).Session.Simulate(call.Verified(Order.ReadAbility));
        return Reply.Success().With(writer => step.WriteChanges(writer));
    }

    /// <summary>Also after the end, while the client is still playing the last turns or a replay.</summary>
    [Command("BattleCalculateFormulas2")]
    public static Reply GetFormulas(Call call)
    {
        var (session, ids) = (Current(call).Session, call.Verified(reader => reader.ReadMany(item => item.ReadLong()).Count()));
        return Reply.Success().With(writer => session.WriteFormulas(ids, writer));
    }

    /// <summary>Grants the goods, and the experience to the hero and to each creature that fought.</summary>
    public static BattlePrize Reward(World world, BattleOutcome outcome, int experience, IEnumerable<Goods> goods)
    {
        var amount = (int)(experience * (1 + world.Vip.ExtraExperienceRate));
        var gains = outcome.Player.ToDictionary(fighter => fighter, fighter => fighter.Entrant is { } entrant
            ? world.Find<ObjectCreatureRow>(creature => creature.Id == entrant.Tag)?.GainExperience(amount)
            : HeroFeature.GainExperience(world, amount));
        return new BattlePrize { Items = world.Grant(goods).ConvertAll(line => line.ToMessage()), Experience = gains.GetValueOrDefault };
    }

    /// <summary>The result screen reads a single milestone as "no change", or as "full".</summary>
    public static ExperienceGain Gain(int amount, int before, XPMileStone after) =>
        new(amount, amount > 0 ? [after with { Experience = before }, after] : [after]);

    public static IEnumerable<Goods> Roll(this World world, IEnumerable<Loot> loot) =>
        loot.Where(line => world.Dice.Chance(line.Chance)).Select(line => line.Goods);

    private static ActiveBattle Current(Call call) => call.World.Battle ?? throw new RefusalException(Refusal.WrongState);

    private static Reply Move(Call call, Func<BattleSession, BattleStep> command)
    {
        var battle = Current(call);
        return Advance(call, battle, command).Then(() => battle.CompletionCostsDust = false);
    }

    private static Reply Advance(Call call, ActiveBattle battle, Func<BattleSession, BattleStep> command)
    {
        // A battle cannot be rolled back, so nothing may be refused once it has moved.
        var world = call.World;
        call.End();
        var step = command(battle.Session);
        Refuse.Unless(step.Refusal == BattleRefusal.None, step.Refusal);
        world.Battle = battle;
        world.Pay(step.SpentScrolls.Select(spell => Goods.Scrolls(spell, 1)).Where(scroll => world.CanPay(scroll)));
        var prize = step.Outcome is { } outcome ? battle.Conclude(outcome) : null;
        return Reply.Success().Delta().With(writer => step.WriteChanges(writer, prize));
    }
}
