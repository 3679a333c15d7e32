namespace Kelvaro2.Game;

/// <summary>The hero's spells and scrolls. One tap describes a spell, a second chooses it, a drag puts it in a quick slot.</summary>
public sealed partial class SpellBookPopup : UIWindow
{
    private const float _csfTabSelectWidthChange = 1.2f;

    private readonly Dictionary<Node, UserActionContextAbilityU> _cellToSpell = [];
    private TaskCompletionSource<bool>? _taskCompletionSource;
    private IReadOnlyList<UserActionContextAbilityU> _abilities = [];
    private BattleHeroU _hero = null!;
    private SpellBookState _sbsCurrentState;
    private Node? _goSelectedCell;
    private float? _fTabInitialWidth;

    private enum SpellBookState
    {
        Scrolls,
        Spells,
    }

    /// <summary>What was chosen when the book last closed, if anything.</summary>
    public static BattleAbility? SelectedAbility { get; private set; }

    private Label Description => Part<Label>("Container/D_Text/Text");

    /// <summary>Ends with true when the book has closed, and with false when it is opened anew before that.</summary>
    public Task<bool> ShowDialogAsync(IReadOnlyList<UserActionContextAbilityU> abilities, UserSquadCO quickActions, BattleHeroU hero)
    {
        _taskCompletionSource?.TrySetResult(false);
        _taskCompletionSource = new TaskCompletionSource<bool>();
        (_abilities, _hero, SelectedAbility) = ([.. abilities], hero, null);
        LoadQuickAccess(quickActions);
        ShowTab(SpellBookState.Spells);
        Show();
        return _taskCompletionSource.Task;
    }

    protected override void Initialize()
    {
        Node.OnTap("Container/Back", Hide);
        foreach (var tab in Enum.GetValues<SpellBookState>())
        {
            TabOf(tab).OnTap(() => TabSelected(tab));
        }

        foreach (var position in Positions)
        {
            Slot(position).OnTap("Back", () => RemoveQAAbility(position));
            Slot(position).Require<DroppableGameObject>().Dropped.Add(cell => AddQAAbility(cell, position));
        }
    }

    protected override void OnSetWindowNonActive() => CloseAsync().LogFailure();

    [OnEngineStart]
    private static void Reset() => SelectedAbility = null;

    private async Task CloseAsync()
    {
        var dialog = _taskCompletionSource;
        await SaveQuickAccessAsync();
        dialog?.TrySetResult(true);
    }

    private Node TabOf(SpellBookState state) => Part($"Container/Tab_{state}");

    private void TabSelected(SpellBookState state)
    {
        if (state != _sbsCurrentState)
        {
            ShowTab(state);
        }
    }

    private void ShowTab(SpellBookState state)
    {
        _sbsCurrentState = state;
        ModifyTabTransform(TabOf(state), TabOf(state == SpellBookState.Spells ? SpellBookState.Scrolls : SpellBookState.Spells));
        UpdateList();
    }

    private void ModifyTabTransform(Node selectedTab, Node previouslySelectedTab)
    {
        var width = _fTabInitialWidth ??= selectedTab.Size.X;
        selectedTab.Size = selectedTab.Size with { X = width * _csfTabSelectWidthChange };
        selectedTab.Require<Image>().Sprite = UIHelper.SelectedTab;
        previouslySelectedTab.Size = selectedTab.Size with { X = width };
        previouslySelectedTab.Require<Image>().Sprite = UIHelper.NonSelectedTab;
    }

    private void ResetSelection()
    {
        _goSelectedCell?.Part("Overlay").Active = false;
        (_goSelectedCell, Description.Text) = (null, "");
    }

    private void UpdateList()
    {
        ResetSelection();
        _cellToSpell.Clear();
        Part("Container/Magic/Grid/Viewport/Content").ShowCells("UI/Prefabs/SpellBookSpellCell", _abilities.Where(IsListed), FillCell);
    }

    private bool IsListed(UserActionContextAbilityU offer) =>
        offer.Count.HasValue == (_sbsCurrentState == SpellBookState.Scrolls)
        && offer.Ability.AbilityTypeId != AbilityTypeIds.FortifyPosition
        && !_abilityPositionMapping.Exists(slot => slot.AbilityTypeId == offer.Ability.AbilityTypeId);

