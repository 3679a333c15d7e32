namespace Kelvaro2.Game;

/// <summary>Turns its node as the main camera is turned.</summary>
public sealed class BillBoard : Component
{
    protected override void OnFrame() => Node.Rotation = Camera.Main?.Node.Rotation ?? Node.Rotation;
}
