/*
 * Builds the sweep panel's widget tree in code and joins it to its panel component. Register hands
 * Create over as the panel's factory; Create runs Build first, because Bind needs the finished
 * view. Texts other than the close button's X start blank, so whoever receives the view has to
 * fill them.
 */
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby;

/// <summary>Lays out the sweep panel: the stage, the hero's level and experience, one sweep's rewards, the sweeps left and the two sweep buttons.</summary>
public static class QKPSkipCampaignBuilder
{
    public const string RootName = nameof(QKPSkipCampaign);
    public const float BarWidth = 420f;

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPSkipCampaign Create(UiNode layer, Transform parent, GameManager game)
    {
        var view = Build(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPSkipCampaign>();
        panel.Bind(view, game);
        return panel;
    }

    public static QKPSkipCampaignView Build(UiNode layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddImage("Dim", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f)).BlocksPointer = true;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(640f, 480f));
        var header = window.AddLabel("Header", "", 36f, Anchor.Top, new Vector2(560f, 50f), new Vector2(0f, 20f), Alignment.Center);
        header.FontId = 1;
        var close = window.AddButton("Close", "X", Anchor.TopRight, new Vector2(52f), new Vector2(-12f, 12f));
        var level = window.AddLabel("Level", "", 24f, Anchor.Top, new Vector2(BarWidth, 30f), new Vector2(0f, 80f));
        // Shares the level label's box, with the same width and the same offset of 80, and is kept
        // apart only by its right alignment, so move the two together.
        var percent = window.AddLabel("ExpPercent", "", 22f, Anchor.Top, new Vector2(BarWidth, 30f), new Vector2(0f, 80f), Alignment.Right);
        var track = window.AddImage("ExpTrack", Anchor.Top, new Vector2(BarWidth, 18f), new Vector2(0f, 116f), new Color(0.11f, 0.08f, 0.06f));
        // Starts zero wide at the left end of the BarWidth track, so no progress shows until it is
        // widened.
        var bar = track.AddImage("Exp", Anchor.Left, new Vector2(0f, 18f), color: new Color(0.80f, 0.62f, 0.28f));
        var description = window.AddLabel("Description", "", 22f, Anchor.Top, new Vector2(560f, 56f), new Vector2(0f, 146f), Alignment.Center);
        description.Wrap = true;
        var items = window.AddNode("Items", Anchor.Top, new Vector2(260f, 100f), new Vector2(0f, 210f));
        items.Layout = new LinearLayout(horizontal: true, 20f) { ChildAlignment = Alignment.Center };
        var gold = QKItemViewBuilder.Build(items, "Gold", 96f);
        var exp = QKItemViewBuilder.Build(items, "Exp", 96f);
        var turn = window.AddLabel("Turn", "", 24f, Anchor.Top, new Vector2(400f, 30f), new Vector2(0f, 322f), Alignment.Center);
        // Offsets of 125 either side of the middle and widths of 220 leave a gap of 30 between the
        // two buttons.
        var one = window.AddButton("Skip1", " ", Anchor.Bottom, new Vector2(220f, 70f), new Vector2(-125f, -26f));
        var ten = window.AddButton("Skip10", " ", Anchor.Bottom, new Vector2(220f, 70f), new Vector2(125f, -26f));
        // Passed by position, percent before level although level is made first; both are labels,
        // so a swap would still compile.
        return new QKPSkipCampaignView(root, header, percent, level, bar, description, gold, exp, turn, one, ten, close);
    }
}
