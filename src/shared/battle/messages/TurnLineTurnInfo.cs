namespace Kelvaro2.Shared;

/// <summary>One coming turn: whose it is, of what kind, and its number among that unit's turns.</summary>
public readonly record struct TurnLineTurnInfo(int BattleObjectId, TurnTypes TurnType, int Turn)
{
    internal static TurnLineTurnInfo Deserialize(IMessageReader reader) =>
        new((int)reader.ReadLong(), (TurnTypes)reader.ReadLong(), (int)reader.ReadLong());

    internal void Serialize(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write((long)TurnType);
        writer.Write(Turn);
    }
}
