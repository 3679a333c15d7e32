/*
 * Checks the per-user value storage in two ways: through a real server, with several clients and a
 * restart, and through literal bytes that fix the wire format. The client passes the version it
 * last saw, or null if it has none, and gets back a delta with what changed since, or all values.
 * Storages are opened for a signed-in client, so what one user writes is compared with what the
 * same or another user reads.
 */
namespace Kelvaro2.ClientServices.Tests;

public sealed class UserStorageTests : LocalServerTest
{
    [Fact]
    public async Task Values_of_every_type_survive_a_restart_and_belong_to_one_user()
    {
        var client = await Server.SignInAsync();
        // The names begin with a to e so that the expected order is also the alphabetical one.
        // long.MinValue needs all 64 bits, and the last argument is the deletion mark.
        UserStorageValueItemChange[] values =
        [
            new("a text", "Ä'", false),
            new("b null", default, false),
            new("c flag", true, false),
            new("d int", -5, false),
            new("e long", long.MinValue, false),
        ];
        await (await OpenStorageAsync(client)).UpdateValuesAsync(null, values);

        // The storage opened before is tied to the stopped server, so the client is restored and a
        // new one opened for reading.
        await Server.RestartAsync();

        var all = await (await OpenStorageAsync(await Server.RestoreAsync(client))).GetDeltaChangesAsync(null);
        Assert.True(all.AllValuesProvided);
        Assert.Equal(values, all.Values.Select(item => item.CreateChange()));
        Assert.Empty((await (await OpenStorageAsync(await Server.SignInAsync())).GetDeltaChangesAsync(null)).Values);
    }

    [Fact]
    public async Task A_stale_update_wins_and_brings_what_it_missed_with_deletion_marks()
    {
        var client = await Server.SignInAsync();
        var (phone, desk) = (await OpenStorageAsync(client), await OpenStorageAsync(client));
        // An update raises the version by one however many values it carries: this makes version
        // 1, the next one version 2.
        await phone.UpdateValuesAsync(null, [new("kept", 1, false), new("gone", 1, false), new("both", 1, false)]);
        await phone.UpdateValuesAsync(1, [new("gone", 1, true), new("both", 2, false)]);

        // Desk still states version 1 and so has missed version 2. Its "both" replaces the 2
        // written there and becomes version 3. The delta also brings the deletion of "gone", while
        // "kept" is left out because it has not changed since version 1.
        var delta = await desk.UpdateValueAsync(1, new("both", 3, false));

        Assert.Equal((3, false), (delta.Version, delta.AllValuesProvided));
        Assert.Equal(
            [("gone", 1, true, 2), ("both", 3, false, 3L)],
            delta.Values.Select(item => (item.Name, item.Value.GetInt(), item.IsDeleted, item.Version)));
        Assert.Empty((await phone.GetDeltaChangesAsync(3)).Values);
        // Version 99 is ahead of the server, so no difference can be formed and the full set is
        // sent.
        Assert.True((await phone.GetDeltaChangesAsync(99)).AllValuesProvided);
    }

    [Theory]
    [InlineData(0, "Name is null or empty.")]
    [InlineData(5000, "Message processing failed.")]
    public async Task One_bad_name_fails_the_whole_update(int nameLength, string error)
    {
        var storage = await OpenStorageAsync(await Server.SignInAsync());

        // The good change comes first, so the empty storage below proves that it was not kept when
        // the second one failed.
        var refusal = await Assert.ThrowsAsync<ArgumentException>(() =>
            storage.UpdateValuesAsync(null, [new("fine", 1, false), new(new string('n', nameLength), 1, false)]));

        Assert.Equal(error, refusal.Message);
        Assert.Empty((await storage.GetDeltaChangesAsync(null)).Values);
    }

    [Fact]
    public void An_item_that_comes_without_a_name_keeps_none()
    {
        // Ok, version 2, all values, two items: a null name and an empty one, each a String "x", not deleted, version 1.
        var answer = Convert.FromHexString("0305030500" + "0103780103" + "01" + "0103780103");

        var delta = UserStorageDelta.FromReader(new BufferMessageReader(answer), null);

        // A null name must stay distinct from an empty one. Both values read correctly afterwards,
        // so the reader keeps its place after a missing name.
        Assert.Equal([null, ""], delta.Values.Select(item => item.Name));
        Assert.All(delta.Values, item => Assert.Equal("x", item.Value.GetString()));
    }

    [Fact]
    public async Task Requests_and_replies_match_their_bytes()
    {
        var client = await Server.SignInAsync();
        byte[]? received = null;

        // Has version, 5, one change: "k", Bool, true, not deleted.
        var request = Convert.FromHexString("030B03036B030301");

        // Ok, version 6, not all, one item: "n", Int in the low byte of 258, 7 in the low half of 2^32 + 7, deleted, version 4.
        var answer = Convert.FromHexString("030D0103036E12084607000000010000000309");
        // Replaces the real service by a handler that takes the raw bytes and sends a prepared
        // answer, so that client and server cannot agree on a wrong format.
        await using var listener = new ChannelListener(_ => new ChannelGrant([1], client.Id), connection =>
            connection.Handle("UserStorageServerService.UpdateValues", (body, reply) =>
            {
                // ConvertAll serves as a loop here: it reads as many bytes as are expected and
                // ignores the expected values.
                received = Array.ConvertAll(request, _ => (byte)body.Read8(1));
                Array.ForEach(answer, value => reply.Write8(value, 1));
            }));
        using var channel = await ServiceChannelFactory.ConnectAsync(
            listener.EndPoint, new(new byte[16], [1]), [UserStorageClientService.CreateFactory()], null, CancellationToken.None);

        var delta = await channel.GetService<UserStorageClientService>()!.UpdateValueAsync(5, new("k", true, false));

        Assert.Equal(request, received);
        // The answer contains "n" alone. The client adds its own change "k" and gives it the
        // version of the answer, 6.
        Assert.Equal(
            [(new("n", 7, true), 4), (new("k", true, false), 6)],
            delta.Values.Select(item => (item.CreateChange(), item.Version)));
        // The value is an Int, and asking for a long does not widen it: the default is returned,
        // and GetLong throws.
        Assert.Equal(-1L, delta.Values[0].Value.GetValueOrDefault(-1L));
        Assert.Throws<InvalidOperationException>(() => delta.Values[0].Value.GetLong());
    }
}
