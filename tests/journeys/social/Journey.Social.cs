namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>Registers another account on the same server and connects it, without a screen.</summary>
    public Task<OtherPlayer> Meet(string name) => Await(() => OtherPlayer.Join(name, Time));
}
