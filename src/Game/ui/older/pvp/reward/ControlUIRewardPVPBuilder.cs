/*
 * Builds two separate windows and registers each under its own window type. Both follow the same
 * path: component, popup frame, widgets in the frame's window, then Bind, which wires the close
 * button. The popup is laid out in full at once, whereas the board gets only a row factory, which
 * its window calls later for each prize range.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>Lays out the season reward board (a scrolled list of rank ranges) and the season reward popup.</summary>
public static class ControlUIRewardPVPBuilder
{
    public static readonly Vector2 BoardSize = new(900f, 620f);
    public static readonly Vector2 PopupSize = new(720f, 520f);
    /// <summary>
    /// Distance from one row's top to the next; the row itself is 8 lower, so 68 of the 76 is drawn
    /// and the rest is the gap.
    /// </summary>
    public const float RowHeight = 76f;

    private static readonly Color _row = new(0.17f, 0.18f, 0.28f);
    private static readonly Color _gold = new(1f, 0.85f, 0.4f);

    /// <summary>
    /// The types used here have to match the windowType that each window sets in its Bind, since
    /// the static Window lookups ask for the same values.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.LeaderboardPVP, (layer, parent) => CreateBoard(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.RewardPVP, (layer, parent) => CreatePopup(layer, parent));
    }

    public static ControlUILeaderBoardRewardPVP CreateBoard(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.LeaderboardPVP), parent).AddComponent<ControlUILeaderBoardRewardPVP>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.LeaderboardPVP), BoardSize);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("pvp_old_season_rewards"), 32f, Anchor.Top, new Vector2(600f, 48f), new Vector2(0f, 16f), Alignment.Center)
            .FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-16f, 14f));
        var scroll = body.AddScrollView("Grid", vertical: true, horizontal: false, Anchor.Top, new Vector2(840f, 520f), new Vector2(0f, 80f));
        // Runs after CreateBoard has returned, each time the window needs another row, and keeps
        // the scroll view captured for that.
        ItemUIRewardPVP Row(int index)
        {
            // The index alone places the row: row 0 starts at 0, row 3 at 228.
            var line = scroll.Content.AddImage("Row" + index.ToString(CultureInfo.InvariantCulture), Anchor.Top, new Vector2(820f, RowHeight - 8f),
                new Vector2(0f, index * RowHeight), _row);
            line.Shape = SpriteShape.RoundedRect;
            var top = line.AddLabel("LbTop", "", 24f, Anchor.Left, new Vector2(190f, 44f), new Vector2(16f, 0f));
            top.Color = _gold;
            top.BestFit = true;
            // Starts at 214, just past the rank label, which ends at 206. With cells 96 apart, the
            // 600 wide node has room for six of them.
            var grid = line.AddNode("GridReward", Anchor.Left, new Vector2(600f, 60f), new Vector2(214f, 0f));
            // The content height is set from the latest index, so rows have to be added in rising
            // order or the list would shrink and cut off its end. Seven rows make 532, the first
            // count that exceeds the 520 high view and needs scrolling.
            scroll.Content.SizeDelta = new Vector2(0f, (index + 1) * RowHeight);
            return new ItemUIRewardPVP(top, new ControlUIGridRewardPVP(grid));
        }
        // The factory is passed uncalled, so the list stays empty until the board is first filled.
        window.Bind(frame.Root, frame.Panel, close, Row);
        return window;
    }

    public static ControlUIPVPReward CreatePopup(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.RewardPVP), parent).AddComponent<ControlUIPVPReward>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.RewardPVP), PopupSize);
        var body = frame.Window;
        var title = body.AddLabel("LbTitle", "", 32f, Anchor.Top, new Vector2(620f, 48f), new Vector2(0f, 18f), Alignment.Center);
        title.FontId = 1;
        title.Color = _gold;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-16f, 14f));
        var time = body.AddLabel("LbTime", "", 20f, Anchor.Top, new Vector2(620f, 28f), new Vector2(0f, 68f), Alignment.Center);
        var description = body.AddLabel("LbDescription", "", 22f, Anchor.Top, new Vector2(620f, 64f), new Vector2(0f, 104f), Alignment.Center);
        description.Wrap = true;
        // Puts a right-aligned caption and a left-aligned value on either side of the middle:
        // centres 140 out and widths of 260 leave 20 between them. Only the value label is
        // returned, as the caption stays fixed.
        Label Line(string name, string key, float y)
        {
            body.AddLabel(name + "Key", Localize.GetLocalizedString(key), 22f, Anchor.Top, new Vector2(260f, 30f), new Vector2(-140f, y), Alignment.Right);
            return body.AddLabel(name, "", 22f, Anchor.Top, new Vector2(260f, 30f), new Vector2(140f, y), Alignment.Left);
        }
        var elo = Line("LbElo", "pvp_old_season_elo", 184f);
        // The stakes sit in a node of their own so that the window can hide both amounts at once.
        var profit = body.AddNode("BetProfit", Anchor.Top, new Vector2(620f, 70f), new Vector2(0f, 220f));
        var gold = profit.AddLabel("LbBetGold", "", 22f, Anchor.Left, new Vector2(300f, 30f), new Vector2(20f, 0f), Alignment.Center);
        var soul = profit.AddLabel("LbBetSoul", "", 22f, Anchor.Right, new Vector2(300f, 30f), new Vector2(-20f, 0f), Alignment.Center);
        // Lifted 110 from the bottom edge to clear the confirm button, which takes up the span
        // from 24 to 84.
        var back = body.AddImage("Rewards", Anchor.Bottom, new Vector2(640f, 140f), new Vector2(0f, -110f), _row);
        back.Shape = SpriteShape.RoundedRect;
        var grid = back.AddNode("GridReward", Anchor.Center, new Vector2(600f, 60f));
        var ok = body.AddButton("Ok", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(220f, 60f), new Vector2(0f, -24f));
        ok.Color = new Color(0.32f, 0.7f, 0.3f);
        // Wired here because the view carries a single close button, which Bind connects itself;
        // both end in the same Close.
        ok.Clicked += window.Close;
        window.Bind(new PvpRewardView(frame.Root, profit, title, description, time, elo, gold, soul, new ControlUIGridRewardPVP(grid), close), frame.Panel);
        return window;
    }
}
