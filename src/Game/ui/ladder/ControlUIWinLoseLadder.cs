/*
 * Shows how a ladder battle ended, using one panel for both outcomes. Create builds the widgets
 * for winning and losing together and wires the buttons; UpdateWinLose then opens the panel, shows
 * the set that fits and writes the points and the turns left. The buttons hold no battle state:
 * they act on whichever ManagerModeBase instance is running when clicked. UpdateWinLose relies on
 * the GameManager that Create supplies, and belongs once per battle because each call also adds to
 * the fight count.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Pvp;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Ladder;

/// <summary>
/// The ladder battle's result: won or lost and the ladder points it gave; after a win "next" goes back to the ladder,
/// after a loss "replay" fights the same opponent again while a turn is left. "Home" always leaves.
/// </summary>
public sealed class ControlUIWinLoseLadder : QKBasePanel
{
    public const string RootName = nameof(ControlUIWinLoseLadder);
    public const string ReplayTurnsKey = "replay_turns_left";

    private static readonly Color _winBack = new(0.1f, 0.16f, 0.12f, 0.96f);
    private static readonly Color _loseBack = new(0.17f, 0.07f, 0.08f, 0.96f);

    private Image _back = null!;
    /// <summary>
    /// Assigned by Create right after AddComponent, which takes no arguments; UpdateWinLose needs
    /// it for the turns and the counter.
    /// </summary>
    private GameManager _game = null!;

    public UiNode content { get; private set; } = null!;

    public UiNode gridButton { get; private set; } = null!;

    public Button buttonRetry { get; private set; } = null!;

    public Label retryLabel { get; private set; } = null!;

    public Button buttonNext { get; private set; } = null!;

    public Button buttonHome { get; private set; } = null!;

    public Label valueLadderPoint { get; private set; } = null!;

    public Label headerWin { get; private set; } = null!;

    public Label headerLose { get; private set; } = null!;

    public UiNode particle { get; private set; } = null!;

    public bool isWin { get; private set; }

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static ControlUIWinLoseLadder Create(UiNode layer, Transform parent, GameManager game)
    {
        // Both are checked before the GameObject is made, so a null argument leaves no half-built
        // panel behind.
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(game);
        var panel = new GameObject(RootName, parent).AddComponent<ControlUIWinLoseLadder>();
        panel._game = game;
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        panel._back = content.AddImage("Background", Anchor.Stretch, color: _winBack);
        panel.particle = content.AddNode("Particle", Anchor.Top, new Vector2(700f, 200f), new Vector2(0f, 60f));
        // Twelve steps of 0.52 radians go almost once round an ellipse with radii 300 and 80:
        // spark 0 sits at (300, 0), spark 3 at about (3, 80). The sizes cycle through 14, 20 and
        // 26.
        for (var i = 0; i < 12; i++)
        {
            var spark = panel.particle.AddImage("Spark" + LadderLayout.Index(i), Anchor.Center, new Vector2(14f + i % 3 * 6f),
                new Vector2(MathF.Cos(i * 0.52f) * 300f, MathF.Sin(i * 0.52f) * 80f), LadderLayout.Gold);
            spark.Shape = Engine.Rendering.SpriteShape.Ellipse;
            spark.BlocksPointer = false;
        }
        // Both headers take the same spot, so only one may be visible at a time; UpdateWinLose
        // sees to that.
        panel.headerWin = Header(content, "HeaderWin", "victory", new Color(1f, 0.85f, 0.3f));
        panel.headerLose = Header(content, "HeaderLose", "defeat", new Color(1f, 0.45f, 0.4f));
        content.AddLabel("PointsCaption", Localize.GetLocalizedString("ladder_points"), 30f, Anchor.Center, new Vector2(400f, 44f), new Vector2(0f, -10f), Alignment.Center);
        panel.valueLadderPoint = content.AddLabel("ValueLadderPoint", "", 56f, Anchor.Center, new Vector2(400f, 70f), new Vector2(0f, 50f), Alignment.Center);
        panel.valueLadderPoint.FontId = 1;
        panel.valueLadderPoint.Color = LadderLayout.Gold;
        var grid = content.AddNode("GridButton", Anchor.Bottom, new Vector2(900f, 80f), new Vector2(0f, -80f));
        // The layout places the buttons, which is why they are added with a size but no position.
        grid.Layout = new LinearLayout(horizontal: true, 30f) { ChildAlignment = Alignment.Center };
        panel.gridButton = grid;
        panel.buttonRetry = grid.AddButton("ButtonRetry", " ", Anchor.Center, new Vector2(260f, 72f));
        panel.buttonRetry.Color = new Color(0.85f, 0.45f, 0.15f);
        // Kept because this caption holds the turn count and is written anew on each loss.
        panel.retryLabel = panel.buttonRetry.Label!;
        panel.buttonNext = grid.AddButton("ButtonNext", Localize.GetLocalizedString("auto_next"), Anchor.Center, new Vector2(260f, 72f));
        panel.buttonNext.Color = new Color(0.32f, 0.62f, 0.3f);
        panel.buttonHome = grid.AddButton("ButtonHome", Localize.GetLocalizedString("home"), Anchor.Center, new Vector2(220f, 72f));
        panel.content = content;
        panel.BindRoot(root);
        panel.buttonRetry.Clicked += Retry;
        // Instance is read at the click, not captured here, so the button reaches the mode running
        // at that time and does nothing when there is none.
        panel.buttonNext.Clicked += () => ManagerModeBase.Instance?.ReplayGame();
        panel.buttonHome.Clicked += () => ManagerModeBase.Instance?.BackMenu();
        return panel;
    }

    /// <summary>Fills and shows the result; every result counts as an arena battle joined.</summary>
    public void UpdateWinLose(bool isWin, int ladderPoint)
    {
        this.isWin = isWin;
        Open(isKeepParent: true);
        content.Visible = true;
        // From here each piece that depends on the outcome is set for both cases, so a panel used
        // again shows nothing of the previous result.
        _back.Color = isWin ? _winBack : _loseBack;
        headerWin.Visible = isWin;
        headerLose.Visible = !isWin;
        particle.Visible = isWin;
        buttonNext.Visible = isWin;
        buttonRetry.Visible = !isWin;
        // A missing current player counts as 0 turns and a negative count is raised to 0; either
        // way the caption shows 0 and the button is disabled.
        var turns = Math.Max(0, _game.currentDataPlayer?.NumberTurnLadderAvailable ?? 0);
        buttonRetry.Enabled = turns > 0;
        // After a win the old caption stays as it was, unseen, since the retry button is hidden.
        if (!isWin)
        {
            retryLabel.Text = Localize.GetFormatedLocalizedString(ReplayTurnsKey, Localize.GetLocalizedString("replay"), turns);
        }
        valueLadderPoint.Text = "+" + ladderPoint.ToString(CultureInfo.InvariantCulture);
        PvpFightCount.Count(_game.Counter);
    }

    /// <summary>Another battle against the same opponent, when the running battle is a ladder one.</summary>
    public static void Retry()
    {
        // With another mode running, or none, the click is ignored.
        if (ManagerModeBase.Instance is ManagerLadderMode ladder)
        {
            ladder.Retry();
        }
    }

    private static Label Header(UiNode content, string name, string key, Color color)
    {
        var header = content.AddLabel(name, Localize.GetLocalizedString(key), 84f, Anchor.Top, new Vector2(900f, 110f), new Vector2(0f, 110f), Alignment.Center);
        header.FontId = 1;
        header.Color = color;
        return header;
    }
}
