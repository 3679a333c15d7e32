namespace Kelvaro2.Game;

// The quick slots, which become the hero's ability buttons.
public sealed partial class SpellBookPopup
{
    /// <summary>What the slots hold, one entry at most for each position, in the order in which they were filled.</summary>
    private readonly List<AbilityTypeIdAndPosition> _abilityPositionMapping = [];
    private UserSquadCO _quickAccess = null!;
    private bool _bQuickAccessChanged;

    private IEnumerable<int> Positions => Enumerable.Range(0, _quickAccess.MaxHeroAbilities);

    /// <summary>Takes a cell of the list that was dropped on a slot.</summary>
    private void AddQAAbility(Node dragObject, int position)
    {
        if (!_cellToSpell.TryGetValue(dragObject, out var offer))
        {
            return;
        }

        _bQuickAccessChanged = true;
        dragObject.Require<DraggableGameObject>().OnEndDrag();
        if (offer.AvailabilityState.HasFlag(AbilityAvailabilityStates.NotEnoughCount))
        {
            UIHelper.ShowMessage(GetText("NotEnoughCount"));
            return;
        }

        _abilityPositionMapping.RemoveAll(slot => slot.Position == position);
        _abilityPositionMapping.Add(new(offer.Ability.AbilityTypeId, (byte)position));
        UpdateQuickAccess();
        UpdateList();
    }

    private Node Slot(int position) => Part($"Container/QA_{position + 1}");

    private void LoadQuickAccess(UserSquadCO squad)
    {
        (_quickAccess, _bQuickAccessChanged) = (squad, false);
        _abilityPositionMapping.Clear();
        foreach (var position in Positions)
        {
            if (squad.GetHeroAbilityAtPositionAsync(position) is { } ability)
            {
                _abilityPositionMapping.Add(new(ability.AbilityTypeId, (byte)position));
            }
        }

        UpdateQuickAccess();
    }

    private void RemoveQAAbility(int position)
    {
        _bQuickAccessChanged = true;
        _abilityPositionMapping.RemoveAll(slot => slot.Position == position);
        UpdateQuickAccess();
        UpdateList();
    }

    private void UpdateQuickAccess()
    {
        foreach (var position in Positions)
        {
            var index = _abilityPositionMapping.FindIndex(slot => slot.Position == position);
            var (slot, isFilled) = (Slot(position), index >= 0);
            var type = isFilled ? _abilityPositionMapping[index].AbilityTypeId : default;
            var icon = slot.Require<Image>();
            icon.Sprite = isFilled ? CommonResourceLoader.GetCachedAbilityIconSprite(type) : null;
            icon.Color = isFilled ? Color.White : Color.Transparent;
            slot.Part<Image>("Frame").Sprite =
                isFilled ? type.Frame() : UIHelper.GetAbilityFrameIcon(UIHelper.AbilityFrameTypes.Frame_Target_Spell);
            slot.Part("Back").Active = isFilled;
        }
    }

    /// <summary>A failure costs only the new arrangement: the spell that was chosen is still cast.</summary>
    private async Task SaveQuickAccessAsync()
    {
        if (!_bQuickAccessChanged)
        {
            return;
        }

        try
        {
            await _quickAccess.ChangeHeroAbilities2Async([.. _abilityPositionMapping]);
        }
        catch (Exception error)
        {
            Logger.Error(error);
        }
    }
}
