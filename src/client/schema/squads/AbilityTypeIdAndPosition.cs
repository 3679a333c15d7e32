namespace Kelvaro2.Client;

/// <summary>A hero ability and the spell-book slot that it is to take.</summary>
public record struct AbilityTypeIdAndPosition(AbilityTypeIds AbilityTypeId, byte Position)
{
    public readonly void Serialize(IMessageWriter writer)
    {
        writer.Write(Position);
        writer.Write((long)AbilityTypeId);
    }
}
