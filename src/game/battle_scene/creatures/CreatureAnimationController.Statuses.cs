/*
 * Tracks which statuses a creature has and switches their marker nodes on or off. The set of
 * statuses is kept apart from what is visible, so a stun hidden by immunity is still known and can
 * reappear when the immunity ends.
 */
namespace Kelvaro2.Game;

public abstract partial class CreatureAnimationController
{
    private readonly Dictionary<StatusEffects, Node> _statusEffectGOs = [];
    private readonly HashSet<StatusEffects> _effects = [];

    public void AddStatus(StatusEffects effect)
    {
        if (!_effects.Add(effect))
        {
            return;
        }

        // A stun and the immunity against it cancel each other's visual.
        if (effect == StatusEffects.StunImmunity && _effects.Contains(StatusEffects.Stunned))
        {
            ShowStatus(StatusEffects.Stunned, false);
        }
        else if (effect != StatusEffects.Stunned || !_effects.Contains(StatusEffects.StunImmunity))
        {
            ShowStatus(effect, true);
        }
    }

    public void RemoveStatus(StatusEffects effect)
    {
        if (!_effects.Remove(effect))
        {
            return;
        }

        ShowStatus(effect, false);
        if (effect == StatusEffects.StunImmunity && _effects.Contains(StatusEffects.Stunned))
        {
            ShowStatus(StatusEffects.Stunned, true);
        }
    }

    protected override void OnCreated()
    {
        foreach (var marker in Node.AllBelow<BattleStatusEffectController>(includeInactive: true))
        {
            // Markers start hidden, and if two carry the same status, the later one found is used.
            marker.Node.Active = false;
            _statusEffectGOs[marker.Effect] = marker.Node;
        }
    }

    private void ShowStatus(StatusEffects effect, bool shown)
    {
        // A status without a marker shows nothing but still counts in the set.
        _statusEffectGOs.GetValueOrDefault(effect)?.Active = shown;
        if (effect == StatusEffects.HelperSkipTurnNoMove)
        {
            // This status sets the idle clip's speed to 0, so the motion parameters must be
            // refreshed. The set is already updated by then, which that calculation relies on.
            OnAnimationStateOrStatusChanged();
        }
    }
}
