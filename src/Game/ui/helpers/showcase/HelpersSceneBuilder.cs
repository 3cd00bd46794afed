/*
 * Builds the lists scene and leaves filling the lists to a later frame. Build makes the backdrop,
 * then the ranking, the shop and the ticker on one canvas, and last hands the ranking's wrap and
 * layout, the shop and the rewards to HelpersStart. On its second Update that component starts the
 * wrap, jumps to ShownRow and fills the shop, so the ranking cells keep the text "Row" until then.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Helpers.Showcase;

/// <summary>Lays out the lists scene: a 50-row ranking on the left, a shop in rows of three on the right, a ticker on top.</summary>
public static class HelpersSceneBuilder
{
    public const int RankingRows = 50;
    /// <summary>
    /// Eight cells at 56 units each span 448, a little over the 400-unit list window, and are
    /// reused for all 50 rows.
    /// </summary>
    public const int RankingCells = 8;
    public const int RankingRowHeight = 56;
    /// <summary>
    /// Counted from zero: the jump scrolls 20 * 56 = 1120 units down, and the first cell then shows
    /// rank 21.
    /// </summary>
    public const int ShownRow = 20;

    private static readonly (string Key, int Amount)[] _rewards =
    [
        ("gold", 1_000), ("gold", 25_000), ("exp", 500), ("soul_symbol", 40), ("stamina_symbol", 30),
        ("exp", 12_000), ("gold", 250_000), ("soul_symbol", 300), ("stamina_symbol", 120), ("gold", 1_500_000),
    ];

    public static void Build(Scene scene)
    {
        // Must come first: it initialises the language if none is set, and Ticker reads localized
        // text during this build.
        var stage = HelpersScene.Backdrop();
        Sign(stage);
        var canvas = UiCanvas.Create("Helpers");
        var root = canvas.Root;
        Ranking(root, out var wrap, out var info);
        var shop = Shop(root);
        Ticker(root);
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var start = new GameObject("Start").AddComponent<HelpersStart>();
        start.Wrap = wrap;
        start.Info = info;
        start.Shop = shop;
        start.Rewards = _rewards;
    }

    private static void Sign(GameObject stage)
    {
        var post = new GameObject("Signpost", stage.Transform);
        post.Transform.Position = new Vector3(0f, -2.6f, 0f);
        var pole = post.AddComponent<Engine.Rendering.SpriteRenderer>();
        pole.Size = new Vector2(0.25f, 2.4f);
        pole.Pivot = new Vector2(0.5f, 0f);
        pole.Color = new Color(0.45f, 0.3f, 0.18f, 1f);
    }

    private static void Ranking(UiNode root, out DrovikWrap<Button> wrap, out DrovikWrapContentInfo info)
    {
        var panel = root.AddPanel("Ranking", Anchor.Left, size: new Vector2(340f, 470f), position: new Vector2(30f, 30f));
        panel.AddLabel("Title", "#", 24f, Anchor.Top, size: new Vector2(300f, 40f), position: new Vector2(0f, 10f));
        var list = panel.AddScrollView("List", anchor: Anchor.Bottom, size: new Vector2(320f, 400f), position: new Vector2(0f, -10f));
        list.Inertia = true;
        for (var i = 0; i < RankingCells; i++)
        {
            var cell = list.Content.AddButton("Cell" + i, "Row");
            // The cells start on top of each other, and starting the wrap spaces them out. With
            // vertical anchors and pivot at zero, AnchoredPosition.Y is the distance down the
            // content, which the wrap reads and writes.
            cell.AnchorMin = Vector2.Zero;
            cell.AnchorMax = new Vector2(1f, 0f);
            cell.Pivot = Vector2.Zero;
            cell.SizeDelta = new Vector2(-8f, RankingRowHeight - 6);
        }
        info = new GameObject("RankingInfo").AddComponent<DrovikWrapContentInfo>();
        info.grid = list.Content;
        info.itemSize = RankingRowHeight;
        // Real indexes count down from 0 in a vertical list, so 50 rows run from 0 to -49.
        info.minIndex = 1 - RankingRows;
        info.maxIndex = 0;
        // Real index 0 gives rank 1 with 62,500, and -49 gives rank 50 with 1,250.
        wrap = new DrovikWrap<Button>
        {
            onInitializeItem = (cell, _, real) =>
                cell.Label!.Text = UtilityGame.Format(Localize.GetLocalizedString("helpers_rank"), -real + 1, (RankingRows + real) * 1_250),
        };
    }

    private static ShowcaseShop Shop(UiNode root)
    {
        var panel = root.AddPanel("Shop", Anchor.Right, size: new Vector2(420f, 470f), position: new Vector2(-30f, 30f));
        var shop = new GameObject("ShopRows").AddComponent<ShowcaseShop>();
        shop.tab = "rewards";
        shop.sizeCell = 130f;
        shop.numberCellInGroup = 3;
        var list = panel.AddRecycledList("Rows", ShopRow, (view, i) => shop.GetCellView(null!, view, i), size: new Vector2(400f, 450f));
        shop.SetUp(list);
        return shop;
    }

    private static UiNode ShopRow()
    {
        var row = new UiNode("Row");
        row.Layout = LinearLayout.Row(10f);
        // Three tiles match the shop's numberCellInGroup; 3 * 120 plus two gaps of 10 makes 380,
        // within the list's 400.
        for (var i = 0; i < 3; i++)
        {
            var tile = row.AddPanel("Tile" + i, Anchor.TopLeft, size: new Vector2(120f, 120f), color: new Color(0.2f, 0.26f, 0.4f, 1f));
            // ShowcaseShop.SetData takes child 0 as the name and child 1 as the amount, so the
            // order of these two labels matters.
            tile.AddLabel("Name", "", 20f, Anchor.Top, size: new Vector2(110f, 40f), position: new Vector2(0f, 14f));
            tile.AddLabel("Amount", "", 26f, Anchor.Bottom, size: new Vector2(110f, 40f), position: new Vector2(0f, -16f));
        }
        return row;
    }

    private static void Ticker(UiNode root)
    {
        var strip = root.AddPanel("Ticker", Anchor.Top, size: new Vector2(560f, 44f), position: new Vector2(0f, 16f), color: new Color(0.05f, 0.05f, 0.1f, 0.8f));
        strip.ClipChildren = true;
        // At 1100 units the text is wider than the 560-unit strip, which is why the strip clips
        // its children.
        var text = strip.AddLabel("News", Localize.GetLocalizedString("helpers_news"), 24f, Anchor.Left, size: new Vector2(1100f, 40f));
        text.Alignment = Alignment.Left;
        var loop = new GameObject("Ticker").AddComponent<LoopText>();
        loop.text = text;
        loop.background = strip;
        loop.scrollSpeed = 2f;
    }
}
