namespace Kelvaro2.Client;

/// <summary>What the player earns when someone they invited reaches a hero level.</summary>
public sealed class InvitationReward(int level)
{
    private readonly List<ResourceAndQuantity> _items = [];

    public int Level => level;

    public IReadOnlyList<ResourceAndQuantity> Items => _items;

    public void AddItem(ResourceAndQuantity item) => _items.Add(item);
}
