namespace Kelvaro2.Game;

/// <summary>Answers a tap that reaches a building itself, which its node is named after.</summary>
public sealed class WorldObjectButton : Component
{
    public void ObjectClicked(ControllerScreenEventArgs e)
    {
        if (Node.Name == MapBuildings.TrialOfLuck)
        {
            UIHelper.ShowMessage(GetText("TrialOfLuckNotAvailable"));
        }
        else if (MapBuildings.All.Contains(Node.Name) && MapBuildings.IsOpen(Node.Name))
        {
            MapNavigation.GoTo(Node.Name);
        }
    }

    protected override void OnStarted() => Node.OnClick(ObjectClicked);
}
