/*
 * Fills the six ability buttons from the server's offers and tracks which ability is selected. A
 * tap on a usable button selects it, clears the old targets and redraws; a tap on the selected one
 * sends it, once all its targets are chosen. The spell book puts a picked spell on the last button
 * and then goes through the same tap handler. Rebuild the buttons before choosing the selection
 * and redrawing, because the frame is placed by looking up the selected ability among the buttons.
 */
namespace Kelvaro2.Game;

// The ability buttons, the selection among them, and the spell book.
public sealed partial class BattleCanvasController
{
    /// <summary>The last slot is kept free for a spell from the book.</summary>
    private const int SpellSlot = 5;

    private readonly List<AbilityButton> _abilityButtons = [];
    /// <summary>
    /// The description pop-up reads this through a function, so it must be false before the pop-up
    /// opens and true once the press ends.
    /// </summary>
    private bool _hideSpellDescription;
    private bool _abilityDescriptionShow;

    public BattleAbility? SelectedAbility { get; private set; }

    private Node ReadyToUseFrame => Part("AnimationCanvas/EffectFrame");

    private Node WaitingForTargetsFrame => Part("AnimationCanvas/EffectFrame_2");

    /// <summary>
    /// False without a selection, since null equals no number. An ability without target
    /// requirements is ready at once, as 0 equals 0.
    /// </summary>
    private bool AreAllTargetsChosen => SelectedAbility?.TargetRequirements.Count == Grid.SelectedTargetCount;

    /// <summary>Redraws the controls for the selected ability and its targets, and asks what it would do.</summary>
    public void UpdateUIForSelectedAbility()
    {
        // Also false when nothing is selected. Of the next three buttons exactly one shows: cancel
        // for a special ability, otherwise defend if fortifying is available, otherwise end turn.
        var isSpecial = SelectedAbility is { IsBasicHit: false };
        CancelAbilityGO.Active = isSpecial;
        EndTurnGO.Active = !isSpecial && !UserActionContext.IsFortifyAbilityAvailable;
        DefendAbilityGO.Active = !isSpecial && UserActionContext.IsFortifyAbilityAvailable;
        WaitAbilityGO.Active = UserActionContext.CanWait;

        ReadyToUseFrame.Active = WaitingForTargetsFrame.Active = false;
        // An offered ability may have no button, for example when the slots were full; then
        // neither frame is shown.
        if (SelectedAbility is not null && _abilityButtons.Find(button => button.Offer?.Ability == SelectedAbility) is { } selected)
        {
            var frame = AreAllTargetsChosen ? ReadyToUseFrame : WaitingForTargetsFrame;
            (frame.Size, frame.Position, frame.Active) = (selected.Node.Size, selected.Node.Position, true);
        }

        _impactLoader.Load();
    }

    private void BindAbilityButtons()
    {
        for (var slot = 0; slot <= SpellSlot; slot++)
        {
            // Slot 0 is the control named "2" and slot 5 the one named "7"; the labels use the
            // same names on another canvas.
            var name = $"{slot + 2}";
            var button = new AbilityButton(Control(name), Part($"TextsCanvas/{name}"));
            button.Node.OnClick(_ => Ability_Clicked(button));
            button.Node.OnLongPress(_ => Ability_LongClicked(button));
            button.Node.OnLongPressEnd(_ => Ability_LongClickFinished());
            _abilityButtons.Add(button);
        }
    }

    /// <summary>
    /// A hero gets the saved quick slots. Any other unit, and a hero with none of the saved
    /// abilities on offer, gets its offers in order on slots 0 to 4, so a sixth offer has no
    /// button.
    /// </summary>
    private void RebuildQuickActionsInView()
    {
        var slots = IsHeroActing ? QuickAccessSlots() : [];
        if (slots.Count == 0)
        {
            var offers = UserActionContext.ActiveAbilities.Where(offer => offer.Ability.AbilityTypeId != AbilityTypeIds.FortifyPosition);
            // True sorts before false, so basic hits come first. The sort is stable and keeps the
            // order of type ids among the rest.
            foreach (var offer in offers.OrderByDescending(offer => offer.Ability.IsBasicHit))
            {
                UserActionContext.PlaceAbilityOnFreeSlot(slots, offer, maxIndex: SpellSlot - 1);
            }
        }

        foreach (var (slot, button) in _abilityButtons.Index())
        {
            // Slots without an entry yield null, which hides the button and removes what an
            // earlier unit left there.
            button.PrepareAbilityInUI(slots.GetValueOrDefault(slot));
        }
    }

