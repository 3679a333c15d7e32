/*
 * Loads the sprites of the listed folders within a headless runtime and shows each under its
 * shortened name.
 */
using Kelvaro2.Engine;

namespace Kelvaro2.ContactSheets;

/// <summary>The icons of abilities, objects, wares and emblems.</summary>
internal sealed class IconSheet() : ContactSheet("icons", 96, 96)
{
    private static readonly string[] Folders =
    [
        "AbilityIcons", "UI/TempResource", "UI/Shop", "UI/EventIcons", "UI/Factions", "UI/Classes", "UI/Additional", "UI/VIP", "UI/Frames",
    ];

    protected override IEnumerable<Cell> Cells()
    {
        using var runtime = new Runtime(new HeadlessHost(), [typeof(Kit).Assembly]);
        var icons = Folders.SelectMany(folder => ResourceStore.LoadFolder<Sprite>($"Default/{folder}"));
        // The array is filled before the method returns; a lazy sequence would rasterize the icons
        // only after the runtime is disposed.
        return [.. icons.Select(icon => Cell.Of(icon.Name[..Math.Min(14, icon.Name.Length)], icon.Rasterize()))];
    }
}
