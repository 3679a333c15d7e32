namespace Kelvaro2.Game;

/// <summary>Tells which creature a cell of a list shows.</summary>
public sealed class CreatureInventoryCell : Component
{
    public ObjectCreatureCO CreatureData { get; set; } = null!;

    /// <summary>Marks a spare cell: hidden, kept for the next filling and passed over by the filters.</summary>
    public bool IsOdd { get; set; }
}
