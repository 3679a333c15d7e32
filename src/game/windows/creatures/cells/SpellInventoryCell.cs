namespace Kelvaro2.Game;

/// <summary>Tells which scroll a cell of a list shows.</summary>
public sealed class SpellInventoryCell : Component
{
    public ObjectAbilityCO SpellData { get; set; } = null!;

    public int SpellLevel { get; set; }

    /// <inheritdoc cref="CreatureInventoryCell.IsOdd"/>
    public bool IsOdd { get; set; }
}
