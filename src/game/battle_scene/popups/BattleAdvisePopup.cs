/*
 * Pages through a level's advice dialogs. ShowIfNeeded fetches the pages, opens the popup and
 * calls SetData, which lays out the page at _currentIndex. Each tap on the button or the
 * background raises the index and calls SetData again, until the index passes the last page and
 * the popup hides.
 */
namespace Kelvaro2.Game;

/// <summary>Advice from the squad at the start of an adventure level: one speech bubble a tap, from alternating sides.</summary>
public sealed class BattleAdvisePopup : Component
{
    private const float BubblePadding = 50;

    private IReadOnlyList<AdditionalDialogObject> _additionalDialogObjects = [];
    private int _currentIndex;

    public static async Task ShowIfNeeded(bool isReplay)
    {
        if (isReplay || SceneHelper2.CurrentScene != KelvaroScenes.Adventure)
        {
            return;
        }

        var adventure = await GlobalVariables.Client.PlayModes.Adventure;
        var level = adventure.GetFlattenedLevel(GlobalVariables.AdventureSelectedChapter, GlobalVariables.AdventureSelectedLevelInChapter);
        // A level without dialogs gives no match, and the popup stays closed.
        if (UITextHelper.GetAdditionalDialogs(level) is { Count: > 0 } pages)
        {
            var advice = UIHelper.BattleAdvisePopup;
            advice._additionalDialogObjects = pages;
            advice.Require<Popup>().Show();
            advice.SetData();
        }
    }

    protected override void OnCreated()
    {
        Part<QuenButton>("Container/Text/Next").Clicked.Add(NextClicked);
        Part<QuenButton>("Overlay/Background").Clicked.Add(NextClicked);
    }

    private void NextClicked()
    {
        _currentIndex++;
        SetData();
    }

    private void SetData()
    {
        if (_currentIndex >= _additionalDialogObjects.Count)
        {
            Require<Popup>().Hide();
            return;
        }

        var page = _additionalDialogObjects[_currentIndex];
        // Index 0 is on the right, 1 on the left, 2 on the right again.
        var isOnLeft = _currentIndex % 2 == 1;
        Part("Container/Image1").Active = isOnLeft;
        Part("Container/Image2").Active = !isOnLeft;
        var speakerWidth = ShowSpeaker(Part<Image>(isOnLeft ? "Container/Image1" : "Container/Image2"), page);

        var text = Node.Find("Container/Text")!.Require<Label>();
        // The text must be set before PreferredHeight is read, since the bubble's height follows
        // from it.
        text.Text = page.Text;
        var size = new Vector2(text.Node.Width, text.PreferredHeight + BubblePadding);
        // Half the bubble, the portrait and a gap: a text 600 wide beside a portrait 200 wide
        // gives 300 + 200 + 50 = 550, negated on the right side, where the anchor is the right
        // edge.
        var fromEdge = size.X / 2 + speakerWidth + BubblePadding;
        foreach (var bubble in new[] { text.Node, Part("Container/TextContainer") })
        {
            bubble.AnchorFrom = bubble.AnchorTo = new Vector2(isOnLeft ? 0 : 1, 0.5f);
            bubble.Size = size;
            bubble.Offset = bubble.Offset with { X = isOnLeft ? fromEdge : -fromEdge };
        }
    }

    /// <summary>
    /// Falls back to the general hero picture when the speaker has none. The width keeps the
    /// sprite's proportions: a height of 400 and a sprite of 300 by 600 give 200, which SetData
    /// needs to place the bubble.
    /// </summary>
    private static float ShowSpeaker(Image portrait, AdditionalDialogObject page)
    {
        var sprite = CommonResourceLoader.GetResource<Sprite>($"UI/Heroes/{page.SpeakerTemplate}")
            ?? CommonResourceLoader.GetResource<Sprite>("UI/HeroIcons/Hero")!;
        portrait.Sprite = sprite;
        portrait.Part<Label>("Label/Text").Text = UIHelper.GetCreatureTemplateName((CreatureTemplateIds)page.SpeakerTemplate);
        return portrait.Node.Width = portrait.Node.Height * sprite.Size.X / sprite.Size.Y;
    }
}
