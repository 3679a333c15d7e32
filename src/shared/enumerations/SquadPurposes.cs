namespace Kelvaro2.Shared;

/// <summary>The play mode that a squad is kept for.</summary>
public enum SquadPurposes : byte
{
    ModeAdventure = 1,
    ModeMysteriousEternity = 2,
    ModeKelvaroDungeon = 3,
    ModeArenaDefence = 4,
    ModeArenaAttack = 5,
    ModeTrialOfLuck = 6,
    ModeSandbox = 7,
}
