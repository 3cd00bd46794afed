/*
 * Builds the PvP hub and registers its factory under ArenaMode, the key ControlUIPVPMode.Window
 * looks the hub up by. Create adds the frame and the tile row, then calls Tile once per feature.
 * Tile makes a button in the row and a hidden content panel on the body, and ties both to a
 * ControlUnlockMode. Create last passes the three to the window's Bind, which subscribes to their
 * buttons.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>Lays out the PvP hub: three tiles across the top, under them the chosen feature's story, lock line and play, and the duel reset line.</summary>
public static class ControlUIPVPModeBuilder
{
    public static readonly Vector2 Size = new(1100f, 620f);

    private static readonly Color _tile = new(0.22f, 0.2f, 0.32f);
    private static readonly Color _content = new(0.13f, 0.13f, 0.2f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.ArenaMode, (layer, parent) => Create(layer, parent));

    public static ControlUIPVPMode Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.ArenaMode), parent).AddComponent<ControlUIPVPMode>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.ArenaMode), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("home_arena"), 36f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 18f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));
        var tiles = body.AddNode("Tiles", Anchor.Top, size: new Vector2(1020f, 150f), position: new Vector2(0f, 84f));
        // Three tiles of 320 with two gaps of 24 take 1008 of the row's 1020, so a fourth tile or
        // wider ones would not fit.
        tiles.Layout = new LinearLayout(horizontal: true, 24f) { ChildAlignment = Alignment.Center };

        var arena = Tile(window, body, tiles, "ArenaMode", "⚔", "mode_tab_arena_title", "mode_tab_arena_rule", UnlockModeRule.Arena);
        var ladder = Tile(window, body, tiles, "LadderMode", "☰", "mode_tab_ladder_name", "pvp_mode_ladder_rule", UnlockModeRule.Ladder);
        var friend = Tile(window, body, tiles, "FriendMode", "☺", "mode_tab_duel_name", "mode_tab_duel_rule", UnlockModeRule.DuelMode);
        // The countdown is a child of the duel's content panel, so it shows only while that panel
        // does. Its 110 offset keeps it above the play button, which reaches 94 from the bottom.
        var reset = friend.view.Content.AddLabel("TimeResetFriend", "", 22f, Anchor.Bottom, size: new Vector2(640f, 32f), position: new Vector2(0f, -110f),
            alignment: Alignment.Center);
        reset.Color = new Color(1f, 0.85f, 0.4f);
        // The three tiles share one type, so their order matters: Bind wires select and play
        // handlers by position. It also reads each tile's view, which Tile must have bound before.
        window.Bind(frame.Root, frame.Panel, arena, ladder, friend, reset, close);
        return window;
    }

    private static ControlUnlockMode Tile(ControlUIPVPMode window, UiNode body, UiNode tiles, string name, string glyph, string nameKey, string storyKey,
        UnlockModeRule rule)
    {
        var button = tiles.AddButton(name, "", Anchor.TopLeft, size: new Vector2(320f, 150f));
        button.Color = _tile;
        button.Shape = SpriteShape.RoundedRect;
        var focus = button.AddImage("Focus", Anchor.Stretch, color: new Color(1f, 0.85f, 0.35f, 0.35f));
        focus.Shape = SpriteShape.RoundedRect;
        // The focus image covers the whole button, so it must let the pointer through for clicks
        // to reach the tile.
        focus.BlocksPointer = false;
        focus.Visible = false;
        button.AddLabel("Glyph", glyph, 52f, Anchor.Top, size: new Vector2(120f, 70f), position: new Vector2(0f, 12f), alignment: Alignment.Center).BlocksPointer = false;
        var nameMode = button.AddLabel("NameMode", Localize.GetLocalizedString(nameKey), 26f, Anchor.Bottom, size: new Vector2(300f, 44f), position: new Vector2(0f, -14f),
            alignment: Alignment.Center);
        nameMode.FontId = 1;
        nameMode.BestFit = true;
        var noti = button.AddImage("Noti", Anchor.TopRight, size: new Vector2(24f), position: new Vector2(-10f, 10f), color: new Color(0.95f, 0.2f, 0.2f));
        noti.Shape = SpriteShape.Ellipse;
        noti.Visible = false;

        // The three panels lie on the same spot, so they start hidden and selecting a tile decides
        // which one shows. In a body 620 high the panel starts at 620 - 24 - 330 = 266, below the
        // tile row's end at 234.
        var content = body.AddImage(name + "Content", Anchor.Bottom, size: new Vector2(1020f, 330f), position: new Vector2(0f, -24f), color: _content);
        content.Shape = SpriteShape.RoundedRect;
        content.Visible = false;
        var story = content.AddLabel("Story", Localize.GetLocalizedString(storyKey), 22f, Anchor.Top, size: new Vector2(940f, 10f), position: new Vector2(0f, 24f),
            alignment: Alignment.TopLeft);
        story.Wrap = true;
        // The height of 10 is only a start: the label grows with its text wrapped at 940.
        story.Fit = ContentFit.Height;
        var sprLock = content.AddIcon("SprLock", Icons.IconKinds.Mark, Icons.GameIcons.LockId, Anchor.Bottom, new Vector2(40f), new Vector2(-300f, -36f));
        var status = content.AddLabel("LbStatus", "", 24f, Anchor.Bottom, size: new Vector2(560f, 40f), position: new Vector2(20f, -36f), alignment: Alignment.Left);
        var play = content.AddButton("BtnPlay", Localize.GetLocalizedString("fight"), Anchor.Bottom, size: new Vector2(260f, 70f), position: new Vector2(0f, -24f));
        play.Color = new Color(0.32f, 0.7f, 0.3f);
        var tile = new GameObject(name, window.Transform).AddComponent<ControlUnlockMode>();
        tile.Bind(new ControlUnlockModeView(button, focus, nameMode, content, status, sprLock, play, noti), rule);
        return tile;
    }
}
