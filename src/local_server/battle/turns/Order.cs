namespace Kelvaro2.LocalServer.Combat;

/// <summary>What a unit is told to do: walk, use an ability or both; or else end or put off its turn.</summary>
internal sealed record Order
{
    public EndTurnTypes End { get; init; }

    public IReadOnlyList<GridCell> Path { get; init; } = [];

    public int? AbilityId { get; init; }

    public GridCell? Target1 { get; init; }

    public GridCell? Target2 { get; init; }

    public static Order Read(IMessageReader reader)
    {
        var end = (EndTurnTypes)reader.ReadLong();
        GridCell[] path = reader.ReadBool() ? [.. reader.ReadMany(GridCell.Deserialize)] : [];
        return (reader.ReadBool() ? ReadAbility(reader) : new Order()) with { End = end, Path = path };
    }

    public static Order ReadAbility(IMessageReader reader) => new()
    {
        AbilityId = (int)reader.ReadLong(),
        Target1 = GridCell.DeserializeOptional(reader),
        Target2 = GridCell.DeserializeOptional(reader),
    };

    public GridCell Destination(Unit unit) => Path.Count > 0 ? Path[^1] : unit.Cell;
}
