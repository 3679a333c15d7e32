namespace Kelvaro2.Game;

/// <summary>What the windows share instead of knowing one another: popups by name, a little state, texts and small helpers.</summary>
public static partial class UIHelper
{
    public static readonly Color SelectionColor = new(1, 1, 0, 1);
    public static readonly Color StandardColor = Color.White;

    public static readonly List<Rarities?> RarityFilterStates = [null, Rarities.Common, Rarities.Rare, Rarities.Unique, Rarities.Epic];
    public static readonly List<Races?> FactionFilterStates = [null, Races.Elf, Races.Human, Races.Monster, Races.Ogre, Races.Orc];
    public static readonly List<int?> SpellLevelsFilterStates = [null, 1, 2, 3, 4, 5];

    public static readonly List<Classes?> ClassesFilterStates =
        [null, Classes.Archer, Classes.Assassin, Classes.Mage, Classes.Priest, Classes.Warrior];

    private const float StarGap = 5;

    private static readonly Dictionary<Races, Color> SkyColors = new()
    {
        [Races.Orc] = new(0.3f, 0, 0, 1),
        [Races.Human] = new(0, 0, 0.3f, 1),
        [Races.Elf] = new(0, 0.3f, 0, 1),
        [Races.Ogre] = new(0.3f, 0, 0.3f, 1),
        [Races.Monster] = new(0.3f, 0.3f, 0.3f, 1),
    };

    private static Node? _creatureCamera;

    /// <summary>The controller of the main map that was opened last.</summary>
    public static UIController? UIController { get; set; }

    /// <summary>Whether the start screen has yet to tell the player that the connection was lost.</summary>
    public static bool IsDisconnected { get; set; }

    /// <summary>The window to open again when the main map comes back after a battle.</summary>
    public static WindowState CurrentWindowState { get; set; }

    /// <summary>Asks the shop to open on its special offers, once.</summary>
    public static bool OpenSpecialTabShop { get; set; }

    public static HelpCellTypes CurrentHelpCellType { get; set; } = HelpCellTypes.Main;

    public static Sprite? SelectedTab => CommonResourceLoader.GetResource<Sprite>("UI/Bookmark_Selected");

    public static Sprite? NonSelectedTab => CommonResourceLoader.GetResource<Sprite>("UI/Bookmark");

    public static Sprite? TutorialMask => CommonResourceLoader.GetResource<Sprite>("UI/Mask");

    public static ImageEffect? MarketCellEffect => CommonResourceLoader.GetResource<ImageEffect>("Shaders/MarketCell/MarketCellEffect");

    /// <summary>The camera of the creature preview. Its stage enters a scene when first asked for, with the camera off.</summary>
    public static Node CreatureCamera => _creatureCamera.Exists() ? _creatureCamera : _creatureCamera = SetUpCreatureStage();

    /// <summary>A live copy of a template that must exist.</summary>
    public static Node Spawn(string templatePath, Node? parent = null) =>
        CommonResourceLoader.Instantiate<Node>(templatePath, parent)
        ?? throw new InvalidOperationException($"There is no template '{templatePath}'.");

    /// <summary>The choice that follows the current one of a filter button; after the last, the filter is off again.</summary>
    public static T? NextFilterState<T>(List<T?> states, T? current)
        where T : struct => states[(states.IndexOf(current) + 1) % states.Count];

    /// <summary>Colours the sky behind the creature preview.</summary>
    public static void SetSkyboxColor(Races races)
    {
        if (SkyColors.TryGetValue(races, out var color))
        {
            CreatureCamera.Require<Atmosphere>().SkyBottom = color;
        }
    }

    /// <summary>Shows as many of a node's four stars as the rarity has, centred, and half as large again as the node is high.</summary>
    public static void SetRarityStarsState(Node rarityStars, Rarities rarities)
    {
        var size = 1.5f * rarityStars.Height;
        var last = (int)rarities;
        foreach (var (index, star) in rarityStars.Children.Index())
        {
            star.Size = new Vector2(size);
            star.Offset = star.Offset with { X = (index - last / 2f) * (size + StarGap) };
            star.Active = index <= last;
        }
    }

    public static Sprite? GetAbilityFrameIcon(AbilityFrameTypes abilityFrameTypes) =>
        CommonResourceLoader.GetCachedAbilityFrameSprite(abilityFrameTypes);

    public static Sprite? GetAbilityFrameIcon(ObjectAbilityCO ability) => GetAbilityFrameIcon(ability switch
    {
        { IsActive2: false } => AbilityFrameTypes.Frame_Passive_Hero,
        { Kind: AbilityKinds.CreatureAbility or AbilityKinds.HeroAbility } => AbilityFrameTypes.Frame_ActiveTarget_Hero,
        _ => AbilityFrameTypes.Frame_Target_Spell,
    });

    /// <summary>The VIP level that opens a cell of the black-stone shop.</summary>
    public static int VIPLevelFromCellIndex(int index) => index is >= 10 and <= 14 ? 2 * (index - 10) + 1 : 10;

    public static Classes GetHeroClassFromTemplate(CreatureTemplateIds creatureTemplateIds) => creatureTemplateIds.ToString() switch
    {
        var name when name.Contains("Assasin") => Classes.Assassin,
        var name when name.Contains("Mage") => Classes.Mage,
        var name when name.Contains("Priest") => Classes.Priest,
        var name when name.Contains("Warrior") => Classes.Warrior,
        _ => Classes.Archer,
    };

    /// <summary>A template's race, known without asking the server: each race has a block of 32 ids.</summary>
    public static Races GetRaceFromTemplate(CreatureTemplateIds templateId) => ((int)templateId / 32) switch
    {
        0 => Races.Elf,
        1 => Races.Human,
        2 => Races.Ogre,
        3 => Races.Orc,
        _ => Races.Monster,
    };

    public static List<T> GetRandomElementsFromList<T>(List<T> list, int numberOfElements) => [.. list.Shuffle().Take(numberOfElements)];

    private static Node SetUpCreatureStage()
    {
        var camera = Spawn("Stages/CreatureStage").Part("CreatureCamera");

        // Otherwise the stage's light would fall on the scene too.
        Camera.Main?.Layers &= ~camera.Require<Camera>().Layers;
        return camera;
    }

    [OnEngineStart]
    private static void ResetSharedState()
    {
        (UIController, _creatureCamera) = (null, null);
        (IsDisconnected, OpenSpecialTabShop) = (false, false);
        (CurrentWindowState, CurrentHelpCellType) = (WindowState.None, HelpCellTypes.Main);
    }
}
