namespace Kelvaro2.Game;

/// <summary>What the two pickers share: the sorted list with its filters and marks, and the refusal of locked creatures.</summary>
public abstract class CreaturePicker : UIWindow
{
    private CreatureList _list = null!;

    /// <summary>Whether locked creatures are marked and refused.</summary>
    protected bool ShowLock { get; set; }

    /// <summary>Whether creatures are marked whose next transformation costs extra.</summary>
    protected bool ShowDebuff { get; set; }

    protected abstract bool IsSelected(ObjectCreatureCO creature);

    protected abstract void CreatureTapped(ObjectCreatureCO creature);

    protected abstract void SelectButtonTapped();

    protected override void Initialize()
    {
        _list = new CreatureList(Node, Part("Creatures").Part("Content")) { StartsEachExperience = true, LaysOutStars = Defer };
        Node.OnTap("Container/Select", SelectButtonTapped).OnTap("Container/Back", Hide);
    }

    protected void UpdateCreaturesList(List<ObjectCreatureCO> creatures)
    {
        var advised = Client.Advisor.GetCreaturesToUpgrade().ToHashSet();
        var sorted = creatures.OrderByDescending(creature => creature.Level)
            .ThenByDescending(creature => creature.Rarity)
            .ThenBy(creature => creature.RaceId);

        ShowIfEmpty(creatures.Count, "NoAvailableHeroes");
        _list.Show(sorted, (cell, creature) =>
        {
            cell.SetShown("Mark", advised.Contains(creature)).OnTap(() => Tap(creature));

            // Marks that the picker does not use stay as the cell has them.
            if (ShowDebuff)
            {
                cell.SetShown("Debuff", creature.ChangeTemplateCount > 0);
            }

            if (ShowLock)
            {
                cell.SetShown("Locked", creature.IsLockedForDisassembling).SetShown("Locked/Image", creature.IsLockedForDisassembling);
            }
        });
        ShowSelection();
    }

    protected void ShowIfEmpty(int count, string key) => Node.SetShown("NoData", count == 0).SetText("NoData/Text", GetText(key));

    private bool IsRefused(ObjectCreatureCO creature) => ShowLock && creature.IsLockedForDisassembling;

    private void Tap(ObjectCreatureCO creature)
    {
        if (IsRefused(creature))
        {
            UIHelper.ShowMessage(GetText("CannotSacrificeLockedHeroes"), GetText("HeroIsLocked"));
            return;
        }

        CreatureTapped(creature);
        ShowSelection();
    }

    private void ShowSelection() => _list.Cells.ForEach(cell => cell.Node.SetShown("Overlay", IsSelected(cell.CreatureData)));
}
