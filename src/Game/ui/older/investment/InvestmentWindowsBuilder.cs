using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Investment;

/// <summary>Lays out the fund's choose window and its daily claim window.</summary>
public static class InvestmentWindowsBuilder
{
    public static readonly Vector2 Size = new(720f, 440f);

    public static void RegisterAll(ResourceRegistry registry)
    {
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.InvestmentChoose, Choose);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.InvestmentDaily, Daily);
    }

    public static ControlUIInvestmentChoose Choose(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.InvestmentChoose), parent).AddComponent<ControlUIInvestmentChoose>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.InvestmentChoose), Size);
        var body = frame.Window;
        var title = Title(body);
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        var buy = InventoryLook.Action(body, "Buy", Localize.GetLocalizedString("buy"), Anchor.Bottom, new Vector2(260f, 68f), new Vector2(-150f, -30f), InventoryLook.Green);
        var buyMore = InventoryLook.Action(body, "BuyPackage", Localize.GetLocalizedString("buy"), Anchor.Bottom, new Vector2(260f, 68f), new Vector2(150f, -30f), InventoryLook.Accent);
        window.Bind(frame, title, [buy, buyMore], close);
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
        var claim = InventoryLook.Action(body, "Claim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(260f, 68f), new Vector2(0f, -30f), InventoryLook.Green);
        window.Bind(frame, title, days, today, later, claim, close);
        return window;
    }

    private static Engine.Ui.Widgets.Label Title(UiNode body)
    {
        var title = InventoryLook.Text(body, "Title", 34f, Anchor.Top, new Vector2(Size.X - 160f, 50f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        return title;
    }

    private static Engine.Ui.Widgets.Label Line(UiNode body, string name, float y, string key)
    {
        InventoryLook.Text(body, name + "Caption", 24f, Anchor.TopLeft, new Vector2(360f, 40f), new Vector2(60f, y)).Text = Localize.GetLocalizedString(key);
        var value = InventoryLook.Text(body, name, 26f, Anchor.TopRight, new Vector2(240f, 40f), new Vector2(-60f, y), Alignment.Right);
        value.FontId = 1;
        return value;
    }
}
