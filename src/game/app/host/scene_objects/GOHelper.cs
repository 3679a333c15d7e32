namespace Kelvaro2.Game;

/// <summary>Finds, measures and labels nodes.</summary>
public static class GOHelper
{
    /// <summary>Every node at a path that starts with a root's name, lazily and depth first.</summary>
    public static IEnumerable<Node> Find(string path) => Matches(Scenes.Roots, path.Split('/'), 0);

    /// <summary>Every node at a path that starts with the name of a child of <paramref name="from"/>.</summary>
    public static IEnumerable<Node> Find(Node from, string path) => Matches(from.Children, path.Split('/'), 0);

    public static Node? FindSingle(string path) => Find(path).FirstOrDefault();

    public static Node? FindSingle(Node from, string path) => Find(from, path).FirstOrDefault();

    public static Node? GetParent(Node go) => go.Parent;

    public static string GetFullPath(Node go) => go.Path;

    public static void SetText(Node go, string? text) => go.Require<Label>().Text = text;

    /// <summary>Writes to the first label at or below a node, preferring one that shows rich text.</summary>
    public static void SetChildText(Node gameObject, string? text)
    {
        var labels = gameObject.AllBelow<Label>(includeInactive: true);
        (labels.Find(label => label.Style.IsRich) ?? labels.FirstOrDefault())?.Text = text;
    }

    /// <summary>What a piece of UI, or the meshes at and below a node of the world, cover of the screen.</summary>
    public static Rect GetScreenRect(Node go)
    {
        if (go.GetAbove<UiCanvas>() is not null)
        {
            return go.ScreenRect;
        }

        var meshes = go.AllBelow<MeshView>();
        if (meshes.Count == 0)
        {
            throw new InvalidOperationException("No renderer found");
        }

        var points = meshes.SelectMany(mesh => Corners(mesh.Bounds)).Select(Camera.Main!.ToScreen).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    public static void DestroyChildren(Node go) => go.DestroyChildren();

    public static void Destroy(Node go) => go.Destroy();

    private static IEnumerable<Node> Matches(IEnumerable<Node> candidates, string[] parts, int index)
    {
        var named = candidates.Where(node => node.Name == parts[index]);
        return index == parts.Length - 1 ? named : named.SelectMany(node => Matches(node.Children, parts, index + 1));
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(corner => box.Min + box.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2));
}
