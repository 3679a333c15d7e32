namespace Kelvaro2.Game;

/// <summary>Small facts about a battle that several of its displays show.</summary>
internal static class BattleReadings
{
    /// <summary>A creature's mana is shown in blocks of this size.</summary>
    public static int ManaBlockSize => GlobalVariables.Client.User.CreatureManaBlockSize;

    public static int ManaBlocks(int mana) => ManaBlockSize > 0 ? mana / ManaBlockSize : 0;

    public static bool IsPlayer(this BattleTeam? team) => team?.Kind == BattleTeamKinds.Player;

    /// <summary>The owner's turns until the ability is ready again.</summary>
    public static int TurnsLeft(this BattleAbility ability) => ability.CooldownEndsOnTurn - (ability.Owner?.Turn ?? 0) + 1;

    public static Sprite? Frame(this AbilityTypeIds type) =>
        GlobalVariables.Client.ObjectStorage.GetAbility(type) is { } row
            ? UIHelper.GetAbilityFrameIcon(row)
            : UIHelper.GetAbilityFrameIcon(UIHelper.AbilityFrameTypes.Frame_ActiveTarget_Hero);
}
