/*
 * Checks what a battle sends to the server and what it makes of the replies. A scripted server
 * holds an answer for each command, the battle is started through a real client, and the request
 * bodies are compared or the battle's state is read afterwards. Answers have to be set before the
 * command that needs them is sent. Changes from the server reach the battle's objects only while a
 * change handler is playing them.
 */
using static Kelvaro2.Client.Tests.Changes;

namespace Kelvaro2.Client.Tests;

/// <summary>A battle's commands against bytes worked out by hand: a small number n is the byte 2n + 1.</summary>
public sealed class BattleCommandTests
{
    /// <summary>
    /// "Walk and strike" reads: 01 for the kind of move; 03 03 03 05 for a path that is present,
    /// has 1 cell and goes to (1, 2); 03 15 for a present ability, 10; 01 for no target id; 03 07
    /// 0B for a present cell (3, 5). A null is a lone 01, so the empty path, 03 01, differs from no
    /// path.
    /// </summary>
    private static readonly Dictionary<string, (Func<Battle2, Task> Send, string Command, string Body)> Requests = new()
    {
        ["end turn"] = (battle => battle.EndTurnAsync(), "BattleMoveAndAct2", "03 01 01"),
        ["wait"] = (battle => battle.EndTurnWithWaitTurnAsync(), "BattleMoveAndAct2", "05 01 01"),
        ["empty path"] = (battle => battle.MoveAndAct([], null), "BattleMoveAndAct2", "01 03 01 01"),
        ["walk and strike"] = (
            battle => battle.MoveAndAct([new(1, 2)], 10, null, new GridCell(3, 5)),
            "BattleMoveAndAct2",
            "01 03 03 03 05 03 15 01 03 07 0B"),
        ["auto-move"] = (battle => battle.AutoMoveAndActAsync(), "BattleAutoMove2", ""),
        ["auto-complete"] = (battle => battle.CompleteAsync(), "BattleAutoComplete2", "01"),
        ["leave"] = (battle => battle.LeaveAsync(), "BattleLeave2", ""),
        ["formulas"] = (battle => battle.GetFormulaValuesAsync([10, 4]), "BattleCalculateFormulas2", "05 15 09"),
        ["simulate"] = (
            battle => battle.SimulateAbilityImpact(10, new GridCell(3, 5), null), "BattleAbilityActSimulate2", "15 03 07 0B 01"),
    };

    public static TheoryData<string> Names => [.. Requests.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task The_request_has_the_agreed_bytes(string name)
    {
        var (send, command, body) = Requests[name];
        await using var server = await ScriptedServer.WithClientAsync();
        // The leading zero means success. The zeros after it stand for empty contents, so one
        // answer serves the replies of all these commands.
        server.Answer(command, 0, 0, 0, 0);

        await send(await StartAsync(server));

        Assert.Equal([body], server.Bodies(command));
    }

    [Fact]
    public async Task A_refused_move_changes_nothing_and_the_last_reply_brings_the_result_with_its_objects()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        var battle = await StartAsync(server);
        // Playing is not awaited yet: the loop ends with the battle's completion, which
        // CompleteAsync brings further down.
        var playing = battle.PlayAsync();
        // Code 5 refuses the move. The reply still carries a health of 1 for creature 2, to show
        // that changes in a refused reply are dropped.
        server.Answer("BattleMoveAndAct2", 5, new Delta(), Encode(Health(2, 1)));
        var archer = BattleObjectStatItemDto.Create(2, [new(10, 4, 50)]);
        archer.DamageDealtToEnemies = 33;
        var result = BattleCompletedDto.Create(1, [new(ObjectTypes.CurrencyGold, 10, 500)], [archer], ("AdventureStarCount", 2));
        server.Answer("BattleAutoComplete2", 0, new Delta().Resource(10, ObjectTypes.CurrencyGold), Encode(Health(3, 6), result));

        // A target without an ability is rejected before anything is sent, which is why the server
        // sees a single move below.
        await Assert.ThrowsAsync<ArgumentException>(() => battle.MoveAndAct(null, null, new GridCell(1, 1)));
        await Assert.ThrowsAsync<ServerGenericProcessingException>(battle.EndTurnAsync);
        await battle.CompleteAsync();
        await playing;

        Assert.Single(server.Bodies("BattleMoveAndAct2"));
        Assert.Equal((0, 6), (battle.Creature(2).Health, battle.Creature(3).Health));
        // The reward names resource 10, which the battle did not have before; it comes with the
        // delta of the same reply.
        Assert.Equal([(10, 500)], battle.Reward.Items.Select(item => (item.Resource.Id, item.Quantity)));
        Assert.Equal((2, null), (battle.Reward.AdventureStarCount, battle.Reward.ArenaRatingChange));
        // The objects are hero 1 and creatures 2 and 3. Those without an entry in the result count
        // as 0 instead of failing.
        Assert.Equal([0, 33, 0], battle.Objects.Select(battle.Statistics.GetDamageDealtToEnemies));
        Assert.Equal([new(10, 4, 50)], battle.Objects.SelectMany(battle.Statistics.GetXPMileStones));
    }

    [Fact]
    public async Task Queries_answer_for_every_id_and_count_nested_impacts()
    {
        await using var server = await ScriptedServer.WithClientAsync();
        var battle = await StartAsync(server);
        // After the success code the reply holds 1 entry: id 10 with 1 value, "Damage", raw 1250.
        // Id 4 is left out on purpose and must still get an empty list.
        server.Answer("BattleCalculateFormulas2", 0, 1, 10, 1, "Damage", 1250);
        var hit = ImpactDto.Create(3, 2, ImpactModifiers.Damage, 7, false, false, 0, FPFraction2_32.FromRaw(100), [], []);
        // The impact on object 3 lies two groups deep, so the ids are found only if groups are
        // searched all the way down.
        server.Answer("BattleAbilityActSimulate2", 0, Encode(Group(Group(hit))));

        var formulas = await battle.GetFormulaValuesAsync([4, 10]);
        var simulated = await battle.SimulateAbilityImpact(10, null, null);

        Assert.Empty(formulas[4]);
        Assert.Equal([new("Damage", FPFraction2_32.FromRaw(1250))], formulas[10]);
        Assert.Equal([3], simulated.ObjectIds);
    }

    /// <summary>
    /// The battle starts with the set-up changes, but they are not applied until a test plays them.
    /// </summary>
    private static Task<Battle2> StartAsync(ScriptedServer server)
    {
        server.Answer("WorldSandboxBattleStart", 0, new Delta(), Encode(SetUp()));
        return server.Client.Sandbox.StartBattleAsync(new SandboxStartBattleInfo());
    }
}
