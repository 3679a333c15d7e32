namespace Kelvaro2.Assets;

/// <summary>How a creature gets about.</summary>
public enum Gait
{
    /// <summary>Upright on two legs.</summary>
    March,

    /// <summary>On two legs, balanced by a tail.</summary>
    Stalk,

    /// <summary>On four legs.</summary>
    Prowl,

    Fly,
}
