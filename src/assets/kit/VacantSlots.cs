namespace Kelvaro2.Assets;

/// <summary>Shows its node, a grid of empty slots behind a list, only while the list is too short to scroll.</summary>
public sealed class VacantSlots : Component
{
    /// <summary>Whether the slots also go while the list has no cell.</summary>
    public bool IsBareWhenEmpty { get; init; } = true;

    private ScrollView List => field ??= Node.GetAbove<ScrollView>()!;

    protected override void OnLateFrame() =>
        Require<OpacityGroup>().Alpha = List.Range == 0 && (!IsBareWhenEmpty || List.Content.Children.Any(cell => cell.Active)) ? 1 : 0;
}
