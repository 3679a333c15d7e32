namespace Kelvaro2.Engine;

/// <summary>A window that is part of its scene, and is found by category and name also while hidden.</summary>
public sealed class View : Sheet
{
    private static readonly List<View> InScene = [];

    public string Category { get; set; } = "";

    public bool StartsShown { get; set; }

    public static IReadOnlyList<View> All => InScene;

    public static View? Find(string category, string name) => InScene.Find(view => view.Category == category && view.Name == name);

    protected override void OnCreated()
    {
        InScene.Add(this);
        if (StartsShown)
        {
            Show(instant: true);
        }
    }

    protected override void OnDestroyed() => InScene.Remove(this);
}
