/*
 * Holds the builder's choices in memory and keeps the buttons that show them in step. OnStarted
 * fills the lists of creatures, affinities and rarities once, then starts the preparation, which
 * fills spells and abilities and restores the stored choices. From then on a tap follows one path:
 * change the field, redraw what depends on it, call StoreInput. The maps keyed by button node lead
 * from the tapped node back to its value, so one handler serves a whole list.
 */
namespace Kelvaro2.Game;

/// <summary>The sandbox battle builder: pick creatures, hero abilities and spells, and fight a mirror of that squad.</summary>
public sealed partial class BattleTestSceneController : Component
{
    /// <summary>
    /// PlayerCells and EnemyCells must offer at least this many cells.
    /// </summary>
    private const int MaxCreatures = 6;
    private static readonly Color SelectedColor = Color.Green;

    /// <summary>
    /// The order matters: the index names the row in the list on screen and picks the creature's
    /// cell in battle.
    /// </summary>
    private readonly List<(CreatureTemplateIds Template, int Level, Rarities Rarity)> _selectedTemplates = [];
    /// <summary>
    /// Holds the chosen counts themselves, not just the buttons. StoreInput and StockSpellsAsync
    /// read them from here.
    /// </summary>
    private readonly OrderedDictionary<Node, (AbilityTypeIds Spell, int Count)> _spellButtons = [];
    private readonly Dictionary<Node, HeroAffinities> _affinityButtons = [];
    private readonly Dictionary<Node, Rarities> _rarityButtons = [];
    private Rarities _selectedRarity = Rarities.Common;
    /// <summary>
    /// Null means that no affinity is chosen, and then the battle starts without spending ability
    /// points.
    /// </summary>
    private HeroAffinities? _selectedHeroAffinity;
    private SampleList _allTemplatesList = null!;
    private SampleList _selectedTemplatesList = null!;
    private SampleList _allSpellsList = null!;
    private SampleList _allAbilitiesList = null!;

    private static Node Canvas => GOHelper.FindSingle("Canvas")!;

    private static Node Blocker => Canvas.Part("Blocker");

    private static TextField LevelInput => Canvas.Part<TextField>("LevelInput");

    private static Toggle ControlAI => Canvas.Part<Toggle>("ControlAICB");

    private static Dropdown Landscapes => Canvas.Part<Dropdown>("ddLandscape");

    protected override void OnStarted()
    {
        GlobalVariables.Initialize();
        CommonTypesSettings.Language = Language.Russian;
        GameStart.LoadMusic();

        // The scene is loaded directly, and the battle must find its way back here.
        SceneHelper2.CurrentScene = KelvaroScenes.BattleTest;

        _allTemplatesList = new SampleList("Canvas/PossibleTemplatesList");
        _selectedTemplatesList = new SampleList("Canvas/SelectedTemplatesList");
        _allSpellsList = new SampleList("Canvas/HeroSpellsList");
        _allAbilitiesList = new SampleList("Canvas/HeroAbilitiesList");
        ControlAI.Changed.Add(ControlAI_ValueChanged);
        Canvas.Part("StartBattleButton").OnClick(args => StartBattle_Clicked().Forget());
        Landscapes.Changed.Add(Landscape_ValueChanged);

        // These lists come before PrepareView, because restoring the choices colours the affinity
        // and rarity buttons and needs them to exist.
        LoadTemplates();
        LoadAffinities();
        LoadRarities();
        // Selecting is silent, so Landscape_ValueChanged does not run and the view is prepared
        // once, by the next call. A stored name that is not among the options leaves the drop-down
        // as it was.
        Landscapes.Select(Preferences.Text(LandscapeKey));
        PrepareView().Forget();
    }

    /// <summary>
    /// The blocker is active exactly while the view is disabled. ControlAI_ValueChanged relies on
    /// this to tell a tap from a restored value.
    /// </summary>
    private static void EnableView(bool enabled) => Blocker.Active = !enabled;

    private static void SetButtonColor(Node button, bool selected) => button.Require<Image>().Color = selected ? SelectedColor : Color.White;

    private void LoadTemplates()
    {
        foreach (var template in Enum.GetValues<CreatureTemplateIds>())
        {
            // Each pass of the loop has its own template variable, so each handler keeps the
            // template of its own item.
            _allTemplatesList.Add(template.ToString(), _ => SelectTemplate_Click(template));
        }
    }

    private void LoadAffinities()
    {
        var list = new SampleList("Canvas/HeroAffinityList");
        foreach (var affinity in Enum.GetValues<HeroAffinities>())
        {
            _affinityButtons.Add(list.Add(affinity.ToString(), Affinity_Click, Affinity_LongClick), affinity);
        }
    }

    private void LoadRarities()
    {
        var list = new SampleList("Canvas/SelectedRarity");
        foreach (var rarity in Enum.GetValues<Rarities>())
        {
            _rarityButtons.Add(list.Add(rarity.ToString(), Rarity_Click), rarity);
        }
    }