    private Dictionary<int, UserActionContextAbilityU> QuickAccessSlots()
    {
        Dictionary<int, UserActionContextAbilityU> slots = [];
        for (var slot = 0; slot <= SpellSlot; slot++)
        {
            // A saved ability that is not on offer now leaves a gap in its slot; the others do not
            // move up.
            if (Battle.DefaultSquadAndAbilities?.GetHeroAbilityAtPositionAsync(slot) is { } saved
                && UserActionContext.GetActiveAbility(saved.AbilityTypeId) is { } offer)
            {
                slots[slot] = offer;
            }
        }

        return slots;
    }

    /// <summary>
    /// The old selection survives only if it is still on offer and usable. Otherwise the first
    /// usable basic hit is taken, and with none the selection is null.
    /// </summary>
    private void ReselectLastOrSelectDefaultAbility()
    {
        var usable = UserActionContext.ActiveAbilities.Where(offer => offer.AvailabilityState == 0).Select(offer => offer.Ability).ToList();
        SelectedAbility = usable.Find(ability => ability == SelectedAbility) ?? usable.Find(ability => ability.IsBasicHit);
    }

    private void Ability_Clicked(AbilityButton button)
    {
        if (!IsUserTurnOpen || button.Offer is not { AvailabilityState: 0, Ability: var ability })
        {
            return;
        }

        if (ability != SelectedAbility)
        {
            SelectedAbility = ability;
            // Choosing another button gives up the spell. The spell's own button must be spared,
            // or the tap would wipe the offer it has just selected.
            if (button != _abilityButtons[SpellSlot])
            {
                PutSpellAway();
            }

            ShowNewSelection();
        }
        else if (AreAllTargetsChosen)
        {
            EndTurnAsync(BattleCanvasEndTurnTypes.AbilityWithMoveConfirmation).LogFailure();
        }
    }

    private void CancelAbility()
    {
        if (IsUserTurnOpen)
        {
            // Without this the reselection would find the ability still usable and keep it.
            SelectedAbility = null;
            PutSpellAway();
            ReselectLastOrSelectDefaultAbility();
            ShowNewSelection();
        }
    }

    private void PutSpellAway()
    {
        _abilityButtons[SpellSlot].Clear();
        SpellBookGO.Active = IsHeroActing;
    }

    // The old targets go first, or the frame and the prediction would be those of the new ability on the old targets.
    private void ShowNewSelection()
    {
        Grid.ClearPathAndTargets();
        UpdateUIForSelectedAbility();
    }

    private void Ability_LongClicked(AbilityButton button)
    {
        // Unlike a tap, a long press also works on an ability that cannot be used now, so the
        // player can read about it.
        if (!IsUserTurnOpen || button.Offer is not { } offer)
        {
            return;
        }

        if (_abilityDescriptionShow)
        {
            Ability_LongClickFinished();
        }

        (_hideSpellDescription, _abilityDescriptionShow) = (false, true);
        var place = button.Node.Position;
        // The function reads the field each time it is called, so a release after this line still
        // reaches the pop-up.
        UIHelper.SpellDescriptionPopUp.OnSetActiveWithData(offer.Ability, new Vector2(place.X, place.Y), () => _hideSpellDescription);
    }

    private void Ability_LongClickFinished()
    {
        (_hideSpellDescription, _abilityDescriptionShow) = (true, false);
        Popup.Visible.Find(popup => popup.Name == "SpellDescription")?.Hide();
    }

    private async Task SpellBook_Clicked()
    {
        // Returns to the default ability before the book opens; outside an open turn it does
        // nothing.
        CancelAbility();
        if (Battle.DefaultSquadAndAbilities is not { } squad || FindHero(isPlayer: true) is not { } hero)
        {
            return;
        }

        var wasClosed = await UIHelper.SpellBookPopup.ShowDialogAsync(UserActionContext.ActiveAbilities, squad, hero);
        // The scene or the turn may have ended while the dialog was open, so both are checked
        // again before the controls are touched.
        if (!wasClosed || IsDestroyed || !IsUserTurnOpen)
        {
            return;
        }

        RebuildQuickActionsInView();
        // The pick is looked up again in the current offers, since they decide whether it can be
        // used.
        if (SpellBookPopup.SelectedAbility is { } picked
            && UserActionContext.GetActiveAbility(picked.AbilityTypeId) is { AvailabilityState: 0 } spell)
        {
            // The button needs its offer first, because the tap handler reads the ability from it.
            // The book then stays hidden until PutSpellAway brings it back.
            _abilityButtons[SpellSlot].PrepareAbilityInUI(spell);
            Ability_Clicked(_abilityButtons[SpellSlot]);
            SpellBookGO.Active = false;
        }
        else
        {
            ReselectLastOrSelectDefaultAbility();
            UpdateUIForSelectedAbility();
        }
    }
}
