/*
 * Fills its list from HelpTopic.All at each showing, and a tap on a topic hands that topic's page
 * to the secondary help window.
 */
namespace Kelvaro2.Game;

/// <summary>The general help: a list of topics, each of which opens its page.</summary>
public sealed class MainUIHelp : UIWindow
{
    protected override void Initialize() => Node.OnTap("Container/Back", Hide);

    protected override void OnShowing() => UpdateMainData();

    /// <summary>
    /// The enum member's name is part of the sprite's path, so the two must be renamed together.
    /// </summary>
    private static void FillTopic(Node cell, HelpTopic topic) => cell
        .SetText("Text", topic.Title)
        .SetSprite("Emblem", CommonResourceLoader.GetResource<Sprite>($"UI/HelpTopics/{topic.Type}"))
        .OnTap("Detailed", () => UIHelper.HelpSecondary.OnSetWindowActive(topic.Page()));

    private void UpdateMainData() =>
        Part("Container/Main/Viewport/Content").ShowCells("UI/Prefabs/HelpCellButton", HelpTopic.All, FillTopic);
}
