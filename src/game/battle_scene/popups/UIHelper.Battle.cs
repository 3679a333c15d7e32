/*
 * Gives the battle scene one place to fetch its popups, each looked up by name through GetPopup.
 */
namespace Kelvaro2.Game;

public static partial class UIHelper
{
    /// <summary>
    /// Kept between calls but tested with Exists before use, so a book that has been destroyed is
    /// fetched again instead of being handed out.
    /// </summary>
    private static SpellBookPopup? _spellBookPopup;

    public static BattleAdvisePopup BattleAdvisePopup => GetPopup<BattleAdvisePopup>("BattleAdvisePopup");

    public static BattleResultPopUp BattleResultPopUp => GetPopup<BattleResultPopUp>("BattleResultPopUp");

    public static BattleCanvasObjectDetailsWindowController BattleObjectDetailsWindow =>
        GetPopup<BattleCanvasObjectDetailsWindowController>("ObjectDetailsWindow");

    public static SpellDescriptionPopUp SpellDescriptionPopUp => GetPopup<SpellDescriptionPopUp>("SpellDescription");

    /// <summary>One book serves the whole battle.</summary>
    public static SpellBookPopup SpellBookPopup =>
        _spellBookPopup.Exists() ? _spellBookPopup : _spellBookPopup = GetPopup<SpellBookPopup>("SpellBookPopup");
}
