using Kelvaro2.Engine.Sdl;
using Kelvaro2.Game;
using Kelvaro2.GameData;

namespace Kelvaro2.ContactSheets;

/// <summary>
/// The engine in a window, for sheets of what only the renderer draws: battlefields, the map and effects. One studio serves them all,
/// because the engine runs once per process.
/// </summary>
internal static class StudioStage
{
    public const int Width = 1920;
    public const int Height = 1080;

    private static readonly Lazy<Studio> Shared = new(() =>
        new Studio(Width, Height, content: [typeof(Figure).Assembly, typeof(GlobalVariables).Assembly]));

    public static Studio Studio => Shared.Value;

    /// <summary>A battle scene with its land and grid, but without the battle that would drive it.</summary>
    public static void OpenField(string scene, Func<IEnumerable<Node>> more)
    {
        var name = $"Sheet{scene}";
        Scenes.Register(name, () =>
            [.. Scenes.BuildInert(scene).Where(root => root.Name is "Battlefield" or "TileGrid").Select(Quiet), .. more()]);
        Studio.Run();
        Scenes.Load(name);
        Studio.Run();
    }

    /// <summary>The piece of the picture around a point of the world, as the scene's camera sees it.</summary>
    public static SKImage Cut(SKImage picture, Vector3 middle, int side)
    {
        var scale = (float)picture.Height / Height;
        var at = Camera.Main!.ToScreen(middle) * scale;
        var length = (int)(side * scale);
        var (x, y) = ((int)at.X - length / 2, picture.Height - (int)at.Y - length / 2);
        return picture.Subset(SKRectI.Create(
            Math.Clamp(x, 0, picture.Width - length), Math.Clamp(y, 0, picture.Height - length), length, length));
    }

    public static Vector3 PlaceOf(GridCell cell) => BattleGrid.OffsetOf(cell);

    /// <summary>
    /// A piece of a scene without the game's logic, which looks for a battle or a player; a grid also loses the markers that the
    /// logic would hide.
    /// </summary>
    public static Node Quiet(Node root)
    {
        if (root.Name == "TileGrid")
        {
            root.Children.Where(child => child.Name is not ['X', ..]).ToList().ForEach(marker => marker.Active = false);
        }

        root.AllBelow<Component>(includeInactive: true).FindAll(part => part.GetType().Assembly == typeof(GlobalVariables).Assembly)
            .ForEach(part => part.Remove());
        return root;
    }
}