    private void FillCell(Node cell, UserActionContextAbilityU offer)
    {
        var (ability, isScroll) = (offer.Ability, offer.Count.HasValue);
        _cellToSpell[cell] = offer;
        cell.Require<Image>().Sprite = CommonResourceLoader.GetCachedAbilityIconSprite(ability.AbilityTypeId);
        cell.Require<QuenButton>().Clicked.Set(() => SelectCell(cell, offer));
        cell.Part<Image>("Frame").Sprite = UIHelper.GetAbilityFrameIcon(
            isScroll ? UIHelper.AbilityFrameTypes.Frame_Target_Spell : UIHelper.AbilityFrameTypes.Frame_ActiveTarget_Hero);

        var amount = offer switch
        {
            { Count: { } count } => $"{count}",
            _ when _hero.Mana < ability.ManaCost => GetText("LowMana"),
            _ when offer.AvailabilityState.HasFlag(AbilityAvailabilityStates.OnCooldown) => GetText("NTurns", ability.TurnsLeft()),
            _ => null,
        };
        (cell.Part("Amount").Active, cell.Part<Label>("Amount/Text").Text) = (amount is not null, amount ?? "");
        cell.Part("Level").Active = isScroll;
        if (isScroll)
        {
            UpdateAbilityLevel(cell.Part<Label>("Level/Text"), ability.AbilityTypeId).LogFailure();
        }
    }

    private static async Task UpdateAbilityLevel(Label label, AbilityTypeIds abilityTypeId)
    {
        if (await Client.ObjectStorage.GetAbilityAsync(abilityTypeId) is { } spell && label.Exists())
        {
            label.Text = UIHelper.GetSpellLevelTextFromType(spell);
        }
    }

    private async Task SelectCell(Node cell, UserActionContextAbilityU offer)
    {
        if (cell != _goSelectedCell)
        {
            await DescribeAsync(cell, offer.Ability);
        }
        else if (ReasonToRefuse(offer) is { } reason)
        {
            UIHelper.ShowMessage(reason);
        }
        else
        {
            SelectedAbility = offer.Ability;
            Hide();
        }
    }

    private async Task DescribeAsync(Node cell, BattleAbility ability)
    {
        _goSelectedCell?.Part("Overlay").Active = false;
        _goSelectedCell = cell;
        cell.Part("Overlay").Active = true;

        var description = await UITextHelper.GetBattleAbilityDescriptionAsync(ability);
        if (IsDestroyed || cell != _goSelectedCell)
        {
            return;
        }

        Description.Text = $"""
            {GetText("TapAbilityAgain")}
            <color=yellow>{UITextHelper.GetAbilityName(ability.AbilityTypeId)}</color>
            {description}
            {GetText("ManaCost")}{ManaCostValue(ability)}
            {GetText("Cooldown")} {ability.Cooldown}
            """;
    }

    /// <summary>A cost of nothing stands out in yellow, one above the hero's mana in orange; one that can be paid is plain.</summary>
    private string ManaCostValue(BattleAbility ability) => ability.ManaCost switch
    {
        0 => " <color=yellow>0</color>",
        var cost when _hero.Mana < cost => $" <color=orange>{cost}</color>",
        var cost => $" {cost}",
    };

    private string? ReasonToRefuse(UserActionContextAbilityU offer) => offer.AvailabilityState switch
    {
        _ when _hero.Mana < offer.Ability.ManaCost => GetText("LowMana"),
        var state when state.HasFlag(AbilityAvailabilityStates.OnCooldown) => GetText("OnCooldown", offer.Ability.TurnsLeft()),
        var state when state.HasFlag(AbilityAvailabilityStates.CantMove) => GetText("CantMove"),
        var state when state.HasFlag(AbilityAvailabilityStates.Muted) => GetText("Muted"),
        var state when state.HasFlag(AbilityAvailabilityStates.NotEnoughCount) => GetText("NotEnoughCount"),

        // The battle screen takes only a spell that can be cast now: the book must not close on any other as if it had been cast.
        var state when state.HasFlag(AbilityAvailabilityStates.Disarmed) => GetText("SpellBook.Disarmed"),
        var state when state.HasFlag(AbilityAvailabilityStates.TooFar) => GetText("SpellBook.TooFar"),
        var state when state.HasFlag(AbilityAvailabilityStates.NoMana) => GetText("LowMana"),
        not 0 => GetText("SpellBook.NotNow"),
        _ => null,
    };
}
