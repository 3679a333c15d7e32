namespace Kelvaro2.Game;

/// <summary>Lets a building swell while the mouse is over the hub's button for it.</summary>
public sealed class BuildingHighlight : Component
{
    private const float HoveredScale = 1.06f;
    private const float Briskness = 14;

    private Button Button => field ??= Scenes.First<MainUI>(includeInactive: true)!.Part<Button>("Background/" + Node.Name);

    protected override void OnFrame()
    {
        var wanted = new Vector3(Button is { IsHovered: true, IsPressed: false } ? HoveredScale : 1);
        Node.LocalScale = Vector3.Lerp(Node.LocalScale, wanted, Math.Min(1, Briskness * Clock.Delta));
    }
}
