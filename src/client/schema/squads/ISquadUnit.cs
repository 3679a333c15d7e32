namespace Kelvaro2.Client;

/// <summary>One filled slot of a squad.</summary>
public interface ISquadUnit
{
    int Position { get; }

    ICreature? Creature { get; }
}
