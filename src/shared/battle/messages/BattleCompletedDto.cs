/*
 * Carries a battle's outcome as an optional winner and three collections of varying length. Create
 * copies the caller's sequences into a new message, while ReadFields adds to the collections of a
 * pooled one, which must therefore be empty; Reset sees to that. The order of fields in
 * WriteFields and ReadFields has to match.
 */
namespace Kelvaro2.Shared;

/// <summary>The battle is over: who won, what was earned and who did what.</summary>
public sealed class BattleCompletedDto : BattleChangeDto<BattleCompletedDto>
{
    public const string AdventureStarCountKey = "AdventureStarCount";
    public const string ArenaRatingChangeKey = "ArenaRatingChange";

    private readonly List<ResourceIdAndQuantity> _rewardItems = [];
    private readonly List<BattleObjectStatItemDto> _statItems = [];
    private readonly Dictionary<string, int?> _customData = [];

    public override BattleDtoTypes Type => BattleDtoTypes.BattleCompleted;

    public int? WinnerTeam { get; private set; }

    public IReadOnlyList<ResourceIdAndQuantity> RewardItems => _rewardItems;

    public IReadOnlyList<BattleObjectStatItemDto> StatItems => _statItems;

    /// <summary>Numbers that only some play modes have, by name.</summary>
    public IReadOnlyDictionary<string, int?> CustomData => _customData;

    public static BattleCompletedDto Create(
        int? winnerTeam,
        IEnumerable<ResourceIdAndQuantity> rewardItems,
        IEnumerable<BattleObjectStatItemDto> statItems,
        params IEnumerable<(string Key, int Value)> customData)
    {
        var message = new BattleCompletedDto { WinnerTeam = winnerTeam };
        message._rewardItems.AddRange(rewardItems);
        message._statItems.AddRange(statItems);
        message.SetCustomData(customData);
        return message;
    }

    private protected override void ReadFields(IMessageReader reader)
    {
        WinnerTeam = (int?)reader.ReadLongNullable();
        _rewardItems.AddRange(reader.ReadMany(ResourceIdAndQuantity.FromReader));
        _statItems.AddRange(reader.ReadMany(BattleObjectStatItemDto.Deserialize));
        // A missing key becomes an empty string because a Dictionary throws on a null key.
        SetCustomData(reader.ReadMany(static r => (r.ReadString() ?? string.Empty, (int)r.ReadLong())));
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(WinnerTeam);
        writer.WriteMany(_rewardItems, static (w, item) => item.Serialize(w));
        writer.WriteMany(_statItems, static (w, item) => item.Serialize(w));
        // The values come in only through SetCustomData, which takes a plain int, so none is null
        // here, and ReadFields can use ReadLong for them.
        writer.WriteMany(_customData, static (w, entry) =>
        {
            w.Write(entry.Key);
            w.Write(entry.Value);
        });
    }

    /// <summary>
    /// WinnerTeam is left alone because the next read assigns it in any case, null included.
    /// </summary>
    private protected override void Reset()
    {
        _rewardItems.Clear();
        _customData.Clear();
        // The message owns its stat items, those passed to Create included, and must return them
        // before Clear drops its references. Reward items are merely dropped.
        _statItems.ForEach(static item => item.Return());
        _statItems.Clear();
    }

    private void SetCustomData(IEnumerable<(string Key, int Value)> entries)
    {
        foreach (var (key, value) in entries)
        {
            // The indexer lets the last of several entries with the same key win, where Add would
            // throw.
            _customData[key] = value;
        }
    }
}
