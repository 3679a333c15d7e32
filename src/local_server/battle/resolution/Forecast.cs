/*
 * Predicts the impacts of a use by walking its effects as Resolver would, without touching the
 * field. Impacts takes each effect and recipient from Reach, sizes damage with Blow.Of and healing
 * with Healing, and yields the impacts lazily. Resolver calls Healing and Shields too, so changing
 * either alters real outcomes as well as previews.
 */
namespace Kelvaro2.LocalServer.Combat;

/// <summary>What an ability would do, for the player's preview and the computer's choice. It changes nothing and rolls no dice.</summary>
internal static class Forecast
{
    /// <summary>Each effect of a use with each unit that it would reach, chains unrolled.</summary>
    public static IEnumerable<(Effect Effect, Unit Recipient, Cast Cast)> Reach(Field field, Cast cast) =>
        Reach(field, cast, cast.Skill.Ability.Effects);

    public static IEnumerable<IBattleChangeDto> Impacts(Field field, Cast use)
    {
        foreach (var (effect, recipient, cast) in Reach(field, use))
        {
            if (effect is Damage damage)
            {
                var blow = Blow.Of(field, cast, damage, recipient);
                var amount = (int)Math.Round(blow.Amount);
                // Shields take their part first: 50 damage against shields of 20 and 10 shows 30
                // absorbed and 20 suffered.
                var absorbed = Math.Min(amount, Shields(recipient, damage.Type).Sum(shield => shield.ShieldLeft));
                yield return blow.Describe(cast.Source, recipient, amount - absorbed, absorbed);
            }
            else if (effect is Heal heal)
            {
                yield return Blow.Plain(cast.Source, recipient, ImpactModifiers.C_MagicalHealing, Healing(cast, heal, recipient));
            }
        }
    }

    /// <summary>
    /// The division is between integers, so a poisoned patient due 25 points gets 12.
    /// </summary>
    public static int Healing(in Cast cast, Heal heal, Unit patient) =>
        cast.Potency.Points(heal.Multiple) / (patient.Is(StatusEffects.Poisoned) ? 2 : 1);

    /// <summary>
    /// The query is lazy and follows the order of Features, so callers must not add or remove
    /// features while looping over it. It expects a Shield trait to come from a buff.
    /// </summary>
    public static IEnumerable<ActiveBuff> Shields(Unit unit, ImpactTypes against) =>
        unit.Features.Where(feature => feature.Trait is Shield shield && (!shield.PhysicalOnly || against == ImpactTypes.Physical))
            .Select(feature => feature.Buff!);

    private static IEnumerable<(Effect, Unit, Cast)> Reach(Field field, Cast cast, IReadOnlyList<Effect> effects)
    {
        foreach (var effect in effects)
        {
            foreach (var recipient in field.Recipients(effect, cast))
            {
                if (effect is not Chain chain)
                {
                    yield return (effect, recipient, cast);
                    continue;
                }

                var links = field.Links(chain, recipient);
                // Each link gets a cast of its own, centred on that link and weakened by its
                // index; the recursion also unrolls chains inside chains.
                foreach (var reached in links.SelectMany((link, i) => Reach(field, cast.AtLink(chain, i, link), chain.Effects)))
                {
                    yield return reached;
                }
            }
        }
    }
}
