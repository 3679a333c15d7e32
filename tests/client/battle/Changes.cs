namespace Kelvaro2.Client.Tests;

/// <summary>Short ways to write a battle's changes. Hero 1 and creature 2 are in team 1, creature 3 in team 2.</summary>
internal static class Changes
{
    public static IBattleChangeDto[] SetUp() =>
    [
        BattleTeamChangedDto.Create(BattleTeamKinds.Player, 900, 1, BattleObjectLookDirections.Forward),
        BattleObjectHeroChangedDto.Create(1, teamId: 1),
        Creature(2, teamId: 1),
        Creature(3, teamId: 2),
    ];

    public static IBattleChangeDto Creature(int id, int teamId) =>
        BattleObjectCreatureChangedDto.Create(id, teamId, 4, Rarities.Rare, CreatureTemplateIds.ElfArcherAmeria, UnitAttributes.Agility);

    public static IBattleChangeDto Health(int id, int health) => HealthChangedDto.Create(id, health);

    public static IBattleChangeDto Won() => BattleCompletedDto.Create(1, [], []);

    public static ActionGroupDto Group(params IBattleChangeDto[] changes)
    {
        var group = ActionGroupDto.Create(0, ActionGroupKinds.LogicalGroup);
        Array.ForEach(changes, group.Add);
        return group;
    }

    public static byte[] Encode(params IBattleChangeDto[] changes) =>
        BufferMessageWriter.Encode(writer => writer.WriteMany(changes, (item, change) => change.Serialize(item)));

    /// <summary>A battle that holds the set-up and then these changes. It has no client, so it can send nothing.</summary>
    public static Battle2 Battle(params IBattleChangeDto[] changes) =>
        Battle2.Create(null!, new BufferMessageReader(Encode([.. SetUp(), .. changes])), SquadPurposes.ModeAdventure);

    public static BattleCreature Creature(this Battle2 battle, int id) => (BattleCreature)battle.GetObjectById(id)!;

    public static Task PlayAsync(this Battle2 battle, IBattleChangeHandler? handler = null)
    {
        battle.SetChangeHandler(handler ?? new CollectorBattleChangeHandler());
        return battle.ChangeHadlerTask.WaitAsync(Eventually.Limit);
    }
}
