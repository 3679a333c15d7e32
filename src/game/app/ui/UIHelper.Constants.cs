/*
 * Gathers the fixed values that windows, buttons and the map controller share: limits, preference
 * keys, resource paths, icon tags and sound groups, along with the enums that steer windows. The
 * strings are mostly lookup keys, so changing one means changing the resource or stored entry it
 * names. The enums back state kept elsewhere in the class, such as the window to reopen and the
 * current help section.
 */
namespace Kelvaro2.Game;

public static partial class UIHelper
{
    public const int MaxHeroesLineup = 6;
    /// <summary>
    /// QuenButton compares with a strict "greater than" in units of Clock.Time, so a press of
    /// exactly 0.75 is still a click.
    /// </summary>
    public const float csLongPressThreshold = 0.75f;
    public const string ReviewStateKey = "ReviewState";
    public const string ReviewNextTimeKey = "ReviewNextTime";
    /// <summary>
    /// The name under which UIWindow fetches its loading popup, not a text to display.
    /// </summary>
    public const string csLoading = "Loading";

    /// <summary>
    /// These folders end in a slash so that a resource name can follow directly.
    /// </summary>
    public const string csEventIconsPath = "UI/EventIcons/";
    public const string csUIFactionsPath = "UI/Factions/";
    public const string csUIHeroIconsPath = "UI/HeroIcons/";

    /// <summary>
    /// The quoted name is a lookup key and must match the sprite's spelling exactly. IconTag builds
    /// the same form from an enum member's name.
    /// </summary>
    public const string csCrystalIcon = "<sprite name=\"CurrencyCrystalls\">";
    public const string csArenaScrollIcon = "<sprite name=\"ArenaScroll\">";
    public const string csBlackStoneIcon = "<sprite name=\"BlackStone\">";
    public const string csSummoningStoneIcon = "<sprite name=\"SummoningStone\">";
    public const string csSmallSummoningStoneIcon = "<sprite name=\"SmallSummoningStone\">";
    public const string csIngotsIcon = "<sprite name=\"CurrencyIngots\">";
    public const string csGoldIcon = "<sprite name=\"CurrencyGold\">";
    public const string csMagicDustIcon = "<sprite name=\"MagicDust\">";
    public const string csMagicStoneIcon = "<sprite name=\"MagicStone\">";
    public const string csMysticTomeIcon = "<sprite name=\"MysticalTome\">";

    public const string csButtonTapDefaultSoundPath = "Default/Sound/UIEffects/UIButtonTap";
    /// <summary>
    /// Played while the pointer is still down, as soon as the hold passes csLongPressThreshold.
    /// </summary>
    public const string csButtonTapLongTapSoundPath = "Default/Sound/UIEffects/UIButtonLongTap";
    public const string csTrapSFXPath = "Default/Sound/Effects/Equip (Weapon)";
    public const string csFotificationSFXPath = "Default/Sound/Effects/Fantasy_Game_Item_Pickup_Metal_Armor";
    public const string csWaitSFXPath = "Default/Sound/Effects/clock_ticking_01";
    public const string csEndTurnSFXPath = "Default/Sound/Effects/Fantasy_Game_Cloth_Armor_Hit_A";
    public const string csChangeSFXPath = "Default/Sound/UIEffects/Change";
    public const string csUpgradeSFXPath = "Default/Sound/UIEffects/Upgrade";
    public const string csBattleSoundGroup = "Battle";
    public const string csWorldSoundGroup = "World";

    /// <summary>The windows that the main map can open again after a battle, under the names of their views.</summary>
    public enum WindowState
    {
        /// <summary>
        /// None comes first, so it is the default and means nothing is to be reopened; losing the
        /// connection sets it too.
        /// </summary>
        None, Adventures, TrialOfLuck, Arena, Dungeons, Eternity, HouseOfHeroes, Friends, PortalOfHeroes,
    }

    /// <summary>The frames that an ability's icon can have.</summary>
    public enum AbilityFrameTypes
    {
        Frame_Target_Spell, Frame_NonTarget_Spell, Frame_Passive_Hero, Frame_ActiveNonTarget_Hero, Frame_ActiveTarget_Hero,
    }

    /// <summary>The player's answer to the request for a review. Stored by number.</summary>
    public enum ReviewState
    {
        /// <summary>
        /// Add new answers at the end: one inserted before Rated would change what a stored 3
        /// means.
        /// </summary>
        NotRated, DoNoAskAgain, AskLater, Rated,
    }

    /// <summary>The sections of the help.</summary>
    public enum HelpCellTypes
    {
        /// <summary>
        /// MainCrystals is the zero value, so CurrentHelpCellType is set to Main explicitly, both
        /// initially and on reset.
        /// </summary>
        MainCrystals, MainHeroes, MainSpells, MainUpgrade, MainSinergy, MainBattle, MainEvents, MainBlackStone, MainArenaScroll,
        MainSummoningStone, MainSmallSummoningStone, MainIngots, MainGold, MainMagicDust, MainMagicStone, MainMysticTome,
        Main, Hero, Challenges, Adventures, StrongholdOfHeroes, TrialOfLuck, Eternity, Dungeons, Inventory, Arena, Glossary, Tavern, Shop,
        Market, Prophecy, PortalOfHeroes, VIP, HouseOfHeroes, Chat, Allies,
    }

    /// <summary>The tag that shows an object's icon inside a text.</summary>
    public static string IconTag(ObjectTypes type) => $"<sprite name=\"{type}\">";
}
