namespace Kelvaro2.Engine;

/// <summary>
/// The components that drawing and hit-testing ask of every node, found in one pass over its list; of each kind the first
/// counts, as with <see cref="Node.Get{T}"/>. It tests for known classes because it runs for every node of the UI in every
/// frame: the shared generic type tests of <c>Get</c> go through the runtime's cast cache, which grows when it is crowded.
/// </summary>
internal readonly ref struct UiParts
{
    public readonly OpacityGroup? Opacity;
    public readonly Sheet? Sheet;
    public readonly Popup? Popup;
    public readonly Clip? Clip;
    public readonly UiCanvas? Canvas;
    public readonly Control? Control;
    public readonly ScrollView? Scroll;
    public readonly Visual? Visual;

    /// <summary>Whether taps on the node's rectangle stop at it.</summary>
    public readonly bool TakesTaps;

    public UiParts(Node node)
    {
        var hasTappableVisual = false;
        var hasImage = false;
        var hasHandler = false;
        foreach (var component in node.ComponentList)
        {
            Opacity ??= component as OpacityGroup;
            Sheet ??= component as Sheet;
            Popup ??= component as Popup;
            Clip ??= component as Clip;
            Canvas ??= component as UiCanvas;
            Control ??= component as Control;
            Scroll ??= component as ScrollView;
            Visual ??= component as Visual;
            hasTappableVisual |= component is Visual { Enabled: true, ReceivesTaps: true };
            hasImage |= component is Image;
            hasHandler |= component is IPointerHandler && component.Enabled;
        }

        TakesTaps = hasTappableVisual || hasHandler && !hasImage;
    }

    /// <summary>The node's own share of the opacity of all below it.</summary>
    public float Alpha => (Opacity is { Enabled: true } group ? group.Alpha : 1) * (Sheet?.Opacity ?? 1);

    /// <summary>Whether a child with these parts is drawn with its parent, rather than as a canvas of its own.</summary>
    public bool IsInlineChild => Canvas is not { Enabled: true };
}
