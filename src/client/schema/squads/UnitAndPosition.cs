namespace Kelvaro2.Client;

/// <summary>A creature and the squad slot that it is to take.</summary>
public record struct UnitAndPosition(ObjectCreatureCO Unit, byte Position)
{
    public readonly void Serialize(IMessageWriter writer)
    {
        writer.Write(Position);
        writer.Write(Unit.Id);
    }
}
