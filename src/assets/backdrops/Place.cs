namespace Kelvaro2.Assets;

/// <summary>The places that have a painted backdrop.</summary>
public enum Place
{
    Wilds,
    Camp,
    Arena,
    Market,
    Fair,
    Stronghold,
    Eternity,
    Portal,
    Dungeon,
    Tavern,
    Armoury,
    Hall,
    Library,
    Oracle,
    Treasury,
}
