namespace Kelvaro2.GameData;

/// <summary>The ways to change cells without walking.</summary>
public enum Relocation
{
    /// <summary>The user lands on the aimed cell.</summary>
    Leap,

    /// <summary>The target appears on the second aimed cell.</summary>
    Send,

    /// <summary>The target trades cells with the second target or, without one, with the user.</summary>
    Exchange,

    /// <summary>The unit appears on a nearby cell, away from its enemies.</summary>
    Flee,

    /// <summary>Whoever cast the buff appears next to its bearer.</summary>
    Pursue,
}
