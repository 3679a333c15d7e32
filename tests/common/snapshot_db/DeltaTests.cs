/*
 * Tests how deltas, given as SdbDelta builders or raw bytes, are read into a Replica. A delta
 * carries a version; versions may arrive out of order, and for one row the highest version wins.
 * Failures during reading surface as SdbCorruptedException with the cause inside. HandMade is a
 * valid delta that the repetition, truncation and mutation tests share.
 */
using CsCheck;
using static Kelvaro2.Common.Tests.Replica;

namespace Kelvaro2.Common.Tests;

public sealed class DeltaTests
{
    /// <summary>
    /// Small numbers use the one-byte form n * 2 + 1, so 0B is 5 and 13 is 9.
    /// </summary>
    private static readonly byte[] HandMade = Convert.FromHexString(string.Concat(
        "01" + "05" + "03", // serializer 0, two blocks, version 1
        "03" + "0B", // five units
        "03" + "0B" + "03" + "09" + "050F" + "05" + "0503", // 1: team 7 for four rows, level 1
        "13" + "01", // 9: deleted, which uses up no repetition
        "05" + "0B" + "05" + "0505", // 2: the repeated team, level 2
        "07" + "07", // 3: the repeated team alone
        "03" + "01", // 1: deleted
        "03" + "03", // one more unit, which the last repetition does not reach
        "09" + "07" + "05" + "0507")); // 4: level 3

    private readonly Replica _replica = new();

    [Fact]
    public async Task Repetitions_reach_the_following_upserts_of_their_block_only()
    {
        await _replica.ApplyAsync(HandMade);
        // Rows 1, 2 and 3 use three of the four repetitions of team 7, and the last one ends with
        // its block, so row 4 has team 0. Row 1 is gone because its deletion follows its upsert.
        Assert.Equal("2(7,2) 3(7,0) 4(0,3)", _replica.ToString());
    }

    [Fact]
    public Task Deltas_in_any_order_give_the_same_replica() => Gen.Int.SampleAsync(async seed =>
    {
        var random = new Random(seed);
        // The deltas are drawn in full before the shuffle takes numbers from the same source, so
        // one seed gives one case.
        var deltas = RandomDeltas(random, reuseIds: false).ToArray();
        var inOrder = await ReplayAsync(deltas);
        random.Shuffle(deltas);
        Assert.Equal(inOrder, await ReplayAsync(deltas));

        static async Task<string> ReplayAsync(SdbDelta[] deltas)
        {
            var replica = new Replica();
            await Task.WhenAll(deltas.Select(replica.ApplyAsync));
            return replica.ToString();
        }
    });

    [Fact]
    public async Task A_tombstone_lasts_until_every_older_delta_has_arrived()
    {
        await _replica.ApplyAsync(new SdbDelta(1).Upsert(UnitType, 1));
        await _replica.ApplyAsync(new SdbDelta(4).Delete(UnitType, 2));
        // Versions 3 and 2 arrive later but are older than the deletion in version 4, so row 2
        // must not come back; version 5 may create it anew.
        await _replica.ApplyAsync(new SdbDelta(3).Upsert(UnitType, 2, (Level, 3)));
        await _replica.ApplyAsync(new SdbDelta(2).Upsert(UnitType, 2, (Level, 2)));
        Assert.Equal("1(0,0)", _replica.ToString());

        await _replica.ApplyAsync(new SdbDelta(5).Upsert(UnitType, 2, (Level, 5)));
        Assert.Equal("1(0,0) 2(0,5)", _replica.ToString());
    }

