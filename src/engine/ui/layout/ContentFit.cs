namespace Kelvaro2.Engine;

/// <summary>Sizes a node to the text of its label or to the children of its layout.</summary>
public sealed class ContentFit : Component, IArranger
{
    public bool FitsWidth { get; set => Reshape(ref field, value); }

    public bool FitsHeight { get; set => Reshape(ref field, value); }

    public float MaxWidth { get; set => Reshape(ref field, value); } = float.PositiveInfinity;

    public float MinHeight { get; set => Reshape(ref field, value); }

    /// <summary>The width a node asks of a layout: its own, or its content's if it fits or has none.</summary>
    internal static float WidthOf(Node node)
    {
        var fit = Of(node);
        return fit is { FitsWidth: true } || node.Stretches(Axis.Horizontal)
            ? Math.Min(node.Get<IMeasurable>()?.NaturalWidth() ?? 0, fit?.MaxWidth ?? float.PositiveInfinity)
            : node.Width;
    }

    /// <summary>The height a node asks of a layout when given that width.</summary>
    internal static float HeightOf(Node node, float width)
    {
        var fit = Of(node);
        return fit is { FitsHeight: true } || node.Stretches(Axis.Vertical)
            ? Math.Max(node.Get<IMeasurable>()?.NaturalHeight(width) ?? 0, fit?.MinHeight ?? 0)
            : node.Height;
    }

    /// <summary>Whether a node leaves its size along an axis to the layout that holds it.</summary>
    internal static bool IsOpen(Node node, Axis axis) =>
        node.Stretches(axis) && !(Of(node) is { } fit && (axis == Axis.Horizontal ? fit.FitsWidth : fit.FitsHeight));

    internal static void Apply(Node node)
    {
        if (Of(node) is { } fit)
        {
            var width = fit.FitsWidth ? WidthOf(node) : node.Width;
            node.Resize(new Vector2(width, fit.FitsHeight ? HeightOf(node, width) : node.Height));
        }
    }

    void IArranger.Arrange() => Apply(Node);

    private static ContentFit? Of(Node node) => node.Get<ContentFit>() is { Enabled: true } fit ? fit : null;
}
