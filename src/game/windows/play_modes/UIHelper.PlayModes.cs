/*
 * Typed access to the fighting modes' popups, where the string passed to GetPopup, not the
 * property or class name, decides which one is fetched: AdventurePopup, for instance, asks for
 * "AdventureChapter", so the two can be renamed only independently.
 */
namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public static StartBattlePopUp StartBattlePopUp => GetPopup<StartBattlePopUp>("StartBattlePopUp");

    public static AdventuresPopup AdventurePopup => GetPopup<AdventuresPopup>("AdventureChapter");

    public static AllStoriesPopUp AllStoriesPopUp => GetPopup<AllStoriesPopUp>("AllKnownStoriesPopUp");

    public static AdvisorWindow AdvisorWindow => GetPopup<AdvisorWindow>("Advisor");

    public static SetDefencePopUp SetDefencePopUp => GetPopup<SetDefencePopUp>("SetDefenceArena");

    public static ChooseArenaEnemyPopUp ChooseArenaEnemyPopUp => GetPopup<ChooseArenaEnemyPopUp>("ChooseEnemyArenaPopUp");

    public static ArenaLogPopUp ArenaLogPopUp => GetPopup<ArenaLogPopUp>("ArenaLogPopUp");
}
