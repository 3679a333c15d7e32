namespace Kelvaro2.GameData;

/// <summary>The flavour of an ability. It colours icons and effects, and has no bearing on the rules.</summary>
public enum School
{
    Steel,
    Blood,
    Venom,
    Nature,
    Life,
    Light,
    Dark,
    Fire,
    Ice,
    Storm,
    Arcane,
}
