namespace Kelvaro2.Game;

/// <summary>Tells an animated figure of the map which of its ways of passing the time to take.</summary>
public sealed class Root : Component
{
    public const string Parameter = "Root_Id";

    public int RootId { get; set; }

    protected override void OnStarted() => Require<MotionPlayer>().Set(Parameter, RootId);
}
