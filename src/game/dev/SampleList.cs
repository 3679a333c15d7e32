namespace Kelvaro2.Game;

/// <summary>A scroll list of a developer scene, whose items are copies of its hidden item "Sample".</summary>
internal sealed class SampleList
{
    private readonly Node _sample;

    public SampleList(string path)
    {
        Scroll = GOHelper.FindSingle(path)!.Require<ScrollView>();
        _sample = Scroll.Node.Part("Viewport/Content/Sample");
        _sample.Active = false;
    }

    public ScrollView Scroll { get; }

    /// <summary>Adds an item that shows its name.</summary>
    public Node Add(string name, Action<ControllerScreenEventArgs> onClick, Action<ControllerScreenEventArgs>? onLongClick = null)
    {
        var item = _sample.Copy(_sample.Parent);
        (item.Name, item.Active) = (name, true);
        GOHelper.SetChildText(item, name);
        item.OnClick(onClick);
        if (onLongClick is not null)
        {
            item.OnLongClick(onLongClick);
        }

        return item;
    }

    public void Clear()
    {
        foreach (var item in _sample.Parent!.Children.Where(child => child != _sample))
        {
            item.Destroy();
        }
    }
}
