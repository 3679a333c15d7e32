namespace Kelvaro2.Game;

/// <summary>What the detail popup is opened for.</summary>
public enum ManageCreaturePopupMode
{
    Preview,
    Upgrade,

    /// <summary>To transform the creature into another.</summary>
    Change,

    /// <summary>To look at a template, at any rarity and level.</summary>
    Glossary,
}
