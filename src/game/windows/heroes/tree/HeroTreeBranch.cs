/*
 * Draws one branch of abilities into nodes laid out beforehand and keeps the link from each
 * ability to its cell. BuildAsync fetches the tree and sets up what is the same for every hero:
 * cells, arrows and the blocks that state requirements. The owner then walks Cells and calls
 * SetCellPoints and SetBranchPoints with the points of the hero it shows, so these come after a
 * build. The static helpers translate an affinity into its class and into its branch node.
 */
namespace Kelvaro2.Game;

/// <summary>Shows the ability tree of one affinity, for the player's hero and for an enemy's alike.</summary>
public sealed class HeroTreeBranch : Component
{
    /// <summary>
    /// Relies on the numeric values of the affinities running class by class in threes. Value 4
    /// gives 4 / 3 = 1, the healers, and 4 % 3 + 1 = 2, the node Branch_2. Reordering the enum
    /// would send branches to the wrong place.
    /// </summary>
    private const int BranchesPerClass = 3;

    private static readonly CornerColors Full = new(Color.Yellow, Color.Yellow);
    private static readonly CornerColors Growing = new(new Color(0.6f, 1, 0.6f), Color.White);

    /// <summary>
    /// Refilled by each build. Cells exposes this same dictionary, so a view kept by a caller
    /// changes with the next build.
    /// </summary>
    private readonly Dictionary<HeroTreeItemCO, Node> _cellToAbilityMapping = [];

    /// <summary>Null until the branch has been built.</summary>
    public HeroAbilityTree2? Tree { get; private set; }

    public IReadOnlyDictionary<HeroTreeItemCO, Node> Cells => _cellToAbilityMapping;

    /// <summary>The three affinities of an affinity's class.</summary>
    public static List<HeroAffinities> GetHeroAffinitiesGroup(HeroAffinities affinity) => ((int)affinity / BranchesPerClass) switch
    {
        0 => [HeroAffinities.WarriorControl, HeroAffinities.WarriorDefender, HeroAffinities.WarriorFury],
        1 => [HeroAffinities.HealerDarkness, HeroAffinities.HealerPurity, HeroAffinities.HealerRestoration],
        2 => [HeroAffinities.MageFlames, HeroAffinities.MageIce, HeroAffinities.MageMystic],
        _ => [],
    };

    /// <summary>An affinity's place among the branches of its class.</summary>
    public static HeroTreeBranch Of(Node classContainer, HeroAffinities affinity) =>
        classContainer.Part<HeroTreeBranch>($"Branches/Viewport/Content/Branch_{(int)affinity % BranchesPerClass + 1}");

    /// <summary>Describes an ability at the player's own points.</summary>
    public static Task ShowAbilityDescriptionPopup(HeroTreeItemCO item) =>
        ShowAbilityDescriptionPopup(item.Ability!, UITextHelper.GetHeroAbilityDescriptionDetailedAsync(item.AbilityTypeId));

    /// <summary>
    /// Takes the description as a task already under way, so callers can choose whose points it
    /// describes. The message opens only once the text has arrived.
    /// </summary>
    public static async Task ShowAbilityDescriptionPopup(ObjectAbilityCO ability, Task<string> description)
    {
        var kind = GetText(ability.IsActive2 ? "Active" : "Passive");
        var name = UITextHelper.GetAbilityName(ability.AbilityTypeId);
        UIHelper.ShowMessage(await description, $"{name} <color=#9B9B9B><i>({kind})</i></color>");
    }

    /// <summary>
    /// A covered cell is greyed but still shows its count, such as 0/5. The gradient changes to
    /// Full only when points equal the maximum exactly.
    /// </summary>
    public static void SetCellPoints(Node cell, HeroTreeItemCO item, int points, bool isCovered)
    {
        var label = cell.SetShown("Overlay", isCovered).Part<Label>("Points/Text");
        label.Text = $"{points}/{item.MaxCount}";
        label.Gradient = points == item.MaxCount ? Full : Growing;
        label.Color = isCovered ? Color.Gray : Color.White;
    }

