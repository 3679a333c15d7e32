namespace Kelvaro2.Engine;

/// <summary>Keeps its node parallel to the screen, for bars, icons and labels in the world.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateFrame() => Node.Rotation = Camera.Main?.Node.Rotation ?? Node.Rotation;
}
