/*
 * Derives the effect's area from How: Send and Exchange move the target, while the other ways are
 * centred on the unit itself.
 */
namespace Kelvaro2.GameData;

/// <summary>A change of cells that passes over whatever lies between.</summary>
public sealed record Relocate(Relocation How) : Effect(How is Relocation.Send or Relocation.Exchange ? Area.Target : Area.Self)
{
    /// <summary>
    /// The last arm serves Pursue, and any new Relocation value would silently get its wording too.
    /// </summary>
    internal override string Describe(Wording wording, string who, Parties parties) => How switch
    {
        Relocation.Leap => $"{who} leaps to a free tile",
        Relocation.Send => $"{who} is carried to a free tile",
        Relocation.Exchange => $"{who} trades places with {(wording.HasSecondTarget ? "a second creature" : parties.Self)}",
        Relocation.Flee => $"{who} slips away to a safer tile",
        _ => $"its hunter appears next to {who}",
    };
}
