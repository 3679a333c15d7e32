namespace Kelvaro2.Journeys;

/// <summary>
/// A battle written out change by change, for showing the scene exactly what a test needs. The server knows nothing of it.
/// </summary>
internal sealed class BattleScript
{
    public const int Friends = 1;
    public const int Foes = 2;

    private readonly List<IBattleChangeDto> _changes =
    [
        BattleSettingsDto.Create(3000),
        BattleTeamChangedDto.Create(BattleTeamKinds.Player, null, Friends, BattleObjectLookDirections.Forward),
        BattleTeamChangedDto.Create(BattleTeamKinds.AI, null, Foes, BattleObjectLookDirections.Backward),
    ];

    public static BattleCreatureU View(int id) => BattleController.Instance.FindCreature(id)!;

    public static ImpactDto Impact(
        int receiver, ImpactModifiers kind, int value, bool miss = false, bool critical = false, int source = 0) =>
        ImpactDto.Create(receiver, source, kind, value, miss, critical, 0, FPFraction2_32.FromRaw(100), [], []);

    public BattleScript Then(params IEnumerable<IBattleChangeDto> changes)
    {
        _changes.AddRange(changes);
        return this;
    }

    public BattleScript Place(int id, int x, int z) => Then(GridLocationChangedDto.Create(id, GridLocationChangeKinds.None, new(x, z)));

    public BattleScript Creature(int id, int team, int x, int z) => Then(
            BattleObjectCreatureChangedDto.Create(
                id, team, 1, Rarities.Common, CreatureTemplateIds.HumanWarriorAlan, UnitAttributes.Strength),
            AttributeChangedDto.Create(id, UnitAttributes.MaxHP, FPFraction2_32.FromRaw(100_000), FPFraction2_32.FromRaw(100_000)),
            HealthChangedDto.Create(id, 1000))
        .Place(id, x, z);

    /// <summary>A basic attack, so that it is selected as soon as it is offered.</summary>
    public BattleScript Ability(
        int id, int owner, int? distance, ActionTargetRequirements first, ActionTargetRequirements? second = null) =>
        Then(BattleObjectAbilityChangedDto.Create(
            id, AbilityTypeIds.BasicPhysicalMeleeAttack, 1, owner, 0, 0, 0, true, first, second, true, distance, isBasicHit: true));

    /// <summary>Opens a battle scene and waits until the script has been played.</summary>
    /// <param name="arrange">Runs when the player is connected, before the battle is entered.</param>
    public async Task<Journey> Play(KelvaroScenes scene = KelvaroScenes.Adventure, Func<Journey, Task>? arrange = null)
    {
        var game = await Journey.Connected();
        await game.SkipTutorials();
        await (arrange?.Invoke(game) ?? Task.CompletedTask);
        Then(InitializationEndedDto.Create());
        await game.EnterBattle(ToBattle(game), scene);
        return game;
    }

    public Battle2 ToBattle(Journey game)
    {
        var bytes = BufferMessageWriter.Encode(writer => writer.WriteMany(_changes, (item, change) => change.Serialize(item)));
        return Battle2.Create(game.Client, new BufferMessageReader(bytes), SquadPurposes.ModeSandbox);
    }
}
