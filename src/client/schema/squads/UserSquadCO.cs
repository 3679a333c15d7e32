namespace Kelvaro2.Client;

public sealed partial class UserSquadCO : IUserSquad
{
    public int MaxUnits => 6;

    public int MaxHeroAbilities => 5;

    /// <summary>Whether anyone can still fight. Only the dungeon tracks health; no value means unhurt.</summary>
    public bool HasUnitsWithHealth => Units2.Any(unit => unit is { Creature: not null, Health: null or >= 1 });

    /// <summary>The player's squad for that purpose; null while the server has not made one.</summary>
    public static UserSquadCO? GetByPurpose(KelvaroClient client, SquadPurposes purpose) =>
        client.DB.Select<UserSquadCO>("Purpose = @purpose", ("@purpose", (long)purpose)).FirstOrDefault();

    public ObjectCreatureCO? GetCreatureAtPosition(int position) => UnitAt(position)?.Creature;

    ICreature? IUserSquad.GetCreatureAtPosition(int position) => GetCreatureAtPosition(position);

    public int? GetHealthAtPosition(int position) => UnitAt(position)?.Health;

    /// <summary>The ability in that spell-book slot. Despite its name this answers at once.</summary>
    public ObjectAbilityCO? GetHeroAbilityAtPositionAsync(int position) =>
        HeroAbilities.FirstOrDefault(slot => slot.Position == position)?.Ability;

    /// <summary>Replaces the whole line-up.</summary>
    public Task ChangeUnitsAsync(IEnumerable<UnitAndPosition>? unitsAndPosition) =>
        Client.CommandAsync("WorldSquadChange", writer =>
        {
            writer.Write((long)Purpose);
            writer.WriteMany(unitsAndPosition, (output, slot) => slot.Serialize(output));
        });

    /// <summary>Replaces the whole spell book.</summary>
    public Task ChangeHeroAbilities2Async(IEnumerable<AbilityTypeIdAndPosition>? abilitiesAndPositions) =>
        Client.CommandAsync("WorldSquadChangeHeroAbilities2", writer =>
        {
            writer.Write((long)Purpose);
            writer.WriteMany(abilitiesAndPositions, (output, slot) => slot.Serialize(output));
        });

    private SquadUnitCO? UnitAt(int position) => Units2.FirstOrDefault(unit => unit.Position == position);
}
