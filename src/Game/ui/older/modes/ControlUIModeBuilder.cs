/*
 * Builds the mode window's widgets and binds them to the components that drive them. Create adds
 * the popup frame, then for survival, trick mode and raid a button in the left column and a hidden
 * content panel, gathered in a ControlUnlockModeView. The entry components sit on game objects
 * under the window's transform while their widgets hang under the UI layer, so the view is the
 * link between the two. Lock lines, raid turns and the visible panel are left blank or hidden here
 * and set later through the entries' UpdateUnlock and Select.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>
/// Lays out the mode window: the three entries down the left, and right of them the chosen mode's content with
/// its story, its lock line and play; the raid's content has a button per raid with its turns.
/// </summary>
public static class ControlUIModeBuilder
{
    public static readonly Vector2 Size = new(1100f, 600f);

    private static readonly Color _entry = new(0.2f, 0.24f, 0.34f);
    private static readonly Color _content = new(0.13f, 0.15f, 0.21f);
    /// <summary>
    /// Indexed by raid kind, so the order must match the index GetTurnMode reads turns by, and
    /// there must be at least RaidKinds keys or the loop in Create runs past the end.
    /// </summary>
    private static readonly string[] _raidKeys = ["mode_raid_gold", "mode_raid_exp", "mode_raid_item"];

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Mode, (layer, parent) => Create(layer, parent));

    public static ControlUIMode Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Mode), parent).AddComponent<ControlUIMode>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Mode), Size);
        var body = frame.Window;
        var title = body.AddLabel("Title", Localize.GetLocalizedString("mode_select_challenges"), 36f, Anchor.Top, size: new Vector2(600f, 50f),
            position: new Vector2(0f, 20f), alignment: Alignment.Center);
        title.FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));
        var entries = body.AddNode("Entries", Anchor.TopLeft, size: new Vector2(300f, 460f), position: new Vector2(30f, 100f));
        entries.Layout = LinearLayout.Column(16f);

        var survival = Entry(window, body, entries, "Survival", "home_survival", "mode_tab_survival_rule", withPlay: true);
        survival.Bind(survival.view, UnlockModeRule.Survival);
        // Entry has already bound the survival rule; this second Bind replaces it, and without it
        // the entry would test survival's stage and level.
        var trick = Entry(window, body, entries, "TrickMode", "mode_trick_name", "mode_trick_rule", withPlay: true);
        trick.Bind(trick.view, UnlockModeRule.TrickMode);
        // Entry would add a plain ControlUnlockMode, but the raid needs the subclass, whose
        // UpdateOthers enables the raid buttons in place of a play button and fills the turn
        // labels.
        var raid = new GameObject("RaidMode", window.Transform).AddComponent<ControlUnlockRaidMode>();
        raid.Bind(EntryView(body, entries, "RaidMode", "mode_tab_raid_name", "mode_tab_raid_rule", withPlay: false), UnlockModeRule.RaidMode);
        var raids = raid.view.Content.AddNode("Raids", Anchor.Bottom, size: new Vector2(680f, 120f), position: new Vector2(0f, -30f));
        raids.Layout = new LinearLayout(horizontal: true, 20f) { ChildAlignment = Alignment.Center };
        var buttons = new List<Button>();
        var turns = new List<Label>();
        for (var i = 0; i < ControlUnlockRaidMode.RaidKinds; i++)
        {
            var button = raids.AddTextButton("Raid" + i.ToString(CultureInfo.InvariantCulture), Localize.GetLocalizedString(_raidKeys[i]), Anchor.Center, size: new Vector2(200f, 100f));
            button.Label!.AnchoredPosition = new Vector2(0f, -14f);
            turns.Add(button.AddLabel("Turns", "", 20f, Anchor.Bottom, size: new Vector2(180f, 30f), position: new Vector2(0f, -8f), alignment: Alignment.Center));
            buttons.Add(button);
        }
        // List position is the raid kind: the label at 2 shows turnRaid[2]. The window goes along
        // because the entry reads the player's data through its game.
        raid.BindRaids(buttons, turns, window);
        window.Bind(frame.Root, frame.Panel, survival, trick, raid, close);
        return window;
    }

    private static ControlUnlockMode Entry(ControlUIMode window, UiNode body, UiNode entries, string name, string nameKey, string storyKey, bool withPlay)
    {
        var entry = new GameObject(name, window.Transform).AddComponent<ControlUnlockMode>();
        entry.Bind(EntryView(body, entries, name, nameKey, storyKey, withPlay), UnlockModeRule.Survival);
        return entry;
    }

    private static ControlUnlockModeView EntryView(UiNode body, UiNode entries, string name, string nameKey, string storyKey, bool withPlay)
    {
        var button = entries.AddButton(name, "", Anchor.TopLeft, size: new Vector2(300f, 130f));
        button.Color = _entry;
        button.Shape = SpriteShape.RoundedRect;
        var focus = button.AddImage("Focus", Anchor.Stretch, color: new Color(1f, 0.85f, 0.35f, 0.35f));
        focus.Shape = SpriteShape.RoundedRect;
        // The mark stretches over the whole button and would otherwise catch its clicks.
        focus.BlocksPointer = false;
        focus.Visible = false;
        var nameMode = button.AddLabel("NameMode", Localize.GetLocalizedString(nameKey), 28f, Anchor.Center, size: new Vector2(260f, 44f), alignment: Alignment.Center);
        nameMode.FontId = 1;
        var noti = button.AddImage("Noti", Anchor.TopRight, size: new Vector2(22f), position: new Vector2(-10f, 10f), color: new Color(0.95f, 0.2f, 0.2f));
        noti.Shape = SpriteShape.Ellipse;
        noti.Visible = false;

        // The entries' contents share this one place under body, so only the selected one may be
        // visible. With a body 1100 wide the panel starts at 1100 - 30 - 720 = 350, 20 right of
        // the entry column's end at 330.
        var content = body.AddImage(name + "Content", Anchor.TopRight, size: new Vector2(720f, 460f), position: new Vector2(-30f, 100f), color: _content);
        content.Shape = SpriteShape.RoundedRect;
        content.Visible = false;
        content.AddLabel("Header", Localize.GetLocalizedString(nameKey), 32f, Anchor.Top, size: new Vector2(640f, 44f), position: new Vector2(0f, 20f), alignment: Alignment.Center)
            .FontId = 1;
        var story = content.AddLabel("Story", Localize.GetLocalizedString(storyKey), 21f, Anchor.Top, size: new Vector2(640f, 10f), position: new Vector2(0f, 80f),
            alignment: Alignment.TopLeft);
        story.Wrap = true;
        // The height of 10 is only a start, since the label takes the height of its wrapped text.
        // Between its top at 80 and the lock line's top at 460 - 206 = 254 there is room for 174.
        story.Fit = ContentFit.Height;
        // The lock stands left of its line, which starts clear of it.
        var sprLock = content.AddIcon("SprLock", Icons.IconKinds.Mark, Icons.GameIcons.LockId, Anchor.Bottom, new Vector2(40f), new Vector2(-250f, -166f));
        // Centred at 60 and 560 wide, the line starts at -220, while the lock ends at -230. Raised
        // by 166, both clear the raid row, which reaches 30 + 120 = 150.
        var status = content.AddLabel("LbStatus", "", 24f, Anchor.Bottom, size: new Vector2(560f, 40f), position: new Vector2(60f, -166f), alignment: Alignment.Left);
        Button? play = null;
        if (withPlay)
        {
            play = content.AddButton("BtnPlay", Localize.GetLocalizedString("fight"), Anchor.Bottom, size: new Vector2(260f, 70f), position: new Vector2(0f, -30f));
            play.Color = new Color(0.32f, 0.7f, 0.3f);
        }
        return new ControlUnlockModeView(button, focus, nameMode, content, status, sprLock, play, noti);
    }
}
