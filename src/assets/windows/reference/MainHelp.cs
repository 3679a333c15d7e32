/*
 * Builds the popup that lists the help topics, the button for one topic, and the map stop that
 * opens the help. It also registers one emblem sprite per topic under a path ending in the topic's
 * type.
 */
using static Kelvaro2.Game.UIHelper.HelpCellTypes;

namespace Kelvaro2.Assets;

/// <summary>The general help's topics, each under its emblem.</summary>
internal static class MainHelp
{
    /// <summary>
    /// The grid has 1640 - 48 - 36 = 1556 to fill, so three topics fit with 68 left for gaps. Topic
    /// uses the same size as the grid.
    /// </summary>
    private const float TopicWidth = 496;
    private const float TopicHeight = 112;

    /// <summary>
    /// Needed for topics without a resource. Such a topic missing here makes the lookup in EmblemOf
    /// throw.
    /// </summary>
    private static readonly Dictionary<UIHelper.HelpCellTypes, (Color Color, Glyph Glyph)> Emblems = new()
    {
        [MainHeroes] = (Tints.Blood, Glyph.Helm),
        [MainSpells] = (Tints.Arcane, Glyph.SpellScroll),
        [MainUpgrade] = (Tints.Fire, Glyph.Anvil),
        [MainSinergy] = (Tints.Nature, Glyph.Banner),
        [MainBattle] = (Tints.Blood, Glyph.Swords),
        [MainEvents] = (Tints.Rose, Glyph.Calendar),
        [Allies] = (Tints.Friend, Glyph.Allies),
    };

    [Popup("Help_Main")]
    private static Node Topics() =>
        Kit.Dialog<MainUIHelp>("Help_Main", 1640, 904,
            Kit.GridList("Main", TopicWidth, TopicHeight).Fill(48, 84, 36, 40),
            Kit.Ribbon("Help.Title"),
            Kit.Close());

    /// <summary>The map's stop of that name, where the general help opens.</summary>
    [MainMapWindow(HelpStop.StopName)]
    private static Node Stop() => new Node(HelpStop.StopName).With<HelpStop>();

    [Resource("Default/UI/Prefabs/HelpCellButton")]
    private static Node Topic() =>
        Group("HelpCellButton",
            Kit.Card("Detailed").Pressable(),
            Kit.Icon("Emblem", null, 84).At(Anchor.Left, 16),
            Kit.Words("Text", null, Styles.Body with { Size = 28, Align = Anchor.Left }).Fill(116, 8, 60, 8),
            Kit.Icon("Arrow", Glyph.Next, 36).At(Anchor.Right, 20))
        .Size(TopicWidth, TopicHeight);

    [ResourceTable]
    private static IEnumerable<ResourceEntry> TopicEmblems() =>
        HelpTopic.All.Select(topic => ResourceEntry.Of($"Default/UI/HelpTopics/{topic.Type}", () => EmblemOf(topic)));

    /// <summary>
    /// A topic with a resource shows that object's stamp on steel, and its entry in Emblems, if
    /// any, is ignored.
    /// </summary>
    private static Sprite EmblemOf(HelpTopic topic) => topic.Resource is { } resource
        ? IconArt.Medal(Tints.Steel, ObjectIcons.StampOf(resource))
        : IconArt.Medal(Emblems[topic.Type].Color, Emblems[topic.Type].Glyph);
}
