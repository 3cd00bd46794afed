/*
 * Builds the end-of-battle panel in code: the widget tree, the first reward cell and the component
 * that drives them. Create runs the whole sequence, while Build makes only widgets and returns the
 * view with the template cell. The panel later calls AddCell when a result has more rewards than
 * cells. Texts, stars and visibility set here are starting values that the panel overwrites for
 * each result. The child order of the button row is a contract, because the panel finds its
 * buttons by index.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Result;

/// <summary>
/// Lays out the result panel at 1280x720: a dimmed cover, a window with the title, the portrait, three
/// stars, the stage and time lines, a row of reward cells and the six buttons.
/// </summary>
public static class QKControlUIPVEWinLoseBuilder
{
    public const string RootName = nameof(QKControlUIPVEWinLose);
    public const float CellSide = 96f;
    /// <summary>
    /// Also the colour ResetButtons gives back to the replay button, which a campaign victory
    /// paints blue.
    /// </summary>
    public static readonly Color ButtonColor = new(0.93f, 0.62f, 0.18f, 1f);

    // The guided step after a defeat points at the second button: the upgrade.
    private static readonly string[] _buttonKeys = ["skill", "upgrade", "home", "replay", "next_stage", "gold"];

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKControlUIPVEWinLose Create(UiNode layer, Transform parent, App.GameManager game)
    {
        // The panel object comes first because the template cell is parented to its transform. The
        // cell is then bound before panel.Bind takes it as the first entry of the panel's cell
        // list.
        var panel = new GameObject(RootName, parent).AddComponent<QKControlUIPVEWinLose>();
        var (view, cell) = Build(layer);
        var template = new GameObject(cell.Root.Name, panel.Transform).AddComponent<QKItemView>();
        template.Bind(cell);
        panel.Bind(view, template, game);
        return panel;
    }

    /// <summary>
    /// The template is returned apart from the view because it still needs a QKItemView component,
    /// which Create adds.
    /// </summary>
    public static (ResultView View, QKItemViewView Template) Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        var window = content.AddPanel("Window", Anchor.Center, size: new Vector2(980f, 600f), color: new Color(0.16f, 0.2f, 0.3f));
        var banner = window.AddImage("Banner", Anchor.Top, size: new Vector2(520f, 84f), position: new Vector2(0f, -28f), color: new Color(0.95f, 0.72f, 0.2f));
        banner.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        var title = banner.AddLabel("Title", "", 46f, Anchor.Stretch, alignment: Alignment.Center);
        title.FontId = 1;
        title.RichText = true;
        // Dark ink reads on the banner's gold and on the grey a defeat turns it to.
        title.Color = GameTheme.Theme.Button.TextColor;
        var frame = window.AddImage("PortraitFrame", Anchor.TopLeft, size: new Vector2(180f), position: new Vector2(60f, 90f), color: new Color(0.35f, 0.5f, 0.8f));
        frame.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        var portrait = frame.AddImage("Portrait", Anchor.Center, size: new Vector2(150f), color: Color.White);
        portrait.Shape = Engine.Rendering.SpriteShape.Ellipse;
        portrait.AddLabel("Initial", "", 72f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.1f, 0.12f, 0.2f);
        var starTrack = window.AddImage("StarTrack", Anchor.Top, size: new Vector2(300f, 64f), position: new Vector2(90f, 80f), color: new Color(0.3f, 0.32f, 0.38f));
        starTrack.Shape = Engine.Rendering.SpriteShape.Capsule;
        // Stretched over the track and filled from the side by earned / 3: two stars fill about
        // 200 of the 300 width, which is the span of the first two glyphs. It is added before the
        // glyphs so that they stay on top.
        var stars = starTrack.AddImage("Stars", Anchor.Stretch, color: new Color(1f, 0.84f, 0.2f));
        stars.Shape = Engine.Rendering.SpriteShape.Capsule;
        stars.Fill = FillMethod.Horizontal;
        var glyphs = new List<Label>(3);
        for (var i = 0; i < 3; i++)
        {
            glyphs.Add(starTrack.AddLabel("Star" + i.ToString(CultureInfo.InvariantCulture), "★", 48f, Anchor.Left, size: new Vector2(100f, 64f),
                position: new Vector2(i * 100f, 0f), alignment: Alignment.Center));
        }
        // Starts with no star lit; ShowStars repaints the same labels for each result that has
        // stars.
        StarRow.Paint(glyphs, 0);
        // The four lines are 36 high and 40 apart, so the last ends at 316, just above the rewards
        // at 330.
        var mapStage = Line(window, "MapStage", 160f);
        var levelMap = Line(window, "LevelMap", 200f);
        var timeConsuming = Line(window, "TimeConsuming", 240f);
        var timeRecord = Line(window, "TimeRecord", 280f);
        // Holds reward cells and nothing else. With cells of 96 and gaps of 16, seven take 768 of
        // the 860 width, while eight would need 880.
        var rewards = window.AddNode("Rewards", Anchor.Top, size: new Vector2(860f, CellSide), position: new Vector2(0f, 330f));
        rewards.Layout = new LinearLayout(horizontal: true, 16f) { ChildAlignment = Alignment.Center };
        var template = QKItemViewBuilder.Build(rewards, CellName(0), CellSide);
        // Six buttons of 148 and five gaps of 10 take 938 of the 940 width, so a seventh needs
        // narrower buttons or a wider row.
        var row = window.AddNode("Buttons", Anchor.Bottom, size: new Vector2(940f, 64f), position: new Vector2(0f, -34f));
        row.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        Label? watchAds = null;
        UiNode? shine = null;
        // The order of the keys must match the Button constants of QKControlUIPVEWinLose, which
        // reads this row with GetChild: "gold" is the sixth key, so it is child 5,
        // ButtonDoubleGold. Any other child put into the row ahead of a button would shift the
        // indexes, and ResetButtons would make it visible too.
        foreach (var key in _buttonKeys)
        {
            // An untranslated key still gets its label, which the panel rewrites.
            var text = Localize.GetLocalizedString(key);
            var button = row.AddButton("Button_" + key, text.Length > 0 ? text : key, Anchor.Center, size: new Vector2(148f, 64f));
            button.Color = ButtonColor;
            button.Label!.FontSize = 22f;
            // The doubling button is the one whose label and glow the panel needs later. Both
            // variables are set only here, so the view's non-null marks on them hold only while
            // "gold" stays among the keys.
            if (key == "gold")
            {
                watchAds = button.Label;
                var glow = button.AddImage("Shine", Anchor.Stretch, color: new Color(1f, 1f, 0.7f, 0.35f));
                glow.Shape = Engine.Rendering.SpriteShape.RoundedRect;
                // The glow is added after the button's label, so it is moved to the front of the
                // child list to be drawn behind the text.
                glow.SetAsFirstSibling();
                shine = glow;
            }
        }
        // Sits in the gap over the buttons: they reach 34 + 64 = 98 from the window's bottom, and
        // the toast starts at 110. The count label ends at 456 and the cancel button begins at
        // 462.
        var toast = window.AddPanel("ToastAutoNext", Anchor.Bottom, size: new Vector2(600f, 44f), position: new Vector2(0f, -110f));
        var countdown = toast.AddLabel("CountDown", "", 24f, Anchor.Left, size: new Vector2(440f, 44f), position: new Vector2(16f, 0f), alignment: Alignment.Center);
        countdown.RichText = true;
        var cancel = toast.AddTextButton("Cancel", Localize.GetLocalizedString("cancel"), Anchor.Right, size: new Vector2(130f, 36f), position: new Vector2(-8f, 0f));
        cancel.Color = new Color(0.7f, 0.16f, 0.12f, 1f);
        cancel.Label!.FontSize = 20f;
        toast.Visible = false;
        // A lost raid pays nothing; the line stands where the rewards would.
        var noReward = window.AddLabel("NoReward", Localize.GetLocalizedString("raid_no_reward"), 28f, Anchor.Top, size: new Vector2(860f, CellSide),
            position: new Vector2(0f, 330f), alignment: Alignment.Center);
        // Hidden until OnLoseRaidMode shows it, which also empties the cells because both occupy
        // the same place.
        noReward.Visible = false;
        // The images that turn grey on a defeat, as Bind adds each to the panel's greyscale
        // effect. A new background image has to be listed here to follow; the portrait is left out
        // and keeps its colours.
        var tinted = new List<Image> { window, banner, frame, starTrack, stars };
        var view = new ResultView(root, title, rewards, portrait, window, stars, mapStage, levelMap, timeConsuming, timeRecord, watchAds!, shine!, row,
            toast, countdown, noReward, tinted, glyphs, cancel);
        return (view, template);
    }

    /// <summary>One more reward cell in the row, laid out like the first.</summary>
    public static QKItemView AddCell(UiNode rewards, Transform owner, int index)
    {
        // The panel passes its current cell count as the index, so names run on from the template:
        // Reward0, then Reward1.
        var view = QKItemViewBuilder.Build(rewards, CellName(index), CellSide);
        var cell = new GameObject(view.Root.Name, owner).AddComponent<QKItemView>();
        cell.Bind(view);
        return cell;
    }

    private static string CellName(int index) => "Reward" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The x of 300 clears the portrait frame, which ends at 60 + 180 = 240. The text stays empty
    /// until the panel writes it.
    /// </summary>
    private static Label Line(UiNode window, string name, float y)
    {
        var label = window.AddLabel(name, "", 28f, Anchor.TopLeft, size: new Vector2(600f, 36f), position: new Vector2(300f, y));
        label.RichText = true;
        return label;
    }
}
