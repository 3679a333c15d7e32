namespace Kelvaro2.Net;

/// <summary>What the server lays down for a channel in the handshake.</summary>
/// <param name="SignDataPackages">Data is signed in both directions; control packages always are.</param>
/// <param name="MaxMessageSize">Checked in the handshake only; what bounds a message is the buffer limits of the settings.</param>
/// <param name="ConfirmationAggregationInterval">How long either side may take to confirm a package.</param>
/// <param name="GDWindowSize">How many guaranteed packages may be on their way, counted from the oldest unconfirmed one.</param>
public readonly record struct ChannelTerms(
    bool SignDataPackages,
    long MaxMessageSize,
    TimeSpan ConfirmationAggregationInterval,
    int GDWindowSize)
{
    /// <summary>What holds before the handshake. A client refuses a smaller message size or window.</summary>
    public static ChannelTerms Default { get; } = new(SignDataPackages: false, 1048576, TimeSpan.FromMilliseconds(27), GDWindowSize: 64);
}
