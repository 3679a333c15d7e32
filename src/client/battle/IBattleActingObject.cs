namespace Kelvaro2.Client;

/// <summary>A hero or a creature: what takes turns and owns abilities.</summary>
public interface IBattleActingObject : IBattleObject
{
    /// <summary>The number of its latest turn.</summary>
    int Turn { get; }

    int Mana { get; }
}
