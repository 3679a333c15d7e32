namespace Kelvaro2.Shared;

/// <summary>What a history entry records.</summary>
public enum HistoryLogTypes : short
{
    ArenaBattle = 1,
}
