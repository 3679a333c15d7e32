/*
 * Works out one damage effect against one victim before any dice are rolled. Of multiplies the
 * stated points by factors for distance, attacker, victim and cover, and sets the chance to land;
 * Describe turns the result into a loggable impact, with the final value and absorbed part
 * supplied by the caller. Forecast and Resolver.Strike both start from Of, so a change to the
 * formula reaches the preview and the real strike alike.
 */
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.LocalServer.Combat;

/// <summary>A blow before any dice: what it would do, how likely it is to land, and what hinders it.</summary>
internal readonly record struct Blow(double Amount, double HitChance, ImpactModifiers Modifier, int[] ObstacleIds, int[] PressingFoeIds)
{
    private const double CoverShare = 0.3;
    private const double PressedAccuracyLoss = 0.3;
    private const double LeastHitChance = 0.2;
    private const double MostResistance = 0.8;
    /// <summary>
    /// Keeps the divisor in Exposure at 50 or more, so negative armor can at most double the
    /// damage.
    /// </summary>
    private const double LeastArmor = -50;

    public static Blow Of(Field field, in Cast cast, Damage damage, Unit victim)
    {
        var attacker = cast.Source;
        // The cast's Origin may be a cell that Self has yet to walk to; an owner other than Self
        // is measured from its real cell.
        var origin = attacker == cast.Self ? cast.Origin : attacker.Cell;
        var isPhysical = damage.Type == ImpactTypes.Physical;
        var canMiss = isPhysical && cast.IsUse;
        // Only a physical use with a range above 2 is hindered by cover or adjacent foes; other
        // blows keep both arrays empty.
        var isShot = canMiss && cast.Skill.Ability.Aim is { Range: > 2, First: not ActionTargetRequirements.NonOccupiedCell };
        var obstacles = isShot ? Cover(field, origin, victim.Cell) : [];
        var pressing = isShot ? Pressing(field, attacker.Team, origin) : [];

        // With 100 points, PerCell 0.1 and 3 cells between them, the distance factor gives 130,
        // and cover lowers that to 91. A second obstacle takes off nothing more.
        var amount = cast.Potency.Points(damage.Multiple)
            * (1 + (damage.PerCell * HexGrid.GetDistance(origin, victim.Cell)))
            * Aggression(attacker, origin, victim)
            * Exposure(victim, attacker, damage.Type)
            * (obstacles.Length > 0 ? 1 - CoverShare : 1);
        var accuracy = attacker[AccuracyRate] - victim[EvasionRate] - (pressing.Length > 0 ? PressedAccuracyLoss : 0);
        var modifier = ImpactModifiers.Damage | (isPhysical ? 0 : ImpactModifiers.Magical) | (canMiss ? ImpactModifiers.CanMiss : 0);
        // A victim that cannot act is hit for certain; otherwise a miss-capable blow keeps at
        // least a 0.2 chance, however high the evasion.
        return new Blow(amount, canMiss && victim.CanAct ? Math.Clamp(accuracy, LeastHitChance, 1) : 1, modifier, obstacles, pressing);
    }

    public ImpactDto Describe(Unit attacker, Unit victim, int value, int absorbed, bool isMiss = false, bool isCritical = false) =>
        ImpactDto.Create(
            victim.Id, attacker.Id, Modifier, value, isMiss, isCritical, absorbed,
            FPFraction2_32.Nearest(HitChance), ObstacleIds, PressingFoeIds);

    /// <summary>An impact that no dice or hindrance had a part in.</summary>
    public static ImpactDto Plain(Unit source, Unit receiver, ImpactModifiers modifier, int value) =>
        new Blow(value, 1, modifier, [], []).Describe(source, receiver, value, absorbed: 0);

    /// <summary>
    /// Edges add to one share: a rate of 0.1 and two edges worth 0.2 give 1.5, not a product.
    /// </summary>
    private static double Aggression(Unit attacker, GridCell origin, Unit victim)
    {
        var share = 1 + attacker[ExtraOutgoingDamageRate];
        foreach (var feature in attacker.Features)
        {
            if (feature.Trait is Edge edge && Cast.Holds(edge.Condition, attacker, origin, victim))
            {
                share += feature.Potency.Rate(edge.Share);
            }
        }

        return share;
    }

    /// <summary>
    /// Wards multiply, unlike edges: two worth 0.3 leave 0.7 * 0.7 = 0.49 of the damage. Armor of
    /// 100 then halves a non-magical blow, while magical damage ignores armor.
    /// </summary>
    private static double Exposure(Unit victim, Unit attacker, ImpactTypes type)
    {
        var share = 1 + victim[ExtraIncommingDamageRate];
        foreach (var feature in victim.Features)
        {
            if (feature.Trait is Ward ward && Cast.Holds(ward.Condition, victim, victim.Cell, attacker))
            {
                share *= 1 - feature.Potency.Rate(ward.Share);
            }
        }

        return type == ImpactTypes.Magical ? share * Unresisted(MagicResistanceRate)
            : victim.Is(StatusEffects.PhysicalDamageImmunity) ? 0
            : share * Unresisted(PhysicalResistanceRate) * 100 / (100 + Math.Max(LeastArmor, victim[Armor]));

        double Unresisted(UnitAttributes resistance) => 1 - Math.Min(MostResistance, victim[resistance]);
    }

    /// <summary>The obstacles next to the victim that lie on a shortest line to the shooter.</summary>
    private static int[] Cover(Field field, GridCell shooter, GridCell victim) =>
    [
        .. from obstacle in field.Obstacles
           where HexGrid.GetDistance(obstacle.Key, victim) == 1
               && HexGrid.GetDistance(obstacle.Key, shooter) < HexGrid.GetDistance(victim, shooter)
           select obstacle.Value,
    ];

    private static int[] Pressing(Field field, int team, GridCell shooter) =>
        [.. field.Living.Where(unit => unit.Team != team && HexGrid.GetDistance(unit.Cell, shooter) == 1).Select(unit => unit.Id)];
}
