namespace Kelvaro2.Benchmarks;

/// <summary>
/// Commands of every sort that a player sends often, each through its client model and over loopback: changes that are saved and
/// answered with a delta, and questions that the client does not keep the answer to. Target: the median of them under 5 ms.
/// </summary>
[MedianColumn]
public class WorldCommandBenchmarks : AgainstLocalWorld
{
    private bool _flip;

    /// <summary>What is sent, over and over.</summary>
    public enum Commands
    {
        Summon,
        Prophecy,
        RefreshMarket,
        ChangeSquad,
        LockCreature,
        ChangeAvatar,
        MarkMailViewed,
        ResetPrice,
        ArenaCandidates,
    }

    [ParamsAllValues]
    public Commands Sent { get; set; }

    private KelvaroClient Client => World.Client;

    [Benchmark]
    public Task Command()
    {
        _flip = !_flip;
        var army = Client.Inventory.GetCreatures().ToList();
        return Sent switch
        {
            Commands.Summon => Client.PlayModes.StrongholdOfHeroes.UseSmallSummoningStoneAsync(),
            Commands.Prophecy => Client.PlayModes.VoduririProphecy.RollAsync(),
            Commands.RefreshMarket => Client.Markets.NormalMarket!.RefhreshAsync(crystalRefresh: true),
            Commands.ChangeSquad => UserSquadCO.GetByPurpose(Client, SquadPurposes.ModeAdventure)!.ChangeUnitsAsync(
                [.. army.Skip(_flip ? 0 : 6).Take(6).Select((creature, place) => new UnitAndPosition(creature, (byte)place))]),
            Commands.LockCreature => army[^1].ChangeDisassembleLock(_flip),
            Commands.ChangeAvatar => Client.Avatars.ChangeAvatarAsync(_flip ? AvatarImages.StartingCat : null),
            Commands.MarkMailViewed => Client.Mailbox.ItemsRaw.First().MarkViewedAsync(),
            Commands.ResetPrice => Client.Hero.GetResetPriceAsync(),
            _ => Client.PlayModes.Arena.GetBattleCandidatesAsync(),
        };
    }
}
