/*
 * Checks the bytes of the battle messages against vectors worked out by hand, then the rules
 * around them: sequence numbers, links to the parent group, reuse of returned messages, the
 * nesting limit and refused input. Tests turn hex into a reader and pass it to Deserialize with
 * null or a function that supplies the next sequence number. The last test adds impacts to a
 * battle preview instead.
 */
using static Kelvaro2.Shared.BattleDtoDeserializer;

namespace Kelvaro2.Shared.Tests;

public class BattleMessageTests
{
    // Worked out by hand: a small number n is the byte 2n + 1, a larger one the 16 bits 8n + 2, and null is 00.
    private static readonly (string Hex, IBattleChangeDto Message)[] Vectors =
    [
        ("01 0F 05 09 24557365 03 07 0B 01 01", ActionGroupDto.Create(7, ActionGroupKinds.AbilityActivation, "$Use", new GridCell(3, 5))),
        ("03 05 07 23 2203 01 03 09 5A02 03 13 05 15 17",
            ImpactDto.Create(2, 3, ImpactModifiers.C_PhysicalDamage, 100, false, true, 4, Raw(75), [9], [10, 11])),
        ("05 03 2203", HealthChangedDto.Create(battleObjectId: 1, health: 100)),
        ("07 03 29", ManaChangedDto.Create(battleObjectId: 1, mana: 20)),
        ("09 05 03", DeadChangedDto.Create(2, isDead: true)),
        ("0B 03 1D 33 1F", AttributeChangedDto.Create(1, UnitAttributes.CritRate, value: Raw(25), baseValue: Raw(15))),
        ("0D 0B 07 03", BattleObjectObstacleChangedDto.Create(5, teamId: 3, isGridForming: true)),
        ("0F 0B 07 01", BattleObjectCellEffectChangedDto.Create(5, teamId: 3, isPositive: false)),
        ("11 0B 07 03", BattleObjectTrapChangedDto.Create(5, teamId: 3, isArmed: true)),
        ("13 0B 05", BattleObjectHeroChangedDto.Create(5, teamId: 2)),
        ("15 0B 05 15 07 4F 03", BattleObjectCreatureChangedDto.Create(
            5, teamId: 2, level: 10, Rarities.Epic, CreatureTemplateIds.HumanWarriorAlan, UnitAttributes.Agility)),
        ("17 0D 4A03 05 0F 3D 09 07 03 0B 00 03 11 01", BattleObjectAbilityChangedDto.Create(
            6, AbilityTypeIds.Taunt, abilityVersion: 2, ownerId: 7, manaCost: 30, cooldownEndsOnTurn: 4, cooldown: 3, isActive: true,
            ActionTargetRequirements.AliveFoeCreature, null, consumesTurn: true, distance: 8, isBasicHit: false)),
        ("19 13 01 05 07 4A03 421A 03 00",
            BattleObjectBuffChangedDto.Create(9, targetId: 2, casterId: 3, AbilityTypeIds.Taunt, BuffTypeIds.TauntSelfBuff, 1, null)),
        ("19 13 03 05", BattleObjectBuffChangedDto.CreateRemoval(9, targetId: 2)),
        ("1B 05 00 07 03", BattleTeamChangedDto.Create(BattleTeamKinds.AI, null, 3, BattleObjectLookDirections.Backward)),
        ("1D 07 09 03 03 0D 41 00",
            TurnLineUserActionExpectedDto.Create(movePoints: 3, 4, true, [new(6, AbilityAvailabilityStates.OnCooldown, null)])),
        ("1F 09 07 05 1227", TurnLineTurnStartedDto.Create(4, TurnTypes.Awaited, turn: 2, Raw(1250))),
        ("21 03 09 07 05", TurnLineChangedDto.Create([new(4, TurnTypes.Awaited, 2)])),
        ("23 09 07 0B 0D", GridLocationChangedDto.Create(4, GridLocationChangeKinds.MoveEnd, new GridCell(5, 6))),
        ("25 03 03 15 05 2203 03 09 0B 0D 0F 11 03 13 05 29 03 0341 07",
            BattleCompletedDto.Create(1, [new(ObjectTypes.CurrencyGold, 2, 100)], [StatItem()], ("A", 3))),
        ("27 05 09 03", StatusEffectChangedDto.Create(2, StatusEffects.Bleeding, removed: true)),
        ("29 6209", BattleSettingsDto.Create(300)),
        ("2B", InitializationEndedDto.Create()),
        ("2D 09", BattleObjectBuffResistedDto.Create(4)),
    ];

    [Fact]
    public void Every_message_is_written_and_read_as_its_bytes()
    {
        // Equal compares order too, and GetValues gives ascending codes, so Vectors must keep that
        // order and hold a message for every type. Distinct allows the two entries for buffs.
        Assert.Equal(Enum.GetValues<BattleDtoTypes>(), Vectors.Select(vector => vector.Message.Type).Distinct());
        Assert.All(Vectors, vector =>
        {
            var reader = Reader(vector.Hex);
            var read = Deserialize(reader, null);

            // Comparing bytes for both the built and the read message exposes a field lost in
            // either direction. For example, health 100 gives 8 * 100 + 2 = 802 = 0x0322, low byte
            // first as 22 03.
            Assert.Equal(Bytes(vector.Hex), BufferMessageWriter.Encode(vector.Message.Serialize));
            Assert.Equal(Bytes(vector.Hex), BufferMessageWriter.Encode(read.Serialize));
            Assert.Equal((vector.Message.GetType(), 0), (read.GetType(), reader.Remaining));
        });
    }

