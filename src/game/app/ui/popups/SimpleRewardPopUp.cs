namespace Kelvaro2.Game;

/// <summary>Shows what the player has received, as a grid of cells with amounts.</summary>
public sealed class SimpleRewardPopUp : UIWindow
{
    private Action? _fillGrid;
    private string? _text;
    private string? _title;
    private TaskCompletionSource<bool>? _tcsClosed;

    private Node Grid => Part("Rewards/Viewport/Content");

    public void OnSetWindowActive(IEnumerable<ObjectCreatureCO> creatures)
    {
        var groups = creatures.GroupBy(creature => (creature.TemplateId, creature.RarityId)).ToList();
        _fillGrid = () => SetCreaturesData(groups);
        Show();
    }

    public void OnSetWindowActive(IReadOnlyDictionary<IObject, int> rewards, string? text) =>
        SetObjectsData(rewards.Select(reward => new ResourceAndQuantity(reward.Key, reward.Value)), text: text);

    public void OnSetWindowActive(IEnumerable<VoduririProphecyRollResult> rewards) =>
        SetObjectsData(rewards.Select(reward => new ResourceAndQuantity(reward.Object, reward.Quanity)));

    public void OnSetWindowActive(IEnumerable<ResourceAndQuantity> rewards, string? title = null) => SetObjectsData(rewards, title);

    public void OnSetWindowActivePassiveAdventure(IEnumerable<ResourceAndQuantity> rewards) => SetObjectsData(rewards);

    public void OnSetWindowActiveMail(IEnumerable<ResourceAndQuantity> rewards, string? text) => SetObjectsData(rewards, text: text);

    /// <summary>Shows rewards, and completes when the player has closed the popup.</summary>
    public Task ShowAsync(IEnumerable<ResourceAndQuantity> rewards, string? title = null)
    {
        _tcsClosed = new TaskCompletionSource<bool>();
        SetObjectsData(rewards, title);
        return _tcsClosed.Task;
    }

    public void ClearData() => _fillGrid = null;

    protected override void Initialize() => Node.OnTap("Container/Back", Close);

    protected override void OnShowing()
    {
        _fillGrid?.Invoke();
        // A mail's words can run long: beyond a few lines they scroll.
        Node.SetText("Message/Viewport/Text", _text).SetShown("Container/Message", _text is not null);
        if (_title is not null)
        {
            Node.SetText("Container/Title", _title);
        }
    }

    protected override void OnSetWindowNonActive() => ClearData();

    private void SetCreaturesData(IEnumerable<IEnumerable<ObjectCreatureCO>> groups) => Grid.ShowCells(
        "UI/Prefabs/HeroCellAmount", groups, (cell, group) =>
        {
            var creature = group.First();
            cell.ShowCreature(creature).SetText("Amount/Text", group.Count());
            ShowStarsInTurn(cell.Part("Rarity"), creature.Rarity);
        });

    /// <summary>The stars of the cells come one cell a frame, after the cells, once the cell has been laid out to size them.</summary>
    private void ShowStarsInTurn(Node stars, Rarities rarity)
    {
        foreach (var star in stars.Children)
        {
            star.Active = false;
        }

        Defer(() =>
        {
            stars.LayOutNow();
            UIHelper.SetRarityStarsState(stars, rarity);
        });
    }

    /// <summary>The same object received twice gets one cell with the sum.</summary>
    private void SetObjectsData(IEnumerable<ResourceAndQuantity> rewards, string? title = null, string? text = null)
    {
        var sums = rewards.SumByObject().ToList();
        (_title, _text) = (title, text);
        _fillGrid = () => PopulateGridData(sums, Grid);
        Show();
    }

    private void Close()
    {
        Hide();
        _tcsClosed?.TrySetResult(true);
    }
}
