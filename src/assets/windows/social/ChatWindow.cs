/*
 * Builds the chat window with its three pages, the cells for messages and mail, and the dialog for
 * choosing an avatar. Tabs and pages go by the same names, and only the "Chat" page starts active.
 * Message makes both kinds of bubble, mirrored by the anchor it is given. Lists and grids are
 * built empty, and the texts of the cells have no content yet.
 */
using static Kelvaro2.Assets.SocialPages;

namespace Kelvaro2.Assets;

/// <summary>The chat window with its bubbles and letters, and the choice of avatars.</summary>
internal static class ChatWindow
{
    private const int LongestMessage = 500;
    private const float AvatarSize = 96;
    private const float TabWidth = 501;
    /// <summary>
    /// The player's portrait takes the top of the side column, so the emblem panel starts a gap
    /// below it, at 136 + 272 + Kit.Gap. The allies window has no portrait there and uses SideTop
    /// itself.
    /// </summary>
    private const float NoteTop = SideTop + SideWidth + Kit.Gap;
    /// <summary>
    /// Only shifts the mail text up or down: Mail takes the same amount off the bottom margin, so
    /// the two margins still add up to FeedbackUI.MailTextMargin.
    /// </summary>
    private const float MailTextTop = 12;
    private const float TranslateWidth = 400;

    /// <summary>
    /// Only the 64 wide box of TranslateMessages is pressable, not its caption, which stops 80 from
    /// the right to leave room for it. The box and the check mark inside share the name "Tick", so
    /// a search by name has to tell them apart. MessageField has no width and fills what the
    /// buttons leave free.
    /// </summary>
    [MainMapWindow("Chat")]
    private static Node Chat() =>
        Kit.Window<FeedbackUI>("Chat", Place.Tavern,
            Kit.Top("Chat.Title",
                Tabs(
                    Kit.Tab("Chat", "Chat.World", Glyph.Chat, TabWidth),
                    Kit.Tab("Feedback", "Chat.Feedback", Glyph.Feather, TabWidth),
                    Kit.Tab("Reward", "Chat.Mailbox", Glyph.Letter, TabWidth).Holding(Kit.Badge("NewData"))),
                Group("TranslateMessages",
                    Kit.Strong("Caption", "Chat.Translate", size: 28).OneLine().Align(Anchor.Right).Fill(0, 0, 80, 0),
                    Kit.Glass("Tick", Kit.Icon("Tick", Glyph.Check, 52)).Size(64).At(Anchor.Right).Pressable())
                .Size(TranslateWidth, 64).At(Anchor.Right, 168, 2),
                Portrait("Avatar", SideWidth)
                    .Holding(Picture("Change", Skins.RoundButton, Kit.Icon("Icon", Glyph.Pencil, 46)).Size(80).At(Anchor.BottomRight, 4, 4))
                    .At(Anchor.TopLeft, Kit.Margin, SideTop).Pressable()),
            Group("Window",
                Page("Chat", Side(NoteTop, Glyph.Globe, Tints.Friend),
                    Kit.EmptyNote("NoAvailableHeroes", Glyph.Chat, "Chat.NoMessages")),
                Page("Feedback", Side(NoteTop, Glyph.Feather, Tints.Rose),
                    Kit.EmptyNote("NoAvailableHeroes", Glyph.Feather, "Chat.NoFeedback")).Inactive(),
                Page("Reward", Side(NoteTop, Glyph.Letter, Tints.Light),
                    Kit.EmptyNote("NoData", Glyph.Letter, "Chat.NoMail")).Inactive()),
            Bottom(
                Kit.Input("MessageField", maxLength: LongestMessage).Holding(Kit.Selection("Focus")),
                Kit.Button("Send", Glyph.Send, "Chat.Send", ButtonStyle.Confirm, 280),
                Kit.Button("CollectAll", Glyph.Chest, "Chat.CollectAll", ButtonStyle.Confirm, 400).Inactive()));

    [Resource("Default/UI/Prefabs/ChatCellMy")]
    private static Node OwnMessage() => Message("ChatCellMy", Skins.ChosenCard, Anchor.TopRight);

    /// <summary>
    /// Unlike the player's own, these bubbles can be pressed; the avatar beside them can't.
    /// </summary>
    [Resource("Default/UI/Prefabs/ChatCellOther")]
    private static Node OthersMessage() =>
        Message("ChatCellOther", Skins.Card, Anchor.TopLeft).Also(cell => cell.Part("Image").Pressable());

    /// <summary>
    /// Measured from the right, Collect ends at 24 + 212 = 236 and Attachments begins at 252.
    /// Widening the button means moving the row too.
    /// </summary>
    [Resource("Default/UI/Prefabs/RewardChatCell")]
    private static Node Mail() =>
        Group("RewardChatCell",
            Kit.Card("Background",
                Kit.Icon("Letter", Glyph.Letter, 80).At(Anchor.Left, 24),
                Kit.Words("Text", null, Styles.Body with { Size = 30, Align = Anchor.Left }).Width(560)
                    .SpanY(MailTextTop, FeedbackUI.MailTextMargin - MailTextTop).At(Anchor.Left, 124),
                Row("Attachments", 4).Align(Anchor.Right).Size(500, 112).At(Anchor.Right, 252),
                Kit.Button("Collect", "Chat.Collect", ButtonStyle.Precious, 212).At(Anchor.Right, 24)))
        .Height(144);

    [Popup("AvatarPopup")]
    private static Node Avatars() =>
        Kit.Dialog<AvatarPopup>("AvatarPopup", 1424, 912,
            Kit.Ribbon("Avatar.Title"),
            Kit.Well("Container",
                Scroll("Avatars",
                    Grid("Content", Kit.CellSize, Kit.CellSize, Kit.Gap).Align(Anchor.Top).Pad(12, 12, 12, 12), viewport: "Grid")
                    .Fill(12))
                .Fill(Kit.Margin, 88, Kit.Margin, 148),
            Kit.Button("Select", "Avatar.Select", ButtonStyle.Confirm, 400).At(Anchor.Bottom, y: 40),
            Kit.Close());

    /// <summary>
    /// Offsets count from the chosen side, so one value serves both directions: the bubble starts
    /// at 96 + 12 = 108, just past the avatar. The cell is as high as the avatar to begin with.
    /// </summary>
    private static Node Message(string name, Sprite bubble, Anchor side) =>
        Group(name,
            Portrait("Avatar", AvatarSize).At(side),
            Picture("Image", bubble, Kit.Words("Text", null, Styles.Body with { Size = 30, Align = Anchor.Left }).Fill(26, 12, 26, 16))
                .Size(480, AvatarSize).At(side, AvatarSize + 12))
        .Height(AvatarSize).With<ChatCell>();
}
