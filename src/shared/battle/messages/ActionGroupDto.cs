namespace Kelvaro2.Shared;

/// <summary>The changes caused by one action: an ability being used, a buff firing, or a step within either.</summary>
public sealed class ActionGroupDto : BattleChangeDto<ActionGroupDto>
{
    /// <summary>The tag of an ability that its owner chose to use.</summary>
    public const string UseTag = "$Use";

    /// <summary>The tag of the damage that bleeding deals each turn.</summary>
    public const string BleedingDamageTag = "$BleedingDamage";

    private readonly List<IBattleChangeDto> _changes = [];

    public override BattleDtoTypes Type => BattleDtoTypes.ActionGroup;

    /// <summary>The battle-object id of the ability or buff, or 0 for a logical group.</summary>
    public int AbilityOrBuffId { get; set; }

    public ActionGroupKinds Kind { get; private set; }

    public string? Tag { get; set; }

    public GridCell? Target1 { get; private set; }

    public GridCell? Target2 { get; private set; }

    public IReadOnlyList<IBattleChangeDto> Changes => _changes;

    public static ActionGroupDto Create(
        int abilityOrBuffId, ActionGroupKinds kind, string? tag = null, GridCell? target1 = null, GridCell? target2 = null) =>
        new() { AbilityOrBuffId = abilityOrBuffId, Kind = kind, Tag = tag, Target1 = target1, Target2 = target2 };

    /// <summary>Appends a change, which the group owns from now on.</summary>
    public void Add(IBattleChangeDto change)
    {
        ((IBattleChangeInternal)change).SetGroup(this);
        _changes.Add(change);
    }

    // The nested changes follow on the wire; the decoder reads them, as it keeps track of the depth.
    private protected override void ReadFields(IMessageReader reader)
    {
        AbilityOrBuffId = (int)reader.ReadLong();
        Kind = (ActionGroupKinds)reader.ReadLong();
        Tag = reader.ReadString();
        Target1 = GridCell.DeserializeOptional(reader);
        Target2 = GridCell.DeserializeOptional(reader);
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(AbilityOrBuffId);
        writer.Write((long)Kind);
        writer.Write(Tag);
        GridCell.SerializeOptional(writer, Target1);
        GridCell.SerializeOptional(writer, Target2);
        writer.WriteMany(_changes, static (w, change) => change.Serialize(w));
    }

    private protected override void Reset()
    {
        Kind = ActionGroupKinds.None;
        Target1 = null;
        Target2 = null;
        Tag = null;
        AbilityOrBuffId = 0;
        _changes.ForEach(static change => change.Return());
        _changes.Clear();
    }
}
