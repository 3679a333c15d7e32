namespace Kelvaro2.Game;

public static partial class UIHelper
{
    private static SpellBookPopup? _spellBookPopup;

    public static BattleAdvisePopup BattleAdvisePopup => Fetch<BattleAdvisePopup>("BattleAdvisePopup");

    public static BattleResultPopUp BattleResultPopUp => Fetch<BattleResultPopUp>("BattleResultPopUp");

    public static BattleCanvasObjectDetailsWindowController BattleObjectDetailsWindow =>
        Fetch<BattleCanvasObjectDetailsWindowController>("ObjectDetailsWindow");

    public static SpellDescriptionPopUp SpellDescriptionPopUp => Fetch<SpellDescriptionPopUp>("SpellDescription");

    /// <summary>One book serves the whole battle.</summary>
    public static SpellBookPopup SpellBookPopup =>
        _spellBookPopup.Exists() ? _spellBookPopup : _spellBookPopup = Fetch<SpellBookPopup>("SpellBookPopup");
}
