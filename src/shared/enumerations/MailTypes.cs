/*
 * Numbers the reasons for a mail from 0 to 15 in one byte. The Ex members have values apart from
 * their namesakes, such as 2 and 6 for challenge completion, so a reader must handle both.
 */
namespace Kelvaro2.Shared;

/// <summary>Why a mail was sent; decides how its payload is read.</summary>
public enum MailTypes : byte
{
    ArenaDailyReward = 0,
    ArenaResetReward = 1,
    ChallengeCompletion = 2,
    VipLevelIncreased = 3,
    AdViewReward = 4,
    FreeText = 5,
    ChallengeCompletionEx = 6,
    ChallengeStepCompletion = 7,
    VipLevelIncreasedEx = 8,
    InvitationsInviteeReachedLevel = 9,
    InvitationsInviteeReachedLevelSelf = 10,
    InvitationsInviteeAppliedCodeSelf = 11,
    InvitationsInviteeAppliedCode = 12,
    AdventureChapterStarReward = 13,
    AdventureGlobalStarReward = 14,
    HeroLevelIncreased = 15,
}
