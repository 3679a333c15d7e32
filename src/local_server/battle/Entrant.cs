namespace Kelvaro2.LocalServer;

/// <summary>A creature as it enters a battle.</summary>
public sealed record Entrant(SquadMember Member)
{
    /// <summary>The caller's own id for it, handed back in the outcome.</summary>
    public long Tag { get; init; }

    /// <summary>Null for full health. A creature with none left stays out of the battle.</summary>
    public int? Health { get; init; }

    /// <summary>Where it starts, when not on the cell of its squad position.</summary>
    public GridCell? Cell { get; init; }
}
