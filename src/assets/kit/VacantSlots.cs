namespace Kelvaro2.Assets;

/// <summary>Shows its node, a grid of empty slots behind a list, only while the list has cells and is too short to scroll.</summary>
public sealed class VacantSlots : Component
{
    private ScrollView List => field ??= Node.GetAbove<ScrollView>()!;

    protected override void OnLateFrame() =>
        Require<OpacityGroup>().Alpha = List.Range == 0 && List.Content.Children.Any(cell => cell.Active) ? 1 : 0;
}
