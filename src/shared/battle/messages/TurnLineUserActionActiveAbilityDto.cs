namespace Kelvaro2.Shared;

/// <summary>An ability on offer to the player: why it cannot be used, if so, and for a scroll how many are left.</summary>
public record struct TurnLineUserActionActiveAbilityDto(int Id, AbilityAvailabilityStates AvailabilityState, int? Count)
{
    internal static TurnLineUserActionActiveAbilityDto Deserialize(IMessageReader reader) =>
        new((int)reader.ReadLong(), (AbilityAvailabilityStates)reader.ReadLong(), (int?)reader.ReadLongNullable());

    internal readonly void Serialize(IMessageWriter writer)
    {
        writer.Write(Id);
        writer.Write((long)AvailabilityState);
        writer.Write(Count);
    }
}
