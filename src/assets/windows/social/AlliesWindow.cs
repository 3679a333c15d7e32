/*
 * Builds the node trees of the allies window and of the cells shown in it. Allies lays out four
 * tabs, a page for each under the same name, and a bottom bar holding the controls of all four
 * pages; just the first page and its three controls start active. Friend and Request pass their
 * own controls to Player, which makes the shared row, while Invitee builds a different row around
 * a progress bar for the pins from Mark. Nothing here fills in data, so node names are what other
 * code can find the parts by.
 */
using static Kelvaro2.Assets.SocialPages;

namespace Kelvaro2.Assets;

/// <summary>The allies window and its rows of players.</summary>
internal static class AlliesWindow
{
    private const float TabWidth = 372;
    /// <summary>
    /// Slots in Player are set 110 apart, so this size leaves a gap of 6; change the two together.
    /// </summary>
    private const float SlotSize = 104;
    private const float PrizeSize = 88;

    /// <summary>
    /// Offsets at the right count inwards from the edge: FriendsAmount covers 168 to 468, and Code
    /// starts 24 further on, at 492. The InputRows get no width, so in the bottom bar they take the
    /// room left by the active controls.
    /// </summary>
    [MainMapWindow("Allies")]
    private static Node Allies() =>
        Kit.Window<FriendsUI>("Allies", Place.Library,
            Kit.Top("Allies",
                Tabs(
                    Kit.Tab("FriendsList", "Allies.List", Glyph.Allies, TabWidth),
                    Kit.Tab("FindFriends", "Allies.Find", Glyph.Search, TabWidth),
                    Kit.Tab("Requests", "Allies.Requests", Glyph.Letter, TabWidth).Holding(Kit.Badge("NewData")),
                    Kit.Tab("CodeInvitations", "Allies.Invitations", Glyph.Horn, TabWidth)),
                Readout("Code", Glyph.Scroll, 440).At(Anchor.Right, 492, 2),
                Readout("FriendsAmount", Glyph.Allies, 300).At(Anchor.Right, 168, 2)),
            Group("Window",
                Body("FriendsList", Glyph.Gift, Tints.Rose, Glyph.Allies, "Allies.NoFriends"),
                Body("FindFriends", Glyph.Map, Tints.Nature, Glyph.Search, "Loading").Inactive(),
                Body("Requests", Glyph.Banner, Tints.Friend, Glyph.Letter, "Allies.NoRequests").Inactive(),
                Body("CodeInvitations", Glyph.Horn, Tints.Light, Glyph.Horn, "Allies.NoInvitees").Inactive()),
            Bottom(
                Readout("GiftsAmount", Glyph.Gift, 320),
                Kit.Button("SendGifts", Glyph.Send, "Allies.SendGifts", width: 400),
                Kit.Button("CollectGifts", Glyph.Gift, "Allies.CollectGifts", ButtonStyle.Confirm, 400),
                InputRow("FriendNameInput", "Allies.NamePrompt").Inactive(),
                Kit.Button("RefreshList", Glyph.Refresh, "Refresh").Inactive(),
                InputRow("CodeInput", "Allies.CodePrompt").Inactive(),
                Kit.Button("AcceptCode", Glyph.Check, "Allies.AcceptCode", ButtonStyle.Precious).Inactive(),
                Kit.Button("ShareCode", Glyph.Copy, "Allies.ShareCode", ButtonStyle.Confirm, 480).Inactive()));

    /// <summary>
    /// Gift sits above the row's middle and GiftSent below it, both left of Collect, which ends at
    /// 20 + 220 = 240 from the right. Tick is held by Gift, so it stays hidden as long as Gift
    /// does.
    /// </summary>
    [Resource("Default/UI/Prefabs/FriendsCell")]
    private static Node Friend() =>
        Player("FriendsCell",
            Kit.Icon("Gift", Glyph.Gift, 60).Holding(Kit.Icon("Tick", Glyph.Check, 44).At(Anchor.BottomRight, -10, -6))
                .At(Anchor.Right, 256, 30).Inactive(),
            Kit.Icon("GiftSent", Glyph.Send, 48).At(Anchor.Right, 262, -30).Inactive(),
            Kit.Button("Collect", width: 220).At(Anchor.Right, 20));

