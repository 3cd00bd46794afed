/*
 * Checks the helpers for lists, buttons and text strips: grouping records into rows, feeding those
 * rows to a recycled list, hitting a button by its texture's opaque pixels, and scrolling a label
 * that is too long. Shop is a small concrete content class that writes down each row it is asked
 * to fill. ShopList joins it to a list whose view callback calls back into it, so SetUp must come
 * before SetDataItems.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Helpers;
using TestSupport;
using Xunit;

namespace Game.Tests.Helpers;

[Collection(SceneCollection.Name)]
public sealed class ListHelperTests
{
    private sealed class Shop : QKBaseContentEnhance<string>
    {
        public List<string> Filled { get; } = [];

        protected override void SetData(UiNode view, string tab, CellData row) =>
            Filled.Add(tab + ":" + string.Join(",", row.dictData));
    }

    /// <summary>
    /// The last row keeps whatever is left, so 7 records at 3 a row give 3, 3 and 1. No records
    /// give no rows at all, not one empty row.
    /// </summary>
    public static TheoryData<int, int, string> Splits => new()
    {   // records, per row, rows
        { 7, 3, "0,1,2|3,4,5|6" },
        { 8, 4, "0,1,2,3|4,5,6,7" },
        { 3, 1, "0|1|2" },
        { 0, 3, "" },
    };

    [Theory, MemberData(nameof(Splits))]
    public void RecordsAreGroupedIntoRowsInTheirOrder(int records, int perRow, string rows)
    {
        using var game = HeadlessGame.StartScene("Shop", _ => { });
        var shop = new GameObject("Shop").AddComponent<Shop>();
        shop.numberCellInGroup = perRow;
        var split = shop.SplitDataToList(Enumerable.Range(0, records).ToList());
        Assert.Equal(rows, string.Join("|", split.Select(r => string.Join(",", r.dictData))));
    }

    private static (HeadlessGame Game, Shop Shop, RecycledList List) ShopList(int perRow)
    {
        var game = HeadlessGame.StartScene("Shop", _ => { });
        var canvas = UiCanvas.Create("Screen");
        var shop = new GameObject("Shop").AddComponent<Shop>();
        shop.tab = "skins";
        shop.sizeCell = 120f;
        shop.numberCellInGroup = perRow;
        // The callback captures the shop, so views are made by the list and filled by the shop as
        // rows come into sight.
        var list = canvas.Root.AddRecycledList("Rows", () => new UiNode("Row"), (view, i) => shop.GetCellView(null!, view, i), size: new Vector2(600f, 400f));
        return (game, shop, list);
    }

    [Fact]
    public void TheListShowsOneRowViewPerGroupAndNoneAfterAnEmptySet()
    {
        var (game, shop, list) = ShopList(3);
        using var _ = game;
        shop.SetUp(list);
        shop.SetDataItems(Enumerable.Range(1, 7).ToList(), isRefresh: false);
        game.RunFrames(1);
        Assert.Equal(3, list.ItemCount);
        Assert.Equal(120f, list.CellSize.Y);
        // Seven records at three a row make three views. Asking whether a row is contained leaves
        // open how often or in what order the rows were filled.
        Assert.Contains("skins:1,2,3", shop.Filled);
        Assert.Contains("skins:7", shop.Filled);

        // A null set counts as an empty one and must clear the rows of the set before. The type is
        // spelled out because null gives the compiler nothing to infer it from.
        shop.SetDataItems<int>(null, isRefresh: true);
        game.RunFrames(1);
        Assert.Empty(shop.listItem);
        Assert.Equal(0, list.ItemCount);
    }

    [Fact]
    public void ARowOfNoRecordsIsRefusedWhenThePanelIsSetUp()
    {
        var (game, shop, list) = ShopList(0);
        using var _ = game;
        // The row size is checked at set-up, before any records arrive, so a size of zero fails
        // here and not later while splitting.
        Assert.Throws<InvalidOperationException>(() => shop.SetUp(list));
    }

    // 16 x 16, opaque but for 4 x 4 transparent corners.
    private static Texture CorneredTexture()
    {
        var pixels = new byte[16 * 16 * 4];
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                var corner = (x < 4 || x >= 12) && (y < 4 || y >= 12);
                // Each pixel takes four bytes with alpha last, so the pixel at x 12, y 0 has its
                // alpha at (0 * 16 + 12) * 4 + 3 = 51. Colours stay zero, since alpha alone
                // matters to the hit test.
                pixels[(y * 16 + x) * 4 + 3] = corner ? (byte)0 : (byte)255;
            }
        }
        return Texture.FromPixels(16, 16, pixels);
    }

    /// <summary>
    /// The 4 pixel border is not stretched, so the clear corners cover 4 x 4 units of the 200 x 80
    /// button. (197, 77) is 3 from the far edges and misses, while (2, 40) lies on the opaque left
    /// edge. A texture whose pixels cannot be read is never hit, even at the centre.
    /// </summary>
    public static TheoryData<float, float, bool, bool> Touches => new()
    {   // touch from the button's top-left, readable texture, hit
        { 2f, 2f, true, false },
        { 197f, 77f, true, false },
        { 100f, 40f, true, true },
        { 2f, 40f, true, true },
        { 100f, 40f, false, false },
    };

    [Theory, MemberData(nameof(Touches))]
    public void ANineSliceButtonIsHitOnlyOnItsOpaquePixels(float x, float y, bool readable, bool hit)
    {
        using var game = HeadlessGame.StartScene("Hit", _ => { });
        var canvas = UiCanvas.Create("Screen");
        var button = canvas.Root.AddButton("Buy", "Buy", size: new Vector2(200f, 80f));
        button.Texture = readable ? CorneredTexture() : Texture.FromFile("missing.png", 16, 16);
        button.SliceBorder = new Padding(4f);
        var test = new GameObject("Hit").AddComponent<UIHitAlphaTest>();
        test.widget = button;
        var clicks = 0;
        button.Clicked += () => clicks++;
        game.RunFrames(1);

        // The offsets are in the button's own units, so they are scaled to match the world
        // rectangle.
        var point = button.WorldRect.Min + new Vector2(x, y) * button.WorldTransform.Scale;
        Assert.Equal(hit, test.HitCheck(point));
        game.Tap(point);
        Assert.Equal(hit ? 1 : 0, clicks);
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.2f, true)]
    public void ATriangleTooThinToHaveAnAreaNeverHits(float width, bool hit)
    {
        using var game = HeadlessGame.StartScene("Hit", _ => { });
        var test = new GameObject("Hit").AddComponent<UIHitAlphaTest>();
        var opaque = Texture.FromPixels(1, 1, [255, 255, 255, 255]);
        var v1 = Vector2.Zero;
        var v2 = new Vector2(0f, 1f);
        var v3 = new Vector2(width, 1f);
        // The areas are 0.025 and 0.1, and the limit lies between them. The touch point is on the
        // slanted edge from v1 to v3, so an edge counts as inside when the triangle is wide
        // enough.
        Assert.Equal(hit, test.CheckTriangle(new Vector2(width / 2f, 0.5f), v1, v2, v3, Vector2.Zero, Vector2.UnitY, Vector2.One, opaque));
    }

    [Fact]
    public void AShortTextStaysAndALongOneScrollsAFrameAtATimeAndComesBackFromTheRight()
    {
        using var game = HeadlessGame.StartScene("Strip", _ => { });
        var canvas = UiCanvas.Create("Screen");
        var strip = canvas.Root.AddPanel("Strip", size: new Vector2(300f, 40f));
        var label = strip.AddLabel("News", "Short", anchor: Anchor.Center, size: new Vector2(120f, 40f));
        var loop = new GameObject("Loop").AddComponent<LoopText>();
        loop.text = label;
        loop.background = strip;
        loop.scrollSpeed = 50f;
        game.RunFrames(5);
        Assert.False(loop.isLoop);
        var still = label.AnchoredPosition;

        // The label grows from 120 to 320, wider than the strip's 300, which is what starts the
        // loop.
        label.SizeDelta = new Vector2(320f, 40f);
        game.RunFrames(1);
        Assert.True(loop.isLoop);
        Assert.Equal(Vector2.Zero, label.Pivot);
        var start = label.AnchoredPosition.X;
        game.RunFrames(2);
        // Two frames move it 2 * 50 = 100, so the speed is counted per frame and not per second.
        Assert.Equal(start - 100f, label.AnchoredPosition.X);
        Assert.Equal(still.Y, label.AnchoredPosition.Y);
        var seen = new List<float>();
        // One round is about 300 + 320 = 620 units, and 20 frames cover 1000, so the label must
        // re-enter at least once.
        for (var frame = 0; frame < 20; frame++)
        {
            game.RunFrames(1);
            seen.Add(label.AnchoredPosition.X);
        }
        Assert.Contains(300f, seen); // gone past its own width to the left, it enters at the strip's right edge
    }
}
