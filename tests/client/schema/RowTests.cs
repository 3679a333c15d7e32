/*
 * Checks how rows and views of the user database take up deltas, with no server or client
 * involved. Messages are built in memory, by EveryField for the whole schema or by ApplyAsync from
 * a Delta, and read into _db by UserSdbReader. Both wait for the change events, so a test can look
 * at rows and recorded events right after the await. Versions are given by hand, because their
 * order decides which values win.
 */
namespace Kelvaro2.Client.Tests;

public sealed class RowTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so versions can start from 1 again
    /// every time.
    /// </summary>
    private readonly SnapshotDB _db = UserSdbHelper.Create();

    [Fact]
    public async Task Every_field_of_every_row_takes_a_value_of_its_kind_and_every_view_registers()
    {
        List<SdbInstance> rows = [];
        // Has to be attached before the first message, since the rows are collected only from the
        // event that announces them.
        _db.Deserialized += (_, changes) => rows.AddRange(changes.AddedInstances);
        await UserSdbReader.Instance.DeserializeAndWaitForEventsAsync(_db, EveryField(version: 1));

        // A field that reads back as another kind than it was given would take the same value for a change.
        List<string?> changed = [];
        rows.ForEach(row => row.PropertyChanged += (_, change) => changed.Add(change.PropertyName));
        // The higher version matters: a stale message would be skipped, and the check for no
        // changes would then prove nothing.
        await UserSdbReader.Instance.DeserializeAndWaitForEventsAsync(_db, EveryField(version: 2));

        Assert.Empty(changed);
        // Also secures the order of the rows, on which the pairing with the schema by Zip depends.
        Assert.Equal(UserSchema.Table.Rows.Select(type => type.Name), rows.Select(row => row.GetType().Name));
        Assert.All(rows.Zip(UserSchema.Table.Rows), pair =>
        {
            var (row, type) = pair;
            // A blank row gives the default of each field. A field that was never filled from the
            // message would still equal it, so the values have to differ.
            var blank = row.GetType().GetMethod("Get")!.Invoke(null, null)!;
            Assert.All(type.Fields, field => Assert.NotEqual(Read(blank, field.Name), Read(row, field.Name)));

            // A reference that failed to register throws here; it may well find nothing.
            Assert.All(type.Relations, relation => Assert.True(Read(row, relation.Name) is not null || relation.IsReference));
        });

        static object? Read(object row, string property) => row.GetType().GetProperty(property)!.GetValue(row);
    }

    [Fact]
    public async Task A_late_delta_cannot_undo_a_newer_one_that_only_confirmed_the_value()
    {
        await ApplyAsync(new Delta(1).Set<UserCO>(1, new { HeroLevel = 5 }));
        var user = _db.Select<UserCO>("").First();
        List<string?> changed = [];
        user.PropertyChanged += (_, change) => changed.Add(change.PropertyName);

        // The value stays 5, but the version behind it must move on to 3. Otherwise version 2
        // would still look newer than version 1 and set the level to 6.
        await ApplyAsync(new Delta(3).Set<UserCO>(1, new { HeroLevel = 5 }));
        // Versions count per field, not per row: the level was last set by 3 and stays, while the
        // experience has seen nothing newer than 2 and is taken.
        await ApplyAsync(new Delta(2).Set<UserCO>(1, new { HeroLevel = 6, HeroExperience = 10 }));

        Assert.Equal((5, 10), (user.HeroLevel, user.HeroExperience));
        Assert.Equal([nameof(UserCO.HeroExperience)], changed);
    }

    [Fact]
    public async Task Numbers_are_narrowed_and_only_nullable_fields_take_null()
    {
        // Values travel as 64-bit numbers and are cut to the width of the field: 2^32 + 7 leaves
        // 7, and 258 = 256 + 2 leaves 2.
        await ApplyAsync(new Delta(1)
            .Set<UserCO>(1, new { HeroLevel = (1L << 32) + 7, HeroClass = 258, Affinity = 1 })
            .Set<ProductPriceCO>(1, new { ProductId = 300 }));
        await ApplyAsync(new Delta(2).Set<UserCO>(1, new { Affinity = (int?)null }));
        var user = _db.Select<UserCO>("").First();

        Assert.Equal((7, (Classes)2, null, DateTimeKind.Utc), (user.HeroLevel, user.HeroClass, user.Affinity, user.DungeonOpenFrom.Kind));

        // A price names its product, whose id is 32 bits wide like the product's own.
        Assert.Equal((ShopProducts)300, _db.Select<ProductPriceCO>("").Single().ProductId);
        // HeroClass cannot hold null, so the message counts as corrupt instead of falling back to
        // a default.
        await Assert.ThrowsAsync<SdbCorruptedException>(() => ApplyAsync(new Delta(3).Set<UserCO>(1, new { HeroClass = (int?)null })));
    }

    [Fact]
    public async Task Views_with_a_null_constant_hold_the_rows_without_a_value()
    {
        await ApplyAsync(new Delta(1)
            .Set<UserCO>(1, new { Id = 1 })
            .Set<UserFriendCO>(1, new { FriendId = 11 })
            .Set<UserFriendCO>(2, new { FriendId = 12 })
            .Set<AdventureStarRewardInfoCO>(1, new { Chapter = 1, StarCount = 10 })
            .Set<AdventureStarRewardInfoCO>(2, new { StarCount = 20 }));
        // Giving friend 11 a deletion time must take an existing row out of the view, as the view
        // holds only rows where that field is null.
        await ApplyAsync(new Delta(2).Set<UserFriendCO>(1, new { DeletedAt = DateTime.UnixEpoch }));
        var user = _db.Select<UserCO>("").First();

        Assert.Equal(12, Assert.Single(user.Friends).FriendId);
        Assert.Equal(20, Assert.Single(user.AdventureGlobalStarRewards).StarCount);
    }

    [Fact]
    public async Task A_squad_follows_its_units_and_their_creatures()
    {
        // Both units point to creature 42, but the second has another purpose, so position 4 of
        // this squad must stay empty. The creature itself is still missing, hence no health yet.
        await ApplyAsync(new Delta(1)
            .Set<UserSquadCO>(1, new { Purpose = 3 })
            .Set<SquadUnitCO>(1, new { Purpose = 3, Position = 2, ObjectId = 42 })
            .Set<SquadUnitCO>(2, new { Purpose = 1, Position = 4, ObjectId = 42 }));
        var squad = _db.Select<UserSquadCO>("").First();
        Assert.False(squad.HasUnitsWithHealth);

        // Only the creature arrives; the squad must notice through its unit. A unit with no Health
        // value counts as healthy, and the 0 below ends that.
        await ApplyAsync(new Delta(2).Creature(42));
        Assert.Equal((42, null, true), (squad.GetCreatureAtPosition(2)!.Id, squad.GetCreatureAtPosition(4), squad.HasUnitsWithHealth));

        await ApplyAsync(new Delta(3).Set<SquadUnitCO>(1, new { Health = 0 }));
        Assert.False(squad.HasUnitsWithHealth);
    }

    [Fact]
    public async Task A_trial_leaderboard_squad_gains_and_loses_units()
    {
        await ApplyAsync(new Delta(1)
            .Set<TrialOfLuckTopListCO>(1, new { UserId = 8 })
            .Set<TrialOfLuckTopListUnitCO>(1, new { UserId = 8, Position = 0, Level = 3 }));
        var squad = _db.Select<TrialOfLuckTopListCO>("").First().Squad;
        var leaving = squad.GetCreatureAtPosition(0)!;
        Assert.Equal(3, leaving.Level);

        // One delta removes the unit at position 0 and adds one at position 5, so the squad has to
        // handle both in a single pass.
        await ApplyAsync(new Delta(2).Delete<TrialOfLuckTopListUnitCO>(1)
            .Set<TrialOfLuckTopListUnitCO>(2, new { UserId = 8, Position = 5 }));

        Assert.Null(squad.GetCreatureAtPosition(0));
        Assert.NotNull(squad.GetCreatureAtPosition(5));

        // A window that still holds the gone creature can read it to the end.
        Assert.Equal(3, leaving.Level);
    }

    /// <summary>One row of each type, with 1 (or a text of that length) in every field.</summary>
    private static IMessageReader EveryField(int version)
    {
        var delta = new BufferMessageWriter();
        delta.Write(0);
        delta.Write(UserSchema.Table.Rows.Count);
        delta.Write(version);
        foreach (var type in UserSchema.Table.Rows)
        {
            // Writes the type, one row, row id 1 and the field count as 2n + 1, so a type with 5
            // fields gives 11. This is the same layout as in Delta.
            Array.ForEach([type.Id, 1, 1, (2 * type.Fields.Count) + 1], number => delta.Write(number));
            foreach (var field in type.Fields)
            {
                Array.ForEach([2 * field.Id, (int)field.Kind, 1], number => delta.Write(number));
                // Only a string has a byte after its number, because there the 1 is a length; for
                // other kinds it is the value itself.
                delta.Write8('x', field.Kind == FieldTypes.String ? 1 : 0);
            }
        }

        return delta.ToReader();
    }

    /// <summary>
    /// A delta with rows must carry a version here, since no server is there to number it; without
    /// one the callback throws.
    /// </summary>
    private Task ApplyAsync(Delta delta)
    {
        var writer = new BufferMessageWriter();
        delta.Write(writer, () => throw new InvalidOperationException("These deltas name their versions."));
        return UserSdbReader.Instance.DeserializeAndWaitForEventsAsync(_db, writer.ToReader());
    }
}
