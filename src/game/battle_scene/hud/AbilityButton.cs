/*
 * Draws one ability button from an offer, or hides it when there is none. PrepareAbilityInUI keeps
 * the offer first, then derives the icon, shade, marks and labels from its ability and state, so a
 * change in either shows only after another call. Hindrance chooses the words for an ability that
 * cannot be used, and Write puts them on a separate node that is shown and hidden along with the
 * button.
 */
using static Kelvaro2.Shared.AbilityAvailabilityStates;

namespace Kelvaro2.Game;

/// <summary>One of the battle's six ability buttons, with the labels that lie over it.</summary>
internal sealed class AbilityButton(Node button, Node texts)
{
    private const int MostShownCount = 99;

    public Node Node => button;

    /// <summary>What the button stands for; null while it is hidden.</summary>
    public UserActionContextAbilityU? Offer { get; private set; }

    public void Clear() => PrepareAbilityInUI(null);

    public void PrepareAbilityInUI(UserActionContextAbilityU? offer)
    {
        Offer = offer;
        button.Active = texts.Active = offer is not null;
        if (offer is null)
        {
            return;
        }

        var (ability, state) = (offer.Ability, offer.AvailabilityState);
        button.Part<Image>("CreatureFrame").Sprite = ability.AbilityTypeId.Frame();
        var icon = button.Part<Image>("Ability");
        icon.Sprite = CommonResourceLoader.GetCachedAbilityIconSprite(ability.AbilityTypeId);
        icon.Color = state == 0 ? Color.White : new Color(0.55f, 0.55f, 0.55f, 1);

        var cooldown = button.Part<Image>("Cooldown");
        cooldown.Node.Active = state is Muted or OnCooldown;
        // The cast keeps the fraction: with 1 turn left of 4 the shade fills 0.25. A muted ability
        // is covered in full, whatever its cooldown.
        cooldown.Fill = state == Muted ? 1 : ability.TurnsLeft() / (float)ability.Cooldown;
        button.Part("Cooldown/Silenced").Active = state == Muted;
        button.Part("ConsumeTurn").Active = !ability.ConsumesTurn;
        button.Part("Count").Active = offer.Count is not null;
        ShowManaCost(ability);

        // A count of 150 reads "99"; an ability that is not counted passes null, which hides the
        // label.
        Write("CountText", offer.Count is { } count ? $"{Math.Min(count, MostShownCount)}" : null);
        Write("Text", Hindrance(ability, state));
    }

    /// <summary>
    /// States are flags and the first match wins, so the order decides: without mana and on
    /// cooldown, the player reads the mana. Muted precedes OnCooldown, so a muted ability shows no
    /// number of turns.
    /// </summary>
    private static string? Hindrance(BattleAbility ability, AbilityAvailabilityStates state) => state switch
    {
        0 => null,
        _ when state.HasFlag(NoMana) => $"{GetText("Mana")}\n{ability.Owner?.Mana}/{ability.ManaCost}",
        _ when state.HasFlag(Muted) => null,
        _ when state.HasFlag(OnCooldown) => $"{ability.TurnsLeft()}",
        _ when state.HasFlag(NotEnoughCount) => GetText("Empty"),
        _ when state.HasFlag(CantMove) => GetText("CantMove"),
        _ => "Other",
    };

    private void ShowManaCost(BattleAbility ability)
    {
        var cost = button.Part("ManaCost");
        cost.Active = ability is { Owner: BattleCreature, ManaCost: > 0 };
        var blocks = BattleReadings.ManaBlocks(ability.ManaCost);
        foreach (var (index, block) in cost.Children.Index())
        {
            // With 3 blocks the children 0, 1 and 2 are lit and the rest are hidden.
            block.Active = index < blocks;
        }
    }

    private void Write(string name, string? text)
    {
        var label = texts.Part<Label>(name);
        (label.Text, label.Node.Active) = (text ?? "", text is not null);
    }
}
