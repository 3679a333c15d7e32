namespace Kelvaro2.Client;

/// <summary>How far one invited player has come.</summary>
public sealed class InviteeProgress(IMessageReader reader) : ObservableModel
{
    public long InviteeId { get; } = reader.ReadLong();

    public long InviteeUserQMId { get; } = reader.ReadLong();

    public int InviteeHeroLevel { get; } = (int)reader.ReadLong();

    /// <summary>The invited player's account; null until it is loaded.</summary>
    public IUserQM? InviteeUserQM { get; set => Set(ref field, value); }
}
