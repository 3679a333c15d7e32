namespace Kelvaro2.Game;

/// <summary>The general help: a list of topics, each of which opens its page.</summary>
public sealed class MainUIHelp : UIWindow
{
    protected override void Initialize()
    {
        Node.OnTap("Container/Back", Hide);
        Part("Container/Main/Viewport/Content").ShowCells("UI/Prefabs/HelpCellButton", HelpTopic.All, (cell, topic) => cell
            .SetText("Text", topic.Title)
            .SetSprite("Emblem", CommonResourceLoader.GetResource<Sprite>($"UI/HelpTopics/{topic.Type}"))
            .OnTap("Detailed", () => UIHelper.HelpSecondary.OnSetWindowActive(topic.Page())));
    }
}
