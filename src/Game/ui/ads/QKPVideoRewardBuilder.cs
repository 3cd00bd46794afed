/*
 * Builds the node tree of the video panel in code and hands it to the panel. Register gives Create
 * to the panel registry; Create adds the panel component, lays out the window from top to bottom
 * and ends with Bind, which needs the finished view because it fills the cells, writes the hint
 * and hooks up the buttons. The number of cells comes from the video reward table, so a new row
 * there widens the layout without a change here.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Ads;

/// <summary>Lays out the video panel: a row of reward cells, one per design row, the day's time left, the VIP hint, the delay and the watch button.</summary>
public static class QKPVideoRewardBuilder
{
    public const string RootName = nameof(QKPVideoReward);
    public const float CellSide = 150f;
    public const float CellGap = 40f;

    private static readonly Color _select = new(1f, 0.85f, 0.2f, 0.45f);
    private static readonly Color _disable = new(0f, 0f, 0f, 0.65f);
    private static readonly Color _indicator = new(0.3f, 1f, 0.4f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPVideoReward Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPVideoReward>();
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        // Catches the pointer across the whole layer, so what lies under the panel cannot be
        // pressed while it is open.
        content.AddImage("Dim", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f)).BlocksPointer = true;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(1000f, 600f));
        var title = window.AddLabel("Title", Localize.GetLocalizedString("home_video"), 36f, Anchor.Top, new Vector2(900f, 56f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-14f, 14f));
        var cooldown = window.AddLabel("Cooldown", "", 24f, Anchor.Top, new Vector2(900f, 36f), new Vector2(0f, 84f), Alignment.Center);
        cooldown.RichText = true;
        cooldown.RichText = true;

        // Without the data manager the count is 0 and no cell is built.
        var count = ObjectDataManager.Instance?.listDataVideoRewardMain.Count ?? 0;
        var row = window.AddNode("Cells", Anchor.Center, new Vector2(1f), new Vector2(0f, -30f));
        var cells = new List<VideoRewardCellView>();
        // Centres the row on its node. Cells stand 190 apart, so five of them start at -380 and
        // end at 380.
        var left = -(count - 1) * (CellSide + CellGap) / 2f;
        for (var i = 0; i < count; i++)
        {
            // The slot is 20 wider than its item, which leaves a rim of 10 on each side where the
            // selection colour shows.
            var slot = row.AddNode("Cell" + i.ToString(CultureInfo.InvariantCulture), Anchor.Center, new Vector2(CellSide + 20f), new Vector2(left + i * (CellSide + CellGap), 0f));
            var select = slot.AddImage("Select", Anchor.Stretch, color: _select);
            select.Shape = SpriteShape.RoundedRect;
            var item = QKItemViewBuilder.Build(slot, "Item", CellSide);
            // Added after the item so that the dark cover and its tick lie over it; the selection
            // was added before, to lie behind.
            var disable = slot.AddImage("Disable", Anchor.Stretch, color: _disable);
            disable.Shape = SpriteShape.RoundedRect;
            disable.AddLabel("Taken", "✓", 64f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.5f, 1f, 0.5f);
            var indicator = slot.AddImage("Indicator", Anchor.Bottom, new Vector2(36f, 36f), new Vector2(0f, 40f), _indicator);
            indicator.Shape = SpriteShape.Ellipse;
            cells.Add(new VideoRewardCellView(item, select, disable, indicator));
        }
        // Sits behind the last cell: with five cells, -380 + 4 * 190 = 380. It hangs on the
        // window, not the row, so it repeats the row's -30 offset, and its extra 44 shows past the
        // slot as a rim of 12.
        var final = window.AddImage("EffectRewardFinal", Anchor.Center, new Vector2(CellSide + 44f), new Vector2(left + (count - 1) * (CellSide + CellGap), -30f),
            new Color(1f, 0.6f, 0.1f, 0.35f));
        final.Shape = SpriteShape.RoundedRect;
        // Takes the row's place among the window's children, which puts it before the row and so
        // under the cells.
        final.SetSiblingIndex(row.SiblingIndex);

        var suggest = window.AddLabel("Suggest", "", 22f, Anchor.Bottom, new Vector2(900f, 34f), new Vector2(0f, -150f), Alignment.Center);
        suggest.RichText = true;
        var delay = window.AddLabel("DelayAds", "", 24f, Anchor.Bottom, new Vector2(900f, 34f), new Vector2(0f, -112f), Alignment.Center);
        delay.RichText = true;
        delay.RichText = true;
        // Added before the button and larger than it, so it shows as a glow 15 wide at the sides
        // and 10 above and below.
        var fx = window.AddImage("FxButtonAds", Anchor.Bottom, new Vector2(300f, 92f), new Vector2(0f, -12f), new Color(1f, 0.85f, 0.3f, 0.4f));
        fx.Shape = SpriteShape.RoundedRect;
        var watch = window.AddButton("WatchAds", Localize.GetLocalizedString("home_video"), Anchor.Bottom, new Vector2(270f, 72f), new Vector2(0f, -22f));
        watch.Color = new Color(0.25f, 0.6f, 0.3f);
        // A play badge: the panel tints the badge, the play mark stays dark on it.
        var icon = watch.AddImage("IconAds", Anchor.Left, new Vector2(52f, 40f), new Vector2(18f, 0f));
        icon.Shape = SpriteShape.RoundedRect;
        icon.Roundness = 0.35f;
        // The badge and its play mark let the pointer through, so a tap on them still presses the
        // watch button.
        icon.BlocksPointer = false;
        var play = icon.AddLabel("Play", "▶", 24f, Anchor.Stretch, position: new Vector2(2f, 0f), alignment: Alignment.Center);
        play.Color = new Color(0.12f, 0.2f, 0.14f);
        play.BlocksPointer = false;
        panel.Bind(new QKPVideoRewardView(root, cells, final, cooldown, suggest, delay, watch, icon, fx, close), game);
        return panel;
    }
}
