using Kelvaro2.Client;
using Kelvaro2.ClientServices;
using Kelvaro2.Net;

namespace Kelvaro2.LocalServer.Tests;

/// <summary>A connected client, with short ways to what the tests keep asking of it.</summary>
internal sealed class Player(KelvaroClient client, Adventure adventure)
{
    public KelvaroClient Client => client;

    public IClientQM Account => client.ClientQM;

    public UserCO User => client.User;

    public UserPlayModes Modes => client.PlayModes;

    public Adventure Adventure => adventure;

    public FriendHub Friends => client.FriendHub;

    public List<ObjectCreatureCO> Army => [.. client.Inventory.GetCreatures()];

    public List<MailTypes> MailKinds => [.. client.Mailbox.Items.Select(mail => mail.Type)];

    public int this[ObjectTypes resource] => client.Inventory.GetQuantity(ObjectIds.Of(resource));

    public static async Task<Player> ConnectAsync(IClientQM account, TimeProvider time)
    {
        var client = await KelvaroClient.ConnectAsync(account, appStore: null, time);
        return new Player(client, await client.PlayModes.Adventure);
    }

    /// <summary>Has the server play the battle out, and applies all its changes.</summary>
    public static async Task<Battle2> FinishAsync(Task<Battle2> start, Func<Battle2, Task>? play = null)
    {
        var battle = await start;
        battle.SetChangeHandler(new CollectorBattleChangeHandler());
        await (play?.Invoke(battle) ?? battle.CompleteAsync());
        await battle.ChangeHadlerTask;
        return battle;
    }

    public static UnitAndPosition[] LineUp(IEnumerable<ObjectCreatureCO> creatures) =>
        [.. creatures.Take(GameConstants.SquadSize).Select((creature, position) => new UnitAndPosition(creature, (byte)position))];

    /// <summary>
    /// Expects the server to turn a command down, in the form that the client knows for it, and to leave the replica as it was.
    /// A command that crashes or whose reply cannot be read fails differently.
    /// </summary>
    public async Task IsRefusedAsync(Func<Task> command)
    {
        var before = Replica();
        var error = await Assert.ThrowsAnyAsync<Exception>(command);
        Assert.True(IsRefusal(error), error.ToString());
        Assert.Equal(before, Replica());
    }

    public static bool IsRefusal(Exception error) => error is ServerGenericProcessingException or OperationCompletedWithErrorException
        || (error.GetType() == typeof(ArgumentException) && error.Message.StartsWith("Failed to", StringComparison.Ordinal));

    /// <summary>Every row as text, type by type and in the order in which the client lists them.</summary>
    public List<string> Replica() =>
    [
        .. from type in UserSchema.Table.Rows
           let rowClass = typeof(WorldRow).Assembly.GetType($"{typeof(WorldRow).Namespace}.{type.Name}")!
           let properties = type.Fields.Select(field => rowClass.GetProperty(field.Name)!).ToList()
           from row in (IEnumerable<object>)typeof(Player).GetMethod(nameof(Rows))!.MakeGenericMethod(rowClass).Invoke(this, null)!
           select $"{type.Name} {string.Join(' ', properties.Select(property => $"{property.Name}={property.GetValue(row)}"))}",
    ];

    /// <summary>Sends any bytes as a command, and returns the reply unparsed.</summary>
    public async Task<byte[]> SendAsync(string command, Action<IMessageWriter> write)
    {
        var request = client.Channel.GetMessage(command.Contains('.') ? command : "Kelvaro2ServerService." + command);
        using (var writer = request.GetWriter())
        {
            write(writer);
        }

        using var response = await client.Channel.SendRRAsync(request);
        var reader = response.Inner.GetReader();
        return [.. Enumerable.Range(0, reader.Message.ContentLength - reader.Offset).Select(_ => (byte)reader.Read8(1))];
    }

    public List<T> Rows<T>()
        where T : WorldRow => [.. client.DB.Select<T>("")];

    public IObject Object(Goods goods) => client.ObjectStorage.GetObjectById(goods.Type, goods.Id)!;

    public Task<Battle2> FightAsync(int level) =>
        FinishAsync(adventure.StartBattleAsync(AdventureRules.ChapterOf(level), ((level - 1) % GameConstants.LevelsPerChapter) + 1));

    /// <summary>Upgrades as the window does, giving the first suitable creatures that are not kept. False when it cannot pay.</summary>
    public async Task<bool> TryUpgradeAsync(ObjectCreatureCO creature, IEnumerable<ObjectCreatureCO> keep)
    {
        List<ObjectCreatureCO> taken = [creature, .. keep];
        Dictionary<byte, List<ResourceAndQuantity>> payment = [];
        foreach (var requirement in await client.HouseOfTransformation.GetUpgradeRequirementsAsync(creature))
        {
            if (requirement is HouseOfTransformationCreatureRequirement tribute)
            {
                var victims = (await tribute.GetSuitableCreaturesAsync(taken)).Take(tribute.Count).ToList();
                if (victims.Count < tribute.Count)
                {
                    return false;
                }

                taken.AddRange(victims);
                payment[tribute.Id] = victims.ConvertAll(victim => new ResourceAndQuantity(victim, 1));
            }
            else if (requirement is HouseOfTransformationExperienceRequirement { IsFullfilled: false } experience)
            {
                if (experience.Count > client.Inventory.Ingots)
                {
                    return false;
                }

                payment[experience.Id] = [new ResourceAndQuantity(experience.Resource, experience.Count)];
            }
        }

        await client.HouseOfTransformation.UpgradeAsync(creature, payment);
        return true;
    }
}
