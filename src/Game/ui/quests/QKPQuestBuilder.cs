/*
 * Builds the quest panel in code and returns it already bound. Create lays out the window, the
 * tabs and the scroll view, then gives Bind a factory that calls Line whenever the panel needs
 * another entry. Widgets hang under the UI layer, while the components that drive them sit on game
 * objects under the panel's transform, so one line has parts in both trees.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Quests;

/// <summary>Lays out the quest panel at 1280x720: two tabs over a scrolling list of lines, each with its bar, rewards and button.</summary>
public static class QKPQuestBuilder
{
    public const string RootName = nameof(QKPQuest);
    /// <summary>
    /// QKQuestView.ShowRewards fills only the cells a line has, so a reward past the third is not
    /// drawn.
    /// </summary>
    public const int RewardCells = 3;
    /// <summary>
    /// One toggle is made per key, in this order, and its position is the index OnSelectTab works
    /// with: 0 for daily quests, 1 for achievements.
    /// </summary>
    public static readonly string[] TabKeys = ["quest_tab_daily", "quest_tab_achievement"];

    /// <summary>
    /// The sizes depend on each other: a line is 920 wide in a list of 940 in this 1000 window, and
    /// the list starts at 86 and is 520 high, ending at 606 of 620.
    /// </summary>
    private static readonly Vector2 _window = new(1000f, 620f);
    private static readonly Vector2 _line = new(920f, 110f);
    private static readonly Color _lineColor = new(0.15f, 0.13f, 0.2f, 0.96f);
    private static readonly Color _track = new(0.08f, 0.07f, 0.1f, 1f);
    private static readonly Color _fill = new(0.36f, 0.82f, 0.42f, 1f);
    private static readonly Color _dot = new(0.95f, 0.2f, 0.2f, 1f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPQuest Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPQuest>();
        var (root, background, window) = ModalFrame.Add(layer, RootName, _window);
        var title = window.AddLabel("Title", Localize.GetLocalizedString("home_quest"), 36f, Anchor.TopLeft, size: new Vector2(300f, 56f), position: new Vector2(28f, 14f));
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-16f, 14f));
        close.Shape = SpriteShape.Ellipse;
        var row = window.AddNode("Tabs", Anchor.Top, size: new Vector2(560f, 56f), position: new Vector2(60f, 16f));
        // Two tabs of 260 and a gap of 12 take 532 of the row's 560, so a third tab would need
        // other sizes.
        row.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var tabs = new List<Toggle>();
        for (var i = 0; i < TabKeys.Length; i++)
        {
            var tab = row.AddToggle("Tab" + i.ToString(CultureInfo.InvariantCulture), Localize.GetLocalizedString(TabKeys[i]), size: new Vector2(260f, 52f));
            tab.ShowCheckmark = false;
            tabs.Add(tab);
        }
        var list = window.AddScrollView("List", anchor: Anchor.Top, size: new Vector2(_line.X + 20f, 520f), position: new Vector2(0f, 86f));
        list.Content.Layout = new LinearLayout(horizontal: false, 10f);
        // The factory closure shares this counter, so each new line gets the next number: Line0,
        // then Line1. Bind calls the factory at once, which is why the list and its layout are
        // ready before it.
        var count = 0;
        panel.Bind(new QKPQuestView(root, background, close, tabs, list), () => Line(list.Content, panel, game, count++), game);
        return panel;
    }

    private static QKQuestView Line(UiNode content, QKPQuest panel, GameManager game, int index)
    {
        var name = "Line" + index.ToString(CultureInfo.InvariantCulture);
        var box = content.AddPanel(name, Anchor.TopLeft, size: _line, color: _lineColor);
        box.Shape = SpriteShape.RoundedRect;
        box.Roundness = 0.12f;
        var description = box.AddLabel("Des", "", 24f, Anchor.TopLeft, size: new Vector2(440f, 40f), position: new Vector2(20f, 12f), alignment: Alignment.Left);
        description.BestFit = true;
        description.MinFontSize = 14f;
        var track = box.AddImage("Track", Anchor.TopLeft, size: new Vector2(420f, 30f), position: new Vector2(20f, 62f), color: _track);
        track.Shape = SpriteShape.RoundedRect;
        track.Roundness = 0.5f;
        // Starts at zero width, and QKQuestView.SetBar widens it. Half of TrackInset, 4, stays
        // free at the left, and a height of 22 in a track of 30 leaves 4 above and below.
        var fill = track.AddImage("Slider", Anchor.Left, size: new Vector2(0f, 22f), position: new Vector2(QKQuestView.TrackInset / 2f, 0f), color: _fill);
        fill.Shape = SpriteShape.RoundedRect;
        fill.Roundness = 0.5f;
        fill.BlocksPointer = false;
        var progress = track.AddLabel("Progress", "", 20f, Anchor.Stretch, alignment: Alignment.Center);
        progress.BlocksPointer = false;
        var owner = panel.Transform;
        var rewards = new List<QKItemView>();
        for (var i = 0; i < RewardCells; i++)
        {
            var cell = QKItemViewBuilder.Create(box, owner, "Reward" + i.ToString(CultureInfo.InvariantCulture), 86f);
            cell.View.Root.SetAnchor(Anchor.Left);
            // The three cells are placed at 470, 566 and 662, between the description and the
            // action button.
            cell.View.Root.AnchoredPosition = new Vector2(470f + (i * 96f), 0f);
            rewards.Add(cell);
        }
        // The blank caption is replaced by SetActionButton, which needs the button to have a
        // label.
        var button = box.AddButton("Action", " ", Anchor.Right, size: new Vector2(150f, 60f), position: new Vector2(-20f, 0f));
        var action = new GameObject(name + "Action", owner).AddComponent<QKButton>();
        action.Bind(button);
        // The marker overlaps the button's corner, so it must not take the pointer from it. It is
        // shown only while the line can be claimed.
        var noti = button.AddImage("Noti", Anchor.TopRight, size: new Vector2(20f), position: new Vector2(6f, -6f), color: _dot);
        noti.Shape = SpriteShape.Ellipse;
        noti.BlocksPointer = false;
        var line = new GameObject(name, owner).AddComponent<QKQuestView>();
        line.Bind(new QKQuestViewView(box, description, track, fill, progress, action, noti, rewards), panel, game);
        return line;
    }
}
