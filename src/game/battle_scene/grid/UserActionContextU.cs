namespace Kelvaro2.Game;

/// <summary>What the server offers the acting unit in the player's latest turn.</summary>
public sealed class UserActionContextU
{
    private readonly List<UserActionContextAbilityU> _activeAbilities = [];

    public BattleObjectU? ActingObject { get; private set; }

    public bool IsCreature => ActingObject is BattleCreatureU;

    public int? MovePoints { get; private set; }

    public bool CanWait { get; private set; }

    /// <summary>In the order of their type ids.</summary>
    public IReadOnlyList<UserActionContextAbilityU> ActiveAbilities => _activeAbilities;

    /// <summary>The battle object id of the ability behind the defend button.</summary>
    public int? FortifyAbilityId => GetActiveAbility(AbilityTypeIds.FortifyPosition)?.Ability.Id;

    public bool IsFortifyAbilityAvailable => GetActiveAbility(AbilityTypeIds.FortifyPosition) is { AvailabilityState: 0 };

    public void UpdateFromChange(TurnLineUserActionExpectedDto change)
    {
        ActingObject = BattleController.Instance.GetBattleObjectU<BattleObjectU>(change.BattleObjectId);
        MovePoints = change.MovePoints;
        CanWait = change.CanWait;
        _activeAbilities.Clear();
        _activeAbilities.AddRange(
            change.ActiveAbilities.Select(offer => new UserActionContextAbilityU(offer)).OrderBy(offer => offer.Ability.AbilityTypeId));
    }

    public UserActionContextAbilityU? GetActiveAbility(AbilityTypeIds ability) =>
        _activeAbilities.Find(offer => offer.Ability.AbilityTypeId == ability);

    /// <summary>Gives an ability that has no button yet the lowest free one up to <paramref name="maxIndex"/>, if there is any.</summary>
    public void PlaceAbilityOnFreeSlot(
        Dictionary<int, UserActionContextAbilityU> abilityOrder, UserActionContextAbilityU ability, int maxIndex)
    {
        for (var slot = 0; slot <= maxIndex && !abilityOrder.ContainsValue(ability); slot++)
        {
            abilityOrder.TryAdd(slot, ability);
        }
    }
}
