namespace Kelvaro2.Client;

/// <summary>Anything that can be owned, paid or won: a creature, fragment, ability, spell level or plain resource.</summary>
public interface IObject
{
    long Id { get; }

    ObjectTypes ObjectType { get; }
}