    /// <summary>Shows all that does not depend on points, in place of whatever was built before.</summary>
    public async Task BuildAsync(Hero hero, HeroAffinities affinity)
    {
        var tree = await hero.GetHeroAbilityTreeAsync(affinity) ?? throw new InvalidOperationException($"There is no tree for {affinity}.");
        // The branch may have been destroyed during the await; its nodes must not be touched then.
        // Tree and Cells stay as they were.
        if (IsDestroyed)
        {
            return;
        }

        var emblem = CommonResourceLoader.GetResource<Sprite>($"UI/Additional/{affinity}");
        Node.SetText("Title/Text", GetText($"{affinity}")).SetSprite("Emblem", emblem).SetSprite("Watermark", emblem);
        _cellToAbilityMapping.Clear();
        foreach (var item in tree.Items)
        {
            _cellToAbilityMapping[item] = BuildCell(item);
        }

        // Arrows look up both their ends among the cells, so all the cells must be mapped first.
        BuildArrows(Part("Arrows"));
        BuildPointsBlocks(tree);
        // Set last, so that on a first build a Tree that isn't null means the cells are there too.
        Tree = tree;
    }

    /// <summary>
    /// The total comes from the caller: the player's window passes the tree's own sum, the enemy's
    /// popup adds up the points it has shown.
    /// </summary>
    public void SetBranchPoints(int spentPoints) => Node.SetText("Points/Text", spentPoints);

    /// <summary>
    /// The node is found by the total required and the column, so an ability that needs 5 points in
    /// column 2 sits in the node 5_2. The overlay gets its own handler so that a covered ability
    /// can be read as well.
    /// </summary>
    private Node BuildCell(HeroTreeItemCO item) =>
        Part($"{item.MinTotal}_{item.Column}")
            .SetSprite("Icon", CommonResourceLoader.GetCachedAbilityIconSprite(item.AbilityTypeId))
            .SetSprite("Frame", UIHelper.GetAbilityFrameIcon(item.Ability!))
            .OnTap(() => ShowAbilityDescriptionPopup(item))
            .OnTap("Overlay", () => ShowAbilityDescriptionPopup(item))
            .Also(cell => cell.Active = true);

    /// <summary>Cells and arrows all hang from the branch's upper edge by their own, so their offsets can be compared.</summary>
    private void BuildArrows(Node arrows)
    {
        // The two templates are the only hidden children.
        arrows.Children.Where(arrow => arrow.Active).ToList().ForEach(arrow => arrow.DestroyNow());
        foreach (var (item, cell) in _cellToAbilityMapping.Where(entry => entry.Key.PreviousAbility is not null))
        {
            // Throws when the previous ability is not in this tree, so a tree must hold both ends
            // of each link.
            var previous = _cellToAbilityMapping.First(entry => entry.Key.AbilityTypeId == item.PreviousAbility).Value;
            var (body, tip) = (arrows.Part("ArrowBody").Copy(arrows), arrows.Part("ArrowTip").Copy(arrows));
            // Y grows upward. With the previous cell at -100 and 80 high, its lower edge is at
            // -180; with this cell at -300 and a tip 20 high, the tip starts at -280. The body
            // then hangs from -180 and is -180 - -280 = 100 long. Both pieces take this cell's X,
            // so the arrow runs straight down.
            tip.Offset = cell.Offset + new Vector2(0, tip.Height);
            body.Offset = cell.Offset with { Y = previous.Offset.Y - previous.Height };
            body.Size = body.Size with { Y = body.Offset.Y - tip.Offset.Y };
            // Being active also marks these copies for removal at the next build, while the
            // templates stay hidden and are kept.
            body.Active = tip.Active = true;
        }
    }

    private void BuildPointsBlocks(HeroAbilityTree2 tree)
    {
        // Distinct totals above zero, in rising order, fill the blocks from the second on: totals
        // 0, 5 and 10 put 5 in Block_2 and 10 in Block_3. Abilities that need nothing have no
        // requirement to state.
        foreach (var (index, minTotal) in tree.Items.Select(item => item.MinTotal).Where(total => total > 0).Distinct().Order().Index())
        {
            var requirement = GetText("RequiresPointsInBranch", minTotal, GetText($"{tree.Affinity}"));
            Part($"Block_{index + 2}").SetText("Text", requirement).Active = true;
        }
    }
}
