/*
 * Lays out the bank page and binds it to a TabBank. Create makes the tier list with its first row,
 * the three sum labels, a decorative coin pile and the claim button. The page also receives
 * NewRow, a delegate for adding further tier rows when it needs them. The texts start empty; a
 * row's are written by BankElementView.FillData.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Inventory;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Events.Noel;

/// <summary>Lays out the bank page: the tier rows in a sideways list on the left half, the three sums and the claim button on the right.</summary>
public static class NoelBankBuilder
{
    public static readonly Vector2 RowSize = new(760f, 96f);
    /// <summary>
    /// Distance from one row's top to the next. The layout wants only the gap, so it is given 108 -
    /// 96 = 12.
    /// </summary>
    public const float RowStep = 108f;

    public static TabBank Create(UiNode parent, Transform owner)
    {
        var page = new GameObject(nameof(TabBank), owner).AddComponent<TabBank>();
        var root = NoelPages.Root(parent, nameof(TabBank));
        NoelPages.Title(root, "noel_tab_bank");
        // Despite the summary above, the list scrolls up and down. It is 20 units wider than a
        // row.
        var scroll = root.AddScrollView("ScrollBank", vertical: true, horizontal: false, Anchor.Left, new Vector2(RowSize.X + 20f, 500f), new Vector2(30f, 30f));
        scroll.Content.Layout = new LinearLayout(horizontal: false, RowStep - RowSize.Y);
        var count = 0;
        // The counter is captured, so numbering carries on across calls: the first row is Bank0,
        // and the page's first own call makes Bank1.
        BankElementView NewRow() => Row(scroll.Content, count++);
        var first = NewRow();
        var centre = page.GameObject.AddComponent<CenterOnChild>();
        centre.Bind(scroll);
        var side = root.AddNode("Side", Anchor.Right, size: new Vector2(560f, 500f), position: new Vector2(-30f, 30f));
        var spent = Sum(side, "MoneySpend", 0f);
        var unclaimed = Sum(side, "RewardValue", 70f);
        var total = Sum(side, "TotalRewarded", 140f);
        // A coin pile for the look of a bank.
        for (var i = 0; i < 5; i++)
        {
            // Coins alternate between x = -20 and 10 while each sits 20 higher than the last, from
            // 330 up to 250. They are 30 high, so they overlap into a stack.
            var coin = side.AddImage("Coin" + i.ToString(CultureInfo.InvariantCulture), Anchor.Top, size: new Vector2(90f, 30f),
                position: new Vector2(-20f + (i % 2 * 30f), 330f - (i * 20f)), color: NoelLook.Gold);
            coin.Shape = SpriteShape.Ellipse;
            coin.BlocksPointer = false;
        }
        var claim = InventoryLook.Action(side, "ButtonClaim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(280f, 76f), new Vector2(0f, -10f),
            InventoryLook.Green);
        page.Bind(root, first, NewRow, centre, spent, unclaimed, total, claim);
        return page;
    }

    /// <summary>
    /// Callers step y by 70 for labels 56 high, leaving 14 between the sums. Rich text is on so
    /// that the page can put markup in them.
    /// </summary>
    private static Engine.Ui.Widgets.Label Sum(UiNode side, string name, float y)
    {
        var label = side.AddLabel(name, "", 30f, Anchor.Top, size: new Vector2(540f, 56f), position: new Vector2(0f, y), alignment: Alignment.Center);
        label.RichText = true;
        label.FontId = 1;
        return label;
    }

    private static BankElementView Row(UiNode content, int index)
    {
        var box = content.AddPanel("Bank" + index.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, size: RowSize, color: NoelLook.Row);
        box.Shape = SpriteShape.RoundedRect;
        var glow = box.AddImage("Glow", Anchor.Stretch, color: NoelLook.Glow);
        glow.Shape = SpriteShape.RoundedRect;
        glow.BlocksPointer = false;
        // The three labels share the 760-unit row without touching: range from 20 to 300, rate
        // from 300 to 540, earned from 580 to 740. Widening one means narrowing another.
        var range = box.AddLabel("Range", "", 28f, Anchor.Left, size: new Vector2(280f, 60f), position: new Vector2(20f, 0f), alignment: Alignment.Left);
        range.FontId = 1;
        var rate = box.AddLabel("Rate", "", 24f, Anchor.Center, size: new Vector2(240f, 60f), position: new Vector2(40f, 0f), alignment: Alignment.Center);
        rate.Color = NoelLook.Gold;
        var earned = box.AddLabel("Earned", "", 28f, Anchor.Right, size: new Vector2(160f, 60f), position: new Vector2(-20f, 0f), alignment: Alignment.Right);
        earned.Color = new Engine.Mathematics.Color(0.3f, 0.93f, 0.42f);
        return new BankElementView(box, range, rate, earned, glow);
    }
}
