/*
 * Turns rewards, drops and fragments into cells of a grid or slot. A public filler opens a
 * CellPool on the container, has a cell chosen by the kind of object, then sets the amount, which
 * the choosing methods leave out. Disposing the pool ends the filling, so every cell must be taken
 * before that. The star rows of rarity fragments are the exception to this order: they go through
 * the window's Defer queue and appear in later frames.
 */
namespace Kelvaro2.Game;

public abstract partial class UIWindow
{
    private const string ResourceCell = "UI/Prefabs/InventoryResourceCell";
    private const string ScrollCell = "UI/Prefabs/ScrollCell";
    private const string FragmentCells = "UI/Prefabs/Resources/";

    /// <summary>Fills a grid with a cell for each object and its amount.</summary>
    public void PopulateGridData(
        IEnumerable<KeyValuePair<IObject, int>> rewards, Node grid,
        bool adjustWidth = false, bool enableButtons = false, float fontSize = 0)
    {
        // Disposed when the method ends, which hides what this filling did not take: a grid with
        // five resource cells that gets three resources reuses three and hides two. An empty list
        // hides them all.
        using var cells = new CellPool(grid);
        foreach (var (reward, amount) in rewards)
        {
            if (SetObjectCellData(reward, cells) is not { } cell)
            {
                // No cell was taken for this reward, so the next one moves up and no gap is left.
                continue;
            }

            SetAmount(cell, amount, enableButtons);
            // Zero, the default, leaves the label's font size as it is.
            if (fontSize > 0)
            {
                cell.Part<Label>("Amount/Text").FontSize = fontSize;
            }

            if (adjustWidth)
            {
                cell.Size(grid.Height);
            }
        }
    }

    /// <summary>Fills a slot with one reward.</summary>
    public void SetRewardCellData(Node rewardContainer, IObject rewardObject, int quatity)
    {
        using var cells = new CellPool(rewardContainer);
        // In a slot, a spell level is drawn as a resource, with the icon of its object type.
        // SetObjectCellData would give it a scroll with the level as text, as it does in a grid.
        var cell = rewardObject is ObjectSpellLevelCO ? SetResourceCellData(rewardObject, cells) : SetObjectCellData(rewardObject, cells);
        if (cell is not null)
        {
            SetAmount(cell.Fill(), quatity, enableButton: false);
        }
    }

    /// <summary>Fills a slot with the things that may drop, each with its least amount.</summary>
    public void SetDropItemCellData(Node rewardContainer, IEnumerable<RandomDropItem> items)
    {
        using var cells = new CellPool(rewardContainer);
        foreach (var item in items)
        {
            SetAmount(SetDropCategoryCellData(item.CategoryId, cells).Fill(), item.QuantityFrom, enableButton: false);
        }
    }

    /// <summary>The cell that suits an object, with all but its amount; null for a fragment of an unknown type.</summary>
    public Node? SetObjectCellData(IObject item, CellPool cells) => item switch
    {
        ObjectFragmentCO fragment => SetFragmentCellData(fragment, cells),
        ObjectAbilityCO ability => SetAbilityCellData(ability, cells),
        ObjectSpellLevelCO spell => SetSpellCellData(spell, cells),
        _ => SetResourceCellData(item, cells),
    };

    /// <summary>The cell that suits a kind of drop, with all but its amount.</summary>
    public Node SetDropCategoryCellData(RandomDropItemCategories category, CellPool cells) => category switch
    {
        RandomDropItemCategories.FragmentCommonRarity or RandomDropItemCategories.FragmentWithKnownRarity =>
            TakeRarityFragment(cells, Rarities.Common),
        RandomDropItemCategories.FragmentRareRarity => TakeRarityFragment(cells, Rarities.Rare),
        RandomDropItemCategories.FragmentUniqueRarity => TakeRarityFragment(cells, Rarities.Unique),
        RandomDropItemCategories.FragmentEpicRarity => TakeRarityFragment(cells, Rarities.Epic),
        RandomDropItemCategories.FragmentRandom => cells.Take(FragmentCells + "RandomFragment"),
        _ => TakeResource(cells, category),
    };

