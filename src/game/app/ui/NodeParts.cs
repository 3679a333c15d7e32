using System.Globalization;

namespace Kelvaro2.Game;

/// <summary>Chained calls that fill the parts of a window or cell. Each finds its part as <see cref="Node.Part(string)"/> does.</summary>
public static class NodeParts
{
    public static Node SetText(this Node node, string part, string? text)
    {
        node.Part<Label>(part).Text = text ?? "";
        return node;
    }

    public static Node SetText(this Node node, string part, long number) =>
        node.SetText(part, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows a part with a text, or hides it if there is none.</summary>
    public static Node SetTextOrHide(this Node node, string part, string? text) =>
        node.SetText(part, text).SetShown(part, !string.IsNullOrEmpty(text));

    public static Node SetSprite(this Node node, string part, Sprite? sprite)
    {
        node.Part<Image>(part).Sprite = sprite;
        return node;
    }

    public static Node SetShown(this Node node, string part, bool isShown)
    {
        node.Part(part).Active = isShown;
        return node;
    }

    /// <summary>Makes this the only listener of a button among the parts.</summary>
    public static Node OnTap(this Node node, string part, Action listener) =>
        node.Also(self => self.Part<Button>(part).Clicked.Set(listener));

    /// <inheritdoc cref="OnTap(Node, string, Action)"/>
    public static Node OnTap(this Node node, string part, Func<Task> listener) =>
        node.Also(self => self.Part<Button>(part).Clicked.Set(listener));

    /// <summary>Makes this the only listener of the node's own button.</summary>
    public static Node OnTap(this Node node, Action listener) => node.Also(self => self.Require<Button>().Clicked.Set(listener));

    /// <inheritdoc cref="OnTap(Node, Action)"/>
    public static Node OnTap(this Node node, Func<Task> listener) => node.Also(self => self.Require<Button>().Clicked.Set(listener));

    /// <summary>Shows one cell of a template for each item, through a <see cref="CellPool"/>.</summary>
    public static void ShowCells<T>(this Node container, string templatePath, IEnumerable<T> items, Action<Node, T> fill)
    {
        using var cells = new CellPool(container);
        foreach (var item in items)
        {
            fill(cells.Take(templatePath), item);
        }
    }
}