    [Resource("Default/UI/Prefabs/FriendRequestCell")]
    private static Node Request() =>
        Player("FriendRequestCell",
            Kit.IconButton("Decline", Glyph.Close, 80).At(Anchor.Right, 236),
            Kit.Button("Accept", "Allies.Accept", ButtonStyle.Confirm, 204).At(Anchor.Right, 20));

    /// <summary>
    /// HeroCell and Name share a centre line at 132: 76 + 112 / 2 and 12 + 240 / 2. Marks lies
    /// inside the bar, so positions in it are relative to the bar.
    /// </summary>
    [Resource("Default/UI/Prefabs/CodeInvitationProgressCell")]
    private static Node Invitee() =>
        Group("CodeInvitationProgressCell",
            Kit.Card("Background",
                HeroCell().At(Anchor.TopLeft, 76, 20),
                Name().Size(240, 48).At(Anchor.BottomLeft, 12, 16),
                Kit.Bar("GlobalProgress", Palette.Confirm).Holding(Group("Marks")).Size(1120, 28).At(Anchor.BottomLeft, 264, 52)))
        .Height(204);

    /// <summary>Stands on the progress bar, with a level below and its prizes above.</summary>
    [Resource("Default/UI/Prefabs/InvitationMark")]
    private static Node Mark() =>
        Group("InvitationMark",
            Kit.Icon("Pin", Skins.Knob, 36),
            Kit.Small("Lvl").Size(160, 36).At(Anchor.Center, y: -38),
            Prizes("PointerSingle", "Container"),
            Prizes("PointerDouble", "Container_1", "Container_2"))
        .Size(36);

    /// <summary>
    /// The width follows from the number of slots, 88 for one and 176 for two. Both pointers of a
    /// Mark are centred on the same spot, so showing both at once would overlap them.
    /// </summary>
    private static Node Prizes(string name, params string[] slots) =>
        Row(name, 0, slots.Select(slot => Group(slot).Size(PrizeSize))).Size(slots.Length * PrizeSize, PrizeSize).At(Anchor.Center, y: 70);

    /// <summary>
    /// SideTop is above the page's own top, so the side column starts 96 higher than the list (136
    /// - 232).
    /// </summary>
    private static Node Body(string name, Glyph emblem, Color light, Glyph emptySign, string emptyKey) =>
        Page(name, Side(SideTop, emblem, light), Kit.EmptyNote("Text", emptySign, emptyKey));

    private static Node Readout(string name, Glyph glyph, float width) =>
        Kit.Glass(name, Kit.Icon("Icon", glyph, 64).At(Anchor.Left, -8), Kit.Strong("Text", size: 30).Fill(60, 4, 16, 4)).Size(width, 56);

    private static Node InputRow(string name, string promptKey) =>
        Group(name, Kit.Input("InputField", promptKey, maxLength: 64), Kit.Selection("Focus")).Height(80);

    /// <summary>
    /// Slots are named "1" to "6" though the range counts from 0; the last one covers 1030 to 1134
    /// from the left. The caller's controls join the same card after the slots, so they must keep
    /// to the right of that.
    /// </summary>
    private static Node Player(string name, params IEnumerable<Node> controls) =>
        Group(name,
            Kit.Card("Background",
                HeroCell().At(Anchor.Left, 16, 2),
                Name().Align(Anchor.Left).Size(320, 52).At(Anchor.Left, 148, 22),
                Kit.Caption("LastTime").Align(Anchor.Left).Size(320, 40).At(Anchor.Left, 148, -24))
            .Holding(Enumerable.Range(0, 6).Select(slot => Kit.CreatureCell($"{slot + 1}", SlotSize).At(Anchor.Left, 480 + slot * 110, 2)))
            .Holding(controls))
        .Height(144);

    /// <summary>
    /// The level badge reaches 6% past the portrait, about 7 of its 112 units.
    /// </summary>
    private static Node HeroCell() => Portrait("HeroCell", 112).Holding(Kit.LevelBadge().Area(0.66f, 0.66f, 1.06f, 1.06f));

    private static Node Name() => Kit.Strong("Name").OneLine();
}
