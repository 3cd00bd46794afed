/*
 * Builds the window in code: it creates the controller component, lays out the frame's contents
 * with fixed positions, and finally hands the finished nodes to the controller through Bind.
 * Register passes Create to the window registry as the way to make this window. The texts that
 * depend on a mission start empty and the bar starts at zero width, so what Create returns is a
 * layout still to be filled.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Missions;

/// <summary>Lays out the dynamic mission window of the older menu: the picture on the left, the mission, its bar, reward and claim on the right.</summary>
public static class DynamicMissionDetailBuilder
{
    public static readonly Vector2 WindowSize = new(1000f, 520f);

    public static void Register(ResourceRegistry registry) =>
        GameWindows.Register(registry, TypeWindowInMainMenu.EventDynamicMissionDetail, Create);

    public static ControlUIEventDynamicMissionDetail Create(UiNode layer, Transform parent, GameManager game)
    {
        // The component sits under parent while its visible nodes go under layer, and Bind at the
        // end is what joins the two.
        var window = new GameObject(nameof(TypeWindowInMainMenu.EventDynamicMissionDetail), parent).AddComponent<ControlUIEventDynamicMissionDetail>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.EventDynamicMissionDetail), WindowSize);
        var body = frame.Window;
        // The title is 840 wide and centred, which leaves 80 on each side. The close button
        // reaches 68 in from the right edge (52 wide plus 16), so they do not overlap.
        var title = body.AddLabel("Title", Localize.GetLocalizedString("dynamic_event_title").ToUpperInvariant(), 32f, Anchor.Top,
            new Vector2(WindowSize.X - 160f, 46f), new Vector2(0f, 12f), Alignment.Center);
        title.FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;

        var holder = body.AddNode("Art", Anchor.TopLeft, new Vector2(260f, 360f), new Vector2(30f, 80f));
        var art = holder.AddImage("ArtSprite", Anchor.Center, new Vector2(220f, 280f), Vector2.Zero);
        var scene = art.AddNode("Scene");
        // The drawn scene is decoration, so it lets the pointer through.
        scene.BlocksPointer = false;
        var percent = holder.AddLabel("TxtPercent", "", 36f, Anchor.Center, new Vector2(240f, 44f), Vector2.Zero, Alignment.Center);
        percent.FontId = 1;
        percent.Color = new Color(1f, 0.92f, 0.3f);

        // The left edge of the right-hand column. The picture holder ends at 30 + 260 = 290,
        // leaving a gap of 30.
        const float left = 320f;
        var des = InventoryLook.Text(body, "TxtMissionDes", 26f, Anchor.TopLeft, new Vector2(ControlUIEventDynamicMissionDetail.BarLength + 60f, 70f), new Vector2(left, 84f));
        des.Wrap = true;
        var track = MissionTabLook.Track(body, "ProcessTrack", Anchor.TopLeft, new Vector2(ControlUIEventDynamicMissionDetail.BarLength, 26f), new Vector2(left, 170f));
        // Anchored to the track's left edge with zero width, so it grows rightwards as its width
        // is set, up to BarLength for a full bar.
        var bar = track.AddImage("ProcessBar", Anchor.Left, new Vector2(0f, 26f), Vector2.Zero, InventoryLook.Green);
        // A child of the track rather than of the bar, so it stays centred on the whole length
        // however little is filled.
        var process = InventoryLook.Text(track, "TxtProcess", 20f, Anchor.Stretch, Vector2.Zero, Vector2.Zero, Alignment.Center);
        process.BlocksPointer = false;
        // The column's rows are stacked by hand: description 84 to 154, track 170 to 196, this
        // warning 206 to 236, rewards from 250. Making one taller means moving those below it.
        var warning = InventoryLook.Text(body, "TxtWarning", 20f, Anchor.TopLeft, new Vector2(ControlUIEventDynamicMissionDetail.BarLength + 60f, 30f), new Vector2(left, 206f));
        warning.Color = InventoryLook.Red;
        warning.Text = Localize.GetLocalizedString(ControlUIEventDynamicMissionDetail.WarningKey);
        var grid = body.AddNode("GridReward", Anchor.TopLeft, new Vector2(ControlUIEventDynamicMissionDetail.BarLength, ItemGiftCodeBuilder.Size.Y), new Vector2(left, 250f));
        // Offset 160 from the window's middle, which puts it at 660, halfway between the column's
        // left edge at 320 and the window's right edge at 1000.
        var claim = InventoryLook.Action(body, "BtnClaim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(240f, 66f), new Vector2(160f, -28f),
            InventoryLook.Green);
        window.Bind(frame, new DynamicMissionDetailView(des, process, percent, grid, claim, warning, bar, art, scene), close, game);
        return window;
    }
}