    /// <summary>
    /// The version bytes 01, 03, 05 and 07 stand for 0, 1, 2 and 3. Versions 1 and 2 are applied
    /// beforehand, so they are refused as repeats, while the last two rows fail on their content
    /// under the free version 3.
    /// </summary>
    [Theory]
    [InlineData("03", "Serializer version is not supported.")]
    [InlineData("01" + "03" + "01" + "0301", "Version must be >= 1.")]
    [InlineData("01" + "03" + "03" + "0301", "Version applied more than once (case 1).")]
    [InlineData("01" + "03" + "05" + "0301", "Version applied more than once (case 2).")]
    [InlineData("01" + "03" + "07" + "1301", "Type with id 9 not registered.")]
    [InlineData("01" + "03" + "07" + "0303" + "0307" + "01" + "0303", "Value type is not int(Long).")]
    public async Task A_bad_delta_fails_with_its_cause_and_leaves_its_version_free(string hex, string cause)
    {
        await _replica.ApplyAsync(new SdbDelta(1).Upsert(UnitType, 1));
        await _replica.ApplyAsync(new SdbDelta(2).Upsert(UnitType, 1));

        var error = await Assert.ThrowsAsync<SdbCorruptedException>(() => _replica.ApplyAsync(Convert.FromHexString(hex)));

        Assert.Equal(("Desirialization of changes failed.", cause), (error.Message, error.InnerException?.Message));
        // Version 3 was used by some of the bad deltas and must still be accepted.
        await _replica.ApplyAsync(new SdbDelta(3).Upsert(UnitType, 1));
    }

    [Fact]
    public async Task A_change_of_a_field_that_its_type_did_not_declare_fails_the_delta()
    {
        var db = SnapshotDB.Create();
        // Level is mapped in the reader but not declared here, which shows up once an existing row
        // changes it.
        db.RegisterType(() => new Unit(), "Team");
        var reader = new SdbReader();
        reader.AddType<Unit>(UnitType);
        reader.AddField<Unit>(Level, "Level");
        Task Apply(SdbDelta delta) => reader.DeserializeAndWaitForEventsAsync(db, new BufferMessageReader(delta.ToArray()));

        // A row that is still being filled is filed in no index yet, so nothing is looked up for it.
        await Apply(new SdbDelta(1).Upsert(UnitType, 1, (Level, 2)));
        var error = await Assert.ThrowsAsync<SdbCorruptedException>(() => Apply(new SdbDelta(2).Upsert(UnitType, 1, (Level, 3))));

        Assert.IsType<KeyNotFoundException>(error.InnerException);
        Assert.Contains("Level", error.InnerException.Message);
    }

    /// <summary>
    /// Lengths run from 0 to one byte short of the whole, so no prefix may pass for a complete
    /// delta.
    /// </summary>
    [Fact]
    public Task A_cut_off_delta_fails() => Assert.AllAsync(
        Enumerable.Range(0, HandMade.Length),
        length => Assert.ThrowsAsync<SdbCorruptedException>(() => new Replica().ApplyAsync(HandMade[..length])));

    [Fact]
    public Task A_mutated_delta_is_applied_or_fails_and_leaves_a_readable_replica() =>
        Gen.Select(Gen.Int[0, HandMade.Length - 1], Gen.Byte).Array[1, 4].SampleAsync(
            async mutations =>
            {
                var replica = new Replica();
                var bytes = HandMade.ToArray();
                Array.ForEach(mutations, mutation => bytes[mutation.Item1] = mutation.Item2);

                Assert.True(await Record.ExceptionAsync(() => replica.ApplyAsync(bytes)) is null or SdbCorruptedException);
                // Even after a failure, looking a unit up by its present team must find it; a
                // stale index entry would hide it.
                Assert.All(replica.Units, unit => Assert.Contains(unit, replica.DB.Select<Unit>("Team = @t", ("@t", unit.Team))));
            },
            iter: 2000);

    [Fact]
    public async Task The_map_takes_only_properties_and_is_frozen_by_the_first_delta()
    {
        Assert.StartsWith(
            "Property with name Units doesn't exist.",
            Assert.Throws<ArgumentException>(() => _replica.Reader.AddField<Squad>(5, "Units")).Message);

        await _replica.ApplyAsync(new SdbDelta(1));
        Assert.Equal("Instance is readonly.", Assert.Throws<InvalidOperationException>(() => _replica.Reader.AddType<Unit>(5)).Message);
    }
}