    private void LoadSpells(MasterData masterData)
    {
        // The old nodes are keys here and are destroyed by the next call, so map and list are
        // emptied together.
        _spellButtons.Clear();
        _allSpellsList.Clear();
        var counts = ReadAmounts("SelectedSpells", "SpellId", "Count");
        // Which spells are offered depends on the master data of the environment, so this runs
        // again with each preparation.
        foreach (var spell in masterData.GetInventoryResources().OfType<AbilityMdo>().Where(spell => spell.Kind == AbilityKinds.HeroSpell))
        {
            var button = _allSpellsList.Add(spell.ToString(), Spell_Click, Spell_LongClick);
            _spellButtons.Add(button, (spell.AbilityTypeId, counts.GetValueOrDefault(spell.AbilityTypeId)));
            UpdaetSpellButtonView(button);
        }
    }

    private void SelectTemplate_Click(CreatureTemplateIds template)
    {
        if (_selectedTemplates.Count < MaxCreatures)
        {
            // The level text must be a whole number from 0 to 255, or byte.Parse throws before the
            // list has changed. Level and rarity are copied into the entry, so changing them later
            // affects only creatures added afterwards.
            _selectedTemplates.Add((template, byte.Parse(LevelInput.Text), _selectedRarity));
            UpdateSelectedCreaturesList();
            StoreInput();
        }
    }

    private void RemoveSelectedCreature_Clicked(ControllerScreenEventArgs args)
    {
        // The row's name is its index, given by UpdateSelectedCreaturesList. The list must be
        // rebuilt after each removal: with rows 0, 1 and 2, removing 1 turns the old row 2 into
        // row 1.
        _selectedTemplates.RemoveAt(int.Parse(args.SubscribedTo.Name));
        UpdateSelectedCreaturesList();
        StoreInput();
    }

    private void Affinity_Click(ControllerScreenEventArgs args)
    {
        // A tap on the chosen affinity changes nothing, so its abilities are not loaded again.
        // Only a long press takes the choice back.
        if (_affinityButtons[args.SubscribedTo] != _selectedHeroAffinity)
        {
            ChooseAffinity(_affinityButtons[args.SubscribedTo]);
        }
    }

    private void Affinity_LongClick(ControllerScreenEventArgs args)
    {
        if (_affinityButtons[args.SubscribedTo] == _selectedHeroAffinity)
        {
            ChooseAffinity(null);
        }
    }

    /// <summary>
    /// Null clears the choice. StoreInput comes last, so that it writes the state that
    /// LoadAbilities leaves behind.
    /// </summary>
    private void ChooseAffinity(HeroAffinities? affinity)
    {
        _selectedHeroAffinity = affinity;
        UpdateAffinityButtonsView();
        LoadAbilities();
        StoreInput();
    }

    private void Rarity_Click(ControllerScreenEventArgs args)
    {
        // Unlike an affinity, a rarity can only be exchanged for another, so one is chosen at any
        // time.
        if (_rarityButtons[args.SubscribedTo] != _selectedRarity)
        {
            _selectedRarity = _rarityButtons[args.SubscribedTo];
            UpdateRarityButtonsView();
            StoreInput();
        }
    }

    /// <summary>
    /// Each tap adds one scroll, and a long press is the only way down, straight to 0.
    /// </summary>
    private void Spell_Click(ControllerScreenEventArgs args) => SetSpellCount(args.SubscribedTo, _spellButtons[args.SubscribedTo].Count + 1);

    private void Spell_LongClick(ControllerScreenEventArgs args) => SetSpellCount(args.SubscribedTo, 0);

    private void SetSpellCount(Node button, int count)
    {
        // Setting the value of an existing key keeps its place, so the spells stay in the order of
        // their buttons.
        _spellButtons[button] = _spellButtons[button] with { Count = count };
        UpdaetSpellButtonView(button);
        StoreInput();
    }

    private void ControlAI_ValueChanged(bool value)
    {
        // Behind the blocker it is the preparation that restores the toggle, with other choices still to be read.
        if (!Blocker.Active)
        {
            StoreInput();
        }
    }

    private void UpdaetSpellButtonView(Node spellButton)
    {
        var (spell, count) = _spellButtons[spellButton];
        GOHelper.SetChildText(spellButton, $"{spell}\r\nCount: {count}");
        // Green shows that at least one scroll is chosen.
        SetButtonColor(spellButton, count > 0);
    }

    private void UpdateRarityButtonsView()
    {
        foreach (var (button, rarity) in _rarityButtons)
        {
            SetButtonColor(button, rarity == _selectedRarity);
        }
    }

    private void UpdateAffinityButtonsView()
    {
        foreach (var (button, affinity) in _affinityButtons)
        {
            // With no affinity chosen the comparison is false for each button, so all turn white.
            SetButtonColor(button, affinity == _selectedHeroAffinity);
        }
    }

    /// <summary>
    /// Rebuilds all rows from _selectedTemplates, which keeps their names equal to the indexes. It
    /// does not store anything, so RestoreInput can call it while other choices are still unread.
    /// </summary>
    private void UpdateSelectedCreaturesList()
    {
        _selectedTemplatesList.Clear();
        foreach (var (index, (template, level, rarity)) in _selectedTemplates.Index())
        {
            // Add first shows the index as the item's text. The description then replaces the
            // text, while the node's name stays the index for RemoveSelectedCreature_Clicked.
            GOHelper.SetChildText(_selectedTemplatesList.Add($"{index}", RemoveSelectedCreature_Clicked), $"{template}, lvl:{level}, {rarity}");
        }
    }
}
