/*
 * Builds the three fund windows in code. Each builder creates the window component on a new
 * object, lays a popup frame on the given layer, adds labels and buttons to the frame's body and
 * hands them to the component through Bind. Captions are localized once, at build time, while
 * value labels are left empty for the window or row to fill. The claim list differs in that its
 * rows are made on demand, by a factory passed to its window.
 */
using Engine.Ui;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Investment;

/// <summary>Lays out the fund's choose window, its daily claim window and the claim list of every bought fund.</summary>
public static class InvestmentWindowsBuilder
{
    /// <summary>
    /// Shared by the choose and daily windows. The title and the next-claim line derive their
    /// widths from it (720 - 160 = 560 and 720 - 120 = 600), but the offsets in Line are fixed
    /// numbers, so a new width means checking those too.
    /// </summary>
    public static readonly Vector2 Size = new(720f, 440f);

    /// <summary>
    /// Ties each window type to the method that builds it; a type left out here has no builder from
    /// this class.
    /// </summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.InvestmentChoose, Choose);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.InvestmentDaily, Daily);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.InvestmentDailyMultiPackage, ClaimList);
    }

    public static ControlUIInvestmentChoose Choose(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.InvestmentChoose), parent).AddComponent<ControlUIInvestmentChoose>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.InvestmentChoose), Size);
        var body = frame.Window;
        var title = Title(body);
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        // The fund's one store package: what it pays at once, each day and in all, and its price on the button.
        var instant = Line(body, "InstantValue", 110f, "investment_instant");
        var daily = Line(body, "DailyValue", 170f, "investment_each_day");
        var total = Line(body, "TotalValue", 230f, "investment_total");
        var buy = InventoryLook.Action(body, "Buy", Localize.GetLocalizedString("buy"), Anchor.Bottom, new Vector2(300f, 68f), new Vector2(0f, -30f), InventoryLook.Green);
        window.Bind(frame, new FundChooseView(title, instant, daily, total, buy), close);
        return window;
    }

    public static ControlUIInvestmentDaily Daily(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.InvestmentDaily), parent).AddComponent<ControlUIInvestmentDaily>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.InvestmentDaily), Size);
        var body = frame.Window;
        var title = Title(body);
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        var days = Line(body, "ContentTitle", 110f, "older_fund_days_left");
        var today = Line(body, "InstantValue", 170f, "older_fund_today");
        var later = Line(body, "OtherValue", 230f, "older_fund_later");
        // Starts at 290, 20 below the last value row, which ends at 230 + 40 = 270.
        var next = InventoryLook.Text(body, "NextClaim", 22f, Anchor.Top, new Vector2(Size.X - 120f, 36f), new Vector2(0f, 290f), Alignment.Center);
        var claim = InventoryLook.Action(body, "Claim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(260f, 68f), new Vector2(0f, -30f), InventoryLook.Green);
        window.Bind(frame, title, days, today, later, next, claim, close);
        return window;
    }

    public static readonly Vector2 ListSize = new(1000f, 600f);
    /// <summary>
    /// The scroll view takes its width from this, 920 + 20 = 940, so a wider row also widens the
    /// view inside the 1000 wide window.
    /// </summary>
    public static readonly Vector2 ClaimRowSize = new(920f, 150f);

    public static ControlUIInvestmentDailyMultiPackage ClaimList(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.InvestmentDailyMultiPackage), parent).AddComponent<ControlUIInvestmentDailyMultiPackage>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.InvestmentDailyMultiPackage), ListSize);
        var body = frame.Window;
        var title = InventoryLook.Text(body, "Title", 34f, Anchor.Top, new Vector2(ListSize.X - 160f, 50f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        title.Text = Localize.GetLocalizedString("older_fund_claim_title");
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        // Starts at 90, under the title that ends at 20 + 50 = 70, and is 600 - 110 = 490 high, so
        // it stops at 580, 20 short of the window's lower edge.
        var scroll = body.AddScrollView("ScrollView", vertical: true, horizontal: false, Anchor.Top, new Vector2(ClaimRowSize.X + 20f, ListSize.Y - 110f), new Vector2(0f, 90f));
        scroll.Content.SetAnchor(Anchor.Top);
        // The layout stacks the rows downwards with 14 between them, which is why ClaimRow passes
        // a zero position for its panel.
        scroll.Content.Layout = new LinearLayout(horizontal: false, 14f) { ChildAlignment = Alignment.Top };
        // Captured by the row factory below, so the number lives as long as the window and each
        // call names the next row: "Claim0", "Claim1" and so on.
        var count = 0;
        window.Bind(frame, scroll, () => ClaimRow(scroll.Content, count++), close);
        return window;
    }

    /// <summary>
    /// Builds one row and wraps its widgets in the item that fills them; the index goes into the
    /// node's name and does not choose the fund, which the item's Init receives.
    /// </summary>
    private static UiItemInvestmentClaim ClaimRow(UiNode list, int index)
    {
        var root = InventoryLook.Panel(list, "Claim" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Top, ClaimRowSize, Vector2.Zero);
        // The icon given here stands until the row's View shows the soul icon over it.
        var icon = root.AddIcon("Icon", Icons.IconKinds.Currency, 1, Anchor.Left, new Vector2(100f), new Vector2(20f, 0f));
        var title = InventoryLook.Text(root, "Title", 28f, Anchor.TopLeft, new Vector2(400f, 40f), new Vector2(140f, 12f));
        title.FontId = 1;
        var days = RowLine(root, "ContentTitle", 56f, "older_fund_days_left");
        var today = RowLine(root, "InstantValue", 84f, "older_fund_today");
        var later = RowLine(root, "OtherValue", 112f, "older_fund_later");
        var claim = InventoryLook.Action(root, "ClaimButton", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(200f, 64f), new Vector2(-24f, 0f), InventoryLook.Green);
        // Takes the same anchor, size and offset as the claim button, since the row shows one or
        // the other: the tick for a completed fund, the button otherwise. Move both together.
        var tick = InventoryLook.Text(root, "Tick", 56f, Anchor.Right, new Vector2(200f, 64f), new Vector2(-24f, 0f), Alignment.Center);
        tick.Text = "✔";
        tick.Color = InventoryLook.Green;
        // Hidden from the start, so the tick does not cover the button on a row whose View has not
        // run yet.
        tick.Visible = false;
        // Sits 52 below the button's middle, clear of the button's half height of 32.
        var next = InventoryLook.Text(root, "NextClaim", 18f, Anchor.Right, new Vector2(240f, 26f), new Vector2(-4f, 52f), Alignment.Center);
        return new UiItemInvestmentClaim(root, icon, title, claim, tick, days, today, later, next);
    }

    /// <summary>
    /// Adds a caption and returns the value label beside it. The caption spans 140 to 400 and the
    /// value starts at 410. Rows are 28 high and called 28 apart (56, 84, 112), so the last ends at
    /// 140 inside the 150 high row.
    /// </summary>
    private static Engine.Ui.Widgets.Label RowLine(UiNode row, string name, float y, string key)
    {
        InventoryLook.Text(row, name + "Caption", 20f, Anchor.TopLeft, new Vector2(260f, 28f), new Vector2(140f, y)).Text = Localize.GetLocalizedString(key);
        var value = InventoryLook.Text(row, name, 20f, Anchor.TopLeft, new Vector2(200f, 28f), new Vector2(410f, y));
        value.FontId = 1;
        return value;
    }

    /// <summary>
    /// Sets no text, since the window owning the label names it; the claim list makes its own title
    /// because it is wider and has a fixed text.
    /// </summary>
    private static Engine.Ui.Widgets.Label Title(UiNode body)
    {
        var title = InventoryLook.Text(body, "Title", 34f, Anchor.Top, new Vector2(Size.X - 160f, 50f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        return title;
    }

    /// <summary>
    /// Adds a caption on the left and returns the right-aligned value label. In the 720 wide window
    /// the caption ends at 60 + 360 = 420, just where the value begins (720 - 60 - 240), so
    /// widening either one makes them overlap.
    /// </summary>
    private static Engine.Ui.Widgets.Label Line(UiNode body, string name, float y, string key)
    {
        InventoryLook.Text(body, name + "Caption", 24f, Anchor.TopLeft, new Vector2(360f, 40f), new Vector2(60f, y)).Text = Localize.GetLocalizedString(key);
        var value = InventoryLook.Text(body, name, 26f, Anchor.TopRight, new Vector2(240f, 40f), new Vector2(-60f, y), Alignment.Right);
        value.FontId = 1;
        return value;
    }
}
