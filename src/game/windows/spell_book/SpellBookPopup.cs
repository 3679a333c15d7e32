namespace Kelvaro2.Game;

/// <summary>The hero's spells and scrolls in a battle. One tap describes a spell, a second chooses it, a drag puts it in a quick slot.</summary>
public sealed partial class SpellBookPopup : UIWindow
{
    private readonly Dictionary<Node, UserActionContextAbilityU> _cellToSpell = [];
    private TaskCompletionSource<bool>? _taskCompletionSource;
    private IReadOnlyList<UserActionContextAbilityU> _abilities = [];
    private BattleHeroU _hero = null!;
    private SpellBookState _sbsCurrentState;
    private Node? _goSelectedCell;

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
        TabSelected(SpellBookState.Spells);
        Require<Popup>().Show();
        return _taskCompletionSource.Task;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Require<Popup>().HideStarted.Add(OnSetWindowNonActive);
        Part<QuenButton>("Container/Back").Clicked.Add(() => Require<Popup>().Hide());
        foreach (var tab in Enum.GetValues<SpellBookState>())
        {
            Part<QuenButton>($"Container/Tab_{tab}").Clicked.Add(() => TabSelected(tab));
        }
    }

    [OnEngineStart]
    private static void Reset() => SelectedAbility = null;

    private static void Refuse(string message) => UIHelper.SimplePopUp.ShowAsync(message, null).LogFailure();

    private async Task OnSetWindowNonActive()
    {
        var dialog = _taskCompletionSource;
        await SaveQuickAccessAsync();
        dialog?.TrySetResult(true);
    }

    private void TabSelected(SpellBookState state)
    {
        _sbsCurrentState = state;
        foreach (var tab in Enum.GetValues<SpellBookState>())
        {
            Part<Image>($"Container/Tab_{tab}").Sprite = CommonResourceLoader.GetResource<Sprite>(tab == state ? "UI/Bookmark_Selected" : "UI/Bookmark");
        }

        UpdateList();
    }

    private void ResetSelection()
    {
        _goSelectedCell?.Part("Overlay").Active = false;
        (_goSelectedCell, Description.Text, Part("D_Text/Hint").Active) = (null, "", true);
    }

    private void UpdateList()
    {
        ResetSelection();
        _cellToSpell.Clear();
        var content = Part("Container/Magic/Grid/Content");
        var spare = new Queue<Node>(content.Children);
        foreach (var offer in _abilities.Where(IsListed))
        {
            var cell = spare.TryDequeue(out var reused) ? reused : CommonResourceLoader.Instantiate<Node>("UI/Prefabs/SpellBookSpellCell", content)!;
            _cellToSpell[cell] = offer;
            FillCell(cell, offer);
        }

        foreach (var cell in spare)
        {
            cell.Active = false;
        }

        Part("Container/Magic/Empty").Active = _cellToSpell.Count == 0;
    }

    private bool IsListed(UserActionContextAbilityU offer) =>
        offer.Count.HasValue == (_sbsCurrentState == SpellBookState.Scrolls)
        && offer.Ability.AbilityTypeId != AbilityTypeIds.FortifyPosition
        && !_abilityPositionMapping.ContainsValue(offer.Ability.AbilityTypeId);

    private void FillCell(Node cell, UserActionContextAbilityU offer)
    {
        var (ability, isScroll) = (offer.Ability, offer.Count.HasValue);
        cell.Active = true;
        cell.Require<Image>().Sprite = CommonResourceLoader.GetCachedAbilityIconSprite(ability.AbilityTypeId);
        cell.Require<QuenButton>().Clicked.Set(() => SelectCell(cell, offer));
        cell.Part<Label>("Name").Text = UITextHelper.GetAbilityName(ability.AbilityTypeId);
        cell.Part<Image>("Frame").Sprite = UIHelper.GetAbilityFrameIcon(
            isScroll ? UIHelper.AbilityFrameTypes.Frame_Target_Spell : UIHelper.AbilityFrameTypes.Frame_ActiveTarget_Hero);

        var amount = offer switch
        {
            { Count: { } count } => $"{count}",
            _ when _hero.Mana < ability.ManaCost => TranslationHelper.GetText("LowMana"),
            _ when offer.AvailabilityState.HasFlag(AbilityAvailabilityStates.OnCooldown) => TranslationHelper.GetText("NTurns", ability.TurnsLeft()),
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
        if (await GlobalVariables.Client!.ObjectStorage.GetAbilityAsync(abilityTypeId) is { } spell && label.Exists())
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
            Refuse(reason);
        }
        else
        {
            SelectedAbility = offer.Ability;
            Require<Popup>().Hide();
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

        Part("D_Text/Hint").Active = false;
        Description.Text = $"""
            {TranslationHelper.GetText("TapAbilityAgain")}
            <color=yellow>{UITextHelper.GetAbilityName(ability.AbilityTypeId)}</color>
            {description}
            {TranslationHelper.GetText("ManaCost")} <color={(_hero.Mana < ability.ManaCost ? "orange" : "yellow")}>{ability.ManaCost}</color>
            {TranslationHelper.GetText("Cooldown")} {ability.Cooldown}
            """;
    }

    private string? ReasonToRefuse(UserActionContextAbilityU offer) => offer.AvailabilityState switch
    {
        _ when _hero.Mana < offer.Ability.ManaCost => TranslationHelper.GetText("LowMana"),
        var state when state.HasFlag(AbilityAvailabilityStates.OnCooldown) => TranslationHelper.GetText("OnCooldown", offer.Ability.TurnsLeft()),
        var state when state.HasFlag(AbilityAvailabilityStates.CantMove) => TranslationHelper.GetText("CantMove"),
        var state when state.HasFlag(AbilityAvailabilityStates.Muted) => TranslationHelper.GetText("Muted"),
        var state when state.HasFlag(AbilityAvailabilityStates.NotEnoughCount) => TranslationHelper.GetText("NotEnoughCount"),
        _ => null,
    };
}
