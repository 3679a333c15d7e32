namespace Kelvaro2.Engine;

/// <summary>Chained calls that size and place a node of a template. Along an axis that gets no size, the node stretches.</summary>
public static class Placement
{
    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Width(this Node node, float width) => node.Pin(Axis.Horizontal).Also(self => self.Width = width);

    public static Node Height(this Node node, float height) => node.Pin(Axis.Vertical).Also(self => self.Height = height);

    /// <summary>
    /// Puts the node's corner or edge at the same one of its parent, x and y further inwards. Along a centred axis they count
    /// to the right and upwards.
    /// </summary>
    public static Node At(this Node node, Anchor anchor, float x = 0, float y = 0)
    {
        var fraction = anchor.Fraction();
        var distance = new Vector2(x, y);
        foreach (var axis in Enum.GetValues<Axis>())
        {
            var i = (int)axis;
            var keepsStretching = node.Stretches(axis) && fraction[i] == 0.5f;
            node.Pivot = node.Pivot.WithElement(i, fraction[i]);
            if (!keepsStretching)
            {
                node.SetAnchors(axis, fraction[i], fraction[i]);
            }

            if (!keepsStretching || distance[i] != 0)
            {
                node.Offset = node.Offset.WithElement(i, fraction[i] == 1 ? -distance[i] : distance[i]);
            }
        }

        return node;
    }

    /// <summary>Gives the node a box measured from its parent's top left corner, as on a sketch. The pivot is the box's centre.</summary>
    public static Node Place(this Node node, float left, float top, float width, float height)
    {
        node.At(Anchor.TopLeft, left + width / 2, top + height / 2).Size(width, height).Pivot = Anchor.Center.Fraction();
        return node;
    }

    /// <summary>Stretches the node over its parent, less a margin.</summary>
    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    /// <inheritdoc cref="Fill(Node, float)"/>
    public static Node Fill(this Node node, float left, float top, float right, float bottom) => node.SpanX(left, right).SpanY(top, bottom);

    /// <summary>Stretches the node across its parent's width, less margins.</summary>
    public static Node SpanX(this Node node, float left = 0, float right = 0)
    {
        node.SetAnchors(Axis.Horizontal, 0, 1);
        node.Margins = node.Margins with { Left = left, Right = right };
        return node;
    }

    /// <summary>Stretches the node across its parent's height, less margins.</summary>
    public static Node SpanY(this Node node, float top = 0, float bottom = 0)
    {
        node.SetAnchors(Axis.Vertical, 0, 1);
        node.Margins = node.Margins with { Top = top, Bottom = bottom };
        return node;
    }

    /// <summary>Stretches the node over a part of its parent, given in fractions from the bottom left.</summary>
    public static Node Area(this Node node, float left, float bottom, float right, float top, float margin = 0)
    {
        (node.AnchorFrom, node.AnchorTo, node.Margins) = (new Vector2(left, bottom), new Vector2(right, top), margin);
        return node;
    }

    /// <summary>Makes a label or layout as high as its content.</summary>
    public static Node FitHeight(this Node node, float min = 0) =>
        node.Pin(Axis.Vertical).With<ContentFit>(fit => (fit.FitsHeight, fit.MinHeight) = (true, min));

    /// <summary>Makes a label or layout as wide as its content.</summary>
    public static Node FitWidth(this Node node, float max = float.PositiveInfinity) =>
        node.Pin(Axis.Horizontal).With<ContentFit>(fit => (fit.FitsWidth, fit.MaxWidth) = (true, max));

    /// <summary>Gives the node a share of the spare room in its row or column.</summary>
    public static Node Grow(this Node node, float share = 1) => node.With<LayoutItem>(item => item.Grow = share);

    /// <summary>Takes the node out of its parent's layout, as a background or badge needs.</summary>
    public static Node Floating(this Node node) => node.With<LayoutItem>(item => item.Floats = true);

    /// <summary>Sets the padding of a row, column or grid.</summary>
    public static Node Pad(this Node node, Insets padding) => node.Also(self => self.Require<Layout>().Padding = padding);

    /// <inheritdoc cref="Pad(Node, Insets)"/>
    public static Node Pad(this Node node, float left, float top, float right, float bottom) =>
        node.Pad(new Insets(left, top, right, bottom));

    /// <summary>Sets where a label's text, or the children of a row, column or grid, gather.</summary>
    public static Node Align(this Node node, Anchor anchor)
    {
        node.Get<Label>()?.Align = anchor;
        node.Get<Layout>()?.Align = anchor;
        return node;
    }

    private static Node Pin(this Node node, Axis axis) => node.Also(self => self.StopStretching(axis));
}
