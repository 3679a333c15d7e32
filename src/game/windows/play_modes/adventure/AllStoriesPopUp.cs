namespace Kelvaro2.Game;

/// <summary>Every line of the adventure's story that the player has reached, with its speaker.</summary>
public sealed class AllStoriesPopUp : UIWindow
{
    private const float csMinHeight = 225;

    public new void OnSetWindowActive() => Show();

    protected override void Initialize() => Node.OnTap("Container/Back", Hide);

    protected override void OnShowing() => SetData().LogFailure();

    private static void Fill(Node cell, UIHelper.AdventureQuestDialogEntry entry)
    {
        cell.SetText("Text", entry.Text)
            .SetSprite("Speaker/Hero", CommonResourceLoader.GetCachedHeroIconSprite(entry.Speaker));
        cell.Parent!.LayOutNow();
        var text = cell.Part<Label>("Text");
        cell.Height = Math.Max(csMinHeight, cell.Height - text.Node.Height + text.PreferredHeight);
    }

    /// <summary>The list grows by a cell a frame: a whole campaign has many speakers to draw.</summary>
    private async Task SetData()
    {
        var adventure = await Client.PlayModes.Adventure;
        var cells = new CellPool(Part("Container/Scroll/Viewport/Content"));
        foreach (var entry in UIHelper.GetAdventureQuestDialog(adventure.CurrentLevelFlattened))
        {
            Defer(() => Fill(cells.Take("UI/Prefabs/AdventuresCell"), entry));
        }

        Defer(cells.Dispose);
    }
}