    [Fact]
    public void Nested_messages_are_numbered_and_walked_in_pre_order()
    {
        // Group[ A, Group[ B ], C ]
        var counter = 0;
        // The seventh byte of each group here is its number of children: 07 is 3 for the outer
        // group, 03 is 1 for the inner.
        var outer = (ActionGroupDto)Deserialize(Reader("01 01 0B 00 01 01 07  2D03  01 01 0B 00 01 01 03 2D05  2D07"), () => ++counter);

        var walk = Flatten([outer]).ToList();

        // A group takes its number before its children: outer 1, A 2, inner group 3, B 4, C 5.
        Assert.Equal([1, 2, 3, 4, 5], walk.Select(change => change.SequenceId));
        Assert.Equal([null, outer, outer, walk[2], outer], walk.Select(change => (IBattleChangeDto?)change.Group));
    }

    [Fact]
    public void A_returned_message_is_reused_without_a_trace_of_its_past()
    {
        // The buff carries caster 3 and fade-out turn 4 (the last byte, 09), which a reused object
        // could still hold.
        var group = (ActionGroupDto)Deserialize(Reader("01 01 0B 00 01 01 03  19 13 01 05 07 4A03 421A 03 09"), null);
        var buff = group.Changes[0];

        // Returning the group gives back its children too, so the next buff message read is the
        // same object.
        group.Return();
        // The flag 03 after id 9 marks a removal; only the target follows, so the other fields
        // have to be cleared rather than read.
        var removal = (BattleObjectBuffChangedDto)Deserialize(Reader("19 13 03 05"), null);

        Assert.Same(buff, removal);
        Assert.Empty(group.Changes);
        Assert.Equal((null, null, null, null), (removal.Group, removal.BuffTypeId, removal.CasterId, removal.FadesOutOnTurn));
    }

    [Fact]
    public void Groups_nest_64_deep_and_no_further()
    {
        // 64 groups and the innermost message make 65 changes.
        Assert.Equal(65, Flatten([Deserialize(Nest(64), null)]).Count());
        Assert.Throws<InvalidDataException>(() => Deserialize(Nest(65), null));
        // The limit has to stop the descent early, because a stack overflow could not be caught
        // and would end the test process.
        Assert.Throws<InvalidDataException>(() => Deserialize(Nest(100_000), null));

        // Each repeat is a group with one child, and the closing 2B is the innermost message,
        // which has no fields.
        static BufferMessageReader Nest(int depth) => Reader(string.Concat(Enumerable.Repeat("01010B00010103", depth)) + "2B");
    }

    [Fact]
    public void Only_the_low_bits_of_a_code_count_and_unknown_codes_or_nulls_fail()
    {
        // The eight bytes after 46 hold 0x100000015, low byte first; its low bits are 0x15 = 21,
        // the code otherwise written as 2B.
        Assert.IsType<InitializationEndedDto>(Deserialize(Reader("46 15000000 01000000"), null));
        // 2F is code 23, one past the last known code, 22 (2D).
        Assert.Throws<NotSupportedException>(() => Deserialize(Reader("2F"), null));
        Assert.Throws<InvalidOperationException>(() => Deserialize(Reader("05 03 00"), null));
    }

    [Fact]
    public void A_preview_sums_damage_and_healing_and_keeps_the_last_hit_chance()
    {
        var preview = new BattleSimulatedImpact2();

        preview.AddImpact(ImpactDto.Create(2, 1, ImpactModifiers.C_PhysicalDamage, 30, false, false, 0, Raw(50), [8], [9]));
        preview.AddImpact(ImpactDto.Create(2, 1, ImpactModifiers.C_MagicalHealing, 10, false, false, 0, Raw(75), [8], []));

        // The impacts sum to -30 + 10 = -20, while the chance is the second one, raw 75 or 0.75,
        // and no mean of the two.
        Assert.Equal((-20, 0.75f), (preview.GetImpact(2), preview.GetHitChance(2)));
        // Single demands exactly one entry: obstacle 8 is named twice but kept once, and enemy 9
        // stays although the second impact names none.
        Assert.Equal((8, 9), (preview.DamagePenaltyObstacles.Single(), preview.AccuracyPenaltyEnemies.Single()));
    }

    private static BattleObjectStatItemDto StatItem()
    {
        // The different numbers 5 to 8 make swapped fields show in the bytes 0B 0D 0F 11.
        var item = BattleObjectStatItemDto.Create(4, [new XPMileStone(Experience: 9, Level: 2, MaxLevelExperience: 20)]);
        (item.DamageDealtToEnemies, item.DamageDealtToFriends, item.HealingDealtToFriends, item.ExperienceGained) = (5, 6, 7, 8);
        return item;
    }

    private static FPFraction2_32 Raw(int raw) => FPFraction2_32.FromRaw(raw);

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static BufferMessageReader Reader(string hex) => new(Bytes(hex));
}
