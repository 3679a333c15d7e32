namespace Kelvaro2.Shared;

/// <summary>One state of an experience bar: the experience within the level, the level, and the experience that fills it.</summary>
public readonly record struct XPMileStone(int Experience, int Level, int MaxLevelExperience)
{
    internal static XPMileStone Deserialize(IMessageReader reader) =>
        new((int)reader.ReadLong(), (int)reader.ReadLong(), (int)reader.ReadLong());

    internal void Serialize(IMessageWriter writer)
    {
        writer.Write(Experience);
        writer.Write(Level);
        writer.Write(MaxLevelExperience);
    }
}
