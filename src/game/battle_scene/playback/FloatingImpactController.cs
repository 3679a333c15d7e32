/*
 * Shows short texts above creatures: damage or healing, a miss, a resisted buff, or a lost turn.
 * The static methods choose text, colour and size and spawn a node through Create. From then on
 * OnFrame lifts the node, keeps it turned to the camera and destroys it when its time is up, so
 * callers need not keep or clean up anything.
 */
namespace Kelvaro2.Game;

/// <summary>A number or a word that rises from a creature for a second.</summary>
public sealed class FloatingImpactController : Component
{
    private const float RiseSpeed = 7;
    private const float Scatter = 1.5f;
    private const float CriticalScale = 1.2f;
    private const float NoticeScale = 0.8f;

    /// <summary>
    /// Seconds left. With RiseSpeed 7, the text climbs about 7 units before it goes.
    /// </summary>
    private float _timeToLive = 1;

    public static void CreateImpact(ImpactDto impact)
    {
        var floating = Create(CreatureOf(impact.ImpactReceiverId), TextOf(impact), RandomOffset());
        floating.LocalScale = new Vector3(impact.IsCritical ? CriticalScale : 1);
    }

    public static void CreateResisted(int battleCreatuerId) =>
        Create(CreatureOf(battleCreatuerId), "<color=#FFFFFF>Resisted!</color>", RandomOffset()).LocalScale *= NoticeScale;

    /// <summary>Says why a creature loses its turn, if the reason is one of its statuses.</summary>
    public static void CreateTurnSkipped(BattleCreatureU creature)
    {
        var isStunned = creature.HasStatus(StatusEffects.Stunned) && !creature.HasStatus(StatusEffects.StunImmunity);
        // HelperSkipTurnNoMove comes first, so a creature that is also stunned reads "Skipped!".
        // StunImmunity cancels the stun, and with neither reason nothing is spawned.
        var text = creature.HasStatus(StatusEffects.HelperSkipTurnNoMove) ? "<color=#FFFFFF>Skipped!</color>"
            : isStunned ? "<color=#FFFFFF>Stunned!</color>"
            : null;
        if (text is not null)
        {
            Create(creature, text, Vector3.Zero).LocalScale *= NoticeScale;
        }
    }

    protected override void OnFrame()
    {
        _timeToLive -= Clock.Delta;
        if (_timeToLive <= 0)
        {
            Node.Destroy();
            return;
        }

        Node.Position += Vector3.UnitY * Clock.Delta * RiseSpeed;
        FaceCamera(Node);
    }

    private static string TextOf(ImpactDto impact)
    {
        if (impact.IsMiss)
        {
            return "<color=#FFFFFF>Miss!</color>";
        }

        var color = impact.Modifier.HasFlag(ImpactModifiers.Damage) ? "#FAD304" : "#57E142";
        // A critical 25 reads "25!". The invariant culture keeps the number the same in all
        // locales.
        return FormattableString.Invariant($"<color={color}>{impact.Value}{(impact.IsCritical ? "!" : "")}</color>");
    }

    private static BattleCreatureU CreatureOf(int id) =>
        BattleController.Instance.GetBattleObjectU<BattleCreatureU>(id) ?? throw new ArgumentException($"Creature {id} has no view.");

    /// <summary>
    /// Spreads texts that appear together. A draw of 0.25 gives (1 - 0.5) * 1.5 = 0.75 units along
    /// that axis.
    /// </summary>
    private static Vector3 RandomOffset() => new Vector3(1 - 2 * RandomHelper.NextFloat(), 0, 1 - 2 * RandomHelper.NextFloat()) * Scatter;

    private static Node Create(BattleCreatureU creature, string text, Vector3 offset)
    {
        var floating = UIHelper.Spawn("Battle/FloatingImpact2");
        FaceCamera(floating);
        // "with" binds before the plus, so the health bar's height replaces the Y of the offset
        // and is then added to the creature's position.
        floating.Position = creature.Position + offset with { Y = creature.HealthBarLocalPosition.Y };
        floating.GetBelow<WorldText>()!.Text = text;
        return floating;
    }

    /// <summary>
    /// Without a main camera the node keeps its rotation.
    /// </summary>
    private static void FaceCamera(Node node) => node.Rotation = Camera.Main?.Node.Rotation ?? node.Rotation;
}
