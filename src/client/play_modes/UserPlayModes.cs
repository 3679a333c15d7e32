namespace Kelvaro2.Client;

/// <summary>The eight play modes of one connection.</summary>
public sealed class UserPlayModes(KelvaroClient world)
{
    private Task<Adventure>? _adventure;

    public KelvaroDungeon Dungeon { get; } = new(world);

    public VoduririProphecy VoduririProphecy { get; } = new(world);

    public RovivIvad RovivIvad { get; } = new(world);

    public Arena Arena { get; } = new(world);

    public MysteriousEternity MysteriousEternity { get; } = new(world);

    public StrongholdOfHeroes StrongholdOfHeroes { get; } = new(world);

    public TrialOfLuck TrialOfLuck { get; } = new(world);

    /// <summary>Made on first use, once its part of the world has loaded. After a failure the next read tries again.</summary>
    public Task<Adventure> Adventure =>
        _adventure is { IsCanceled: false, IsFaulted: false } ? _adventure : _adventure = Client.Adventure.CreateAsync(world);
}
