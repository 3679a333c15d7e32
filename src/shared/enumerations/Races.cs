namespace Kelvaro2.Shared;

/// <summary>The peoples that creatures belong to.</summary>
public enum Races : byte
{
    Orc = 0,
    Human = 1,
    Elf = 2,
    Ogre = 3,
    Monster = 4,
}
