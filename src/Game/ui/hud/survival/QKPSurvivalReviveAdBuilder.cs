/*
 * Builds the widget tree of the revive offer and hands it to its panel. Register gives the
 * resource registry Create as the factory; Create makes the component, has Build lay out the
 * widgets and binds the view. Build leaves the bonus lines and the countdown empty: Bind writes
 * them, and the panel's CountTime then keeps the countdown and the two buttons up to date.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Hud.Survival;

/// <summary>Lays out the revive offer at 1280x720: the title, the five revive bonuses, the countdown, and the video and result buttons.</summary>
public static class QKPSurvivalReviveAdBuilder
{
    public const string RootName = nameof(QKPSurvivalReviveAd);
    /// <summary>
    /// Matches the keys of QKPSurvivalReviveAd.BonusKey: 0 to 3 have their own and 4 takes the
    /// default, so a sixth line would repeat the skill text.
    /// </summary>
    public const int BonusLines = 5;

    private static readonly Color _line = new(0.16f, 0.2f, 0.3f, 0.9f);
    private static readonly Color _video = new(0.85f, 0.35f, 0.2f);
    private static readonly Color _result = new(0.25f, 0.45f, 0.85f);

    public static void Register(Engine.Resources.ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPSurvivalReviveAd Create(UiNode layer, Transform parent)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPSurvivalReviveAd>();
        // Bind starts the 10-second countdown, so the time runs from the panel's creation, not
        // from its first opening.
        panel.Bind(Build(layer));
        return panel;
    }

    public static SurvivalReviveAdView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        var window = content.AddPanel("Window", Anchor.Center, size: new Vector2(640f, 560f));
        var title = window.AddLabel("Title", Localize.GetLocalizedString("survival_revive_title"), 40f, Anchor.Top, size: new Vector2(580f, 56f),
            position: new Vector2(0f, 22f), alignment: Alignment.Center);
        title.FontId = 1;
        title.BestFit = true;
        var lines = new List<Label>();
        for (var i = 0; i < BonusLines; i++)
        {
            // Rows are 44 high and start 52 apart, from 92 for the first to 92 + 4 * 52 = 300 for
            // the fifth, which ends at 344; the countdown begins at 560 - 112 - 40 = 408.
            var row = window.AddImage("Bonus" + i.ToString(CultureInfo.InvariantCulture), Anchor.Top, size: new Vector2(520f, 44f),
                position: new Vector2(0f, 92f + (i * 52f)), color: _line);
            row.Shape = SpriteShape.RoundedRect;
            var mark = row.AddImage("Mark", Anchor.Left, size: new Vector2(30f), position: new Vector2(10f, 0f), color: new Color(0.45f, 0.95f, 0.45f));
            mark.Shape = SpriteShape.Ellipse;
            mark.AddLabel("Plus", "+", 22f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.1f, 0.15f, 0.1f);
            // The order of this list is the order of the bonuses, because Bind picks each text by
            // the label's index.
            lines.Add(row.AddLabel("Text", "", 24f, Anchor.Stretch, position: new Vector2(54f, 0f), alignment: Alignment.Left));
        }
        var countdown = window.AddLabel("Countdown", "", 28f, Anchor.Bottom, size: new Vector2(560f, 40f), position: new Vector2(0f, -112f), alignment: Alignment.Center);
        countdown.Color = new Color(1f, 0.85f, 0.35f);
        var watch = window.AddButton("Watch", Localize.GetLocalizedString("survival_revive_watch"), Anchor.Bottom, size: new Vector2(300f, 72f),
            position: new Vector2(0f, -30f));
        watch.Color = _video;
        // Takes the same place as the watch button, so only one of the two may show; the result
        // starts hidden and CountTime swaps them when the time is up.
        var result = window.AddButton("Result", Localize.GetLocalizedString("survival_revive_result"), Anchor.Bottom, size: new Vector2(300f, 72f),
            position: new Vector2(0f, -30f));
        result.Color = _result;
        result.Visible = false;
        return new SurvivalReviveAdView(root, lines, countdown, watch, result);
    }
}