    /// <summary>
    /// Each type needs its own ids, and reading Value throws when one is null: a race for
    /// RaceFixed, a rarity for RarityFixed, both for RaceAndRarityFixed. TeamplateAndRarityFixed
    /// needs a rarity and a template, while a missing race is looked up from the template. An
    /// unlisted type takes no cell and gives null.
    /// </summary>
    public Node? SetFragmentCellData(ObjectFragmentCO fragment, CellPool cells) => fragment.Type switch
    {
        FragmentTypes.Random => cells.Take(FragmentCells + "RandomFragment"),
        FragmentTypes.RaceFixed => cells.Take(FragmentCells + "FactionFragment").ShowRace(fragment.RaceId!.Value),
        FragmentTypes.RarityFixed => TakeRarityFragment(cells, fragment.RarityId!.Value),
        FragmentTypes.RaceAndRarityFixed =>
            TakeRarityFragment(cells, fragment.RarityId!.Value, "FactionRarityFragment").ShowRace(fragment.RaceId!.Value),
        FragmentTypes.TeamplateAndRarityFixed => TakeRarityFragment(cells, fragment.RarityId!.Value, "HeroFragment")
            .ShowRace(fragment.RaceId ?? UIHelper.GetRaceFromTemplate(fragment.TemplateId!.Value))
            .SetSprite("Hero", CommonResourceLoader.GetCachedHeroFragmentIconSprite(fragment.TemplateId!.Value)),
        _ => null,
    };

    public static Node SetResourceCellData(IObject resource, CellPool cells) => TakeResource(cells, resource.ObjectType);

    public static Node SetAbilityCellData(ObjectAbilityCO ability, CellPool cells) =>
        TakeScroll(cells, CommonResourceLoader.GetCachedAbilityIconSprite(ability.AbilityTypeId),
            UIHelper.GetSpellLevelTextFromType(ability));

    public static Node SetSpellCellData(ObjectSpellLevelCO spell, CellPool cells) =>
        TakeScroll(cells, CommonResourceLoader.GetResource<Sprite>("UI/TempResource/SpellLevel"),
            UIHelper.GetSpellLevelTextFromInt(spell.Level));

    /// <summary>
    /// The button is set at every filling, also to false, because a reused cell would otherwise
    /// keep the state of its last use. Cells without a button are left alone.
    /// </summary>
    private static void SetAmount(Node cell, int amount, bool enableButton) =>
        cell.SetText("Amount/Text", amount).Get<QuenButton>()?.Enabled = enableButton;

    /// <summary>
    /// The name of the enum value is also the name of the sprite, so a new object type or drop
    /// category that ends up here needs a sprite of that name.
    /// </summary>
    private static Node TakeResource(CellPool cells, Enum kind) =>
        cells.Take(ResourceCell).SetSprite("Icon", CommonResourceLoader.GetResource<Sprite>($"UI/TempResource/{kind}"));

    private static Node TakeScroll(CellPool cells, Sprite? icon, string level)
    {
        var cell = cells.Take(ScrollCell);
        // A scroll's picture is on the cell itself, not on a child "Icon" as in a resource cell.
        cell.Require<Image>().Sprite = icon;
        return cell.SetText("Level/Text", level);
    }

    private Node TakeRarityFragment(CellPool cells, Rarities rarity, string template = "RarityFragment")
    {
        var cell = cells.Take(FragmentCells + template).SetSprite("Frame", CommonResourceLoader.GetCachedRarityFrame(rarity));
        cell.Find("Icon")?.Require<Image>().Sprite = CommonResourceLoader.GetCachedNewRandomRarityIconSprite(rarity);

        // The stars take their size from the cell, which has yet to be laid out.
        var stars = cell.Part("Rarity");
        // One action runs in each frame, so with an empty queue twelve fragments have all their
        // stars after twelve frames. If the cell is filled again before its turn, both actions run
        // in order and the later rarity stays.
        Defer(() =>
        {
            stars.LayOutNow();
            UIHelper.SetRarityStarsState(stars, rarity);
        });
        return cell;
    }
}
