/*
 * Assembles the winter event window from code and registers it with its pages. RegisterAll records
 * Create as the window's factory and lets NoelPages record the page factories. Create builds the
 * frame and header, then the tab strip and the scaled page area, makes one UITabNoel for each
 * entry of Tabs, and finally binds everything to a ControlUIEventNoel. The tabs must be in the
 * strip's list before the window starts, because starting focuses the first of them.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework;
using Game.App;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Noel;

/// <summary>
/// Lays out the winter window: the title with a small tree, the coin balance and the time left, the strip of
/// eight tabs and the page area with its dimmed backing; registers the window and its eight pages.
/// </summary>
public static class ControlUIEventNoelBuilder
{
    /// <summary>
    /// The page area depends on this: it begins 160 from the top and, once scaled, is about 538
    /// high, so it ends near 698 of the 705 available.
    /// </summary>
    public static readonly Vector2 Size = new(1250f, 705f);
    /// <summary>
    /// Page builders place their nodes in these units, before scaling. 1440 by 640 is shown as 1210
    /// by about 538, which leaves 20 units free on each side of the window.
    /// </summary>
    public static readonly Vector2 PageSize = new(1440f, 640f);
    public const float TabWidth = 144f;

    /// <summary>Pages are laid out at <see cref="PageSize"/> and shown at this scale.</summary>
    public const float PageScale = 1210f / 1440f;

    /// <summary>
    /// The order here is the order on screen, left to right. The first entry is also the page
    /// focused at start and the one shown without the dimmed backing, so putting another kind first
    /// changes both.
    /// </summary>
    public static readonly (UiTabNoel Kind, string Key, string Glyph)[] Tabs =
    [
        (UiTabNoel.Summary, "noel_tab_summary", "★"),
        (UiTabNoel.Introduce, "noel_tab_introduce", "✦"),
        (UiTabNoel.AccumulateSpend, "noel_tab_spend", "$"),
        (UiTabNoel.Bank, "noel_tab_bank", "⛁"),
        (UiTabNoel.Quest, "noel_tab_quest", "✓"),
        (UiTabNoel.Spin, "noel_tab_spin", "✺"),
        (UiTabNoel.Chest, "noel_tab_chest", "▣"),
        (UiTabNoel.Shop, "noel_tab_shop", "♦"),
    ];

    public static void RegisterAll(ResourceRegistry registry)
    {
        GameWindows.Register(registry, TypeWindowInMainMenu.NoelEvent, Create);
        NoelPages.RegisterAll(registry);
    }

    public static ControlUIEventNoel Create(UiNode layer, Transform parent, GameManager game)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.NoelEvent), parent).AddComponent<ControlUIEventNoel>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.NoelEvent), Size);
        var body = frame.Window;
        body.Color = NoelLook.Frame;
        Tree(body);
        var title = body.AddLabel("Title", Localize.GetLocalizedString("noel_title"), 34f, Anchor.TopLeft, size: new Vector2(400f, 56f), position: new Vector2(100f, 12f),
            alignment: Alignment.Left);
        title.FontId = 1;
        title.Color = NoelLook.Snow;
        var coinBox = body.AddPanel("CoinBox", Anchor.Top, size: new Vector2(260f, 52f), position: new Vector2(60f, 14f), color: NoelLook.Strip);
        coinBox.Shape = SpriteShape.RoundedRect;
        var coin = coinBox.AddImage("Coin", Anchor.Left, size: new Vector2(36f), position: new Vector2(10f, 0f), color: NoelLook.Gold);
        coin.Shape = SpriteShape.Ellipse;
        var coins = coinBox.AddLabel("EventCoin", "0", 28f, Anchor.Right, size: new Vector2(190f, 48f), position: new Vector2(-14f, 0f), alignment: Alignment.Right);
        coins.FontId = 1;
        var cheat = body.AddButton("CheatEventCoin", "+1000", Anchor.Top, size: new Vector2(110f, 44f), position: new Vector2(260f, 18f));
        // Hidden until the window's Init decides by the test flag, so it cannot show between
        // creation and start.
        cheat.Visible = false;
        var clock = body.AddLabel("TimeLeft", "", 26f, Anchor.TopRight, size: new Vector2(300f, 44f), position: new Vector2(-90f, 18f), alignment: Alignment.Right);
        clock.Color = NoelLook.Gold;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;

        var strip = body.AddPanel("Tabs", Anchor.Top, size: new Vector2(Size.X - 40f, 76f), position: new Vector2(0f, 76f), color: NoelLook.Strip);
        strip.Shape = SpriteShape.RoundedRect;
        var pages = body.AddNode("Pages", Anchor.Top, size: PageSize, position: new Vector2(0f, 160f));
        // The pivot at the top centre keeps the top edge at 160 when the area is scaled down; a
        // centred pivot would shrink it away from the tab strip.
        pages.Pivot = new Vector2(0.5f, 0f);
        pages.Scale = new Vector2(PageScale);
        var fade = pages.AddImage("FadeBG", Anchor.Stretch, color: NoelLook.Fade);
        fade.Shape = SpriteShape.RoundedRect;
        // The backing covers the whole page area, so it lets the pointer through. The tab's
        // highlight, caption and badge do the same below, leaving clicks to the button under them.
        fade.BlocksPointer = false;
        var tabs = window.GameObject.AddComponent<ControlTabNoel>();
        tabs.fadeBG = fade;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (kind, key, glyph) = Tabs[i];
            // Tabs step by 151 units: the first starts at 10 and the eighth at 1067. That fills
            // the 1210-unit strip, so a ninth entry needs a smaller TabWidth or gap.
            var button = strip.AddButton("Tab" + kind, "", Anchor.Left, size: new Vector2(TabWidth, 62f), position: new Vector2(10f + (i * (TabWidth + 7f)), 0f));
            button.Shape = SpriteShape.RoundedRect;
            button.Color = NoelLook.Tab;
            var selected = button.AddImage("Selected", Anchor.Stretch, color: NoelLook.Selected);
            selected.Shape = SpriteShape.RoundedRect;
            selected.BlocksPointer = false;
            selected.Visible = false;
            var caption = button.AddLabel("Caption", glyph + " " + Localize.GetLocalizedString(key), 20f, Anchor.Stretch, alignment: Alignment.Center);
            // Translated captions differ in length; the text may shrink to size 12 to stay inside
            // the tab.
            caption.BestFit = true;
            caption.MinFontSize = 12f;
            caption.BlocksPointer = false;
            var badge = button.AddImage("Noti", Anchor.TopRight, size: new Vector2(18f), position: new Vector2(-4f, 4f), color: NoelLook.Badge);
            badge.Shape = SpriteShape.Ellipse;
            badge.BlocksPointer = false;
            badge.Visible = false;
            var tab = new GameObject("UITabNoel" + i.ToString(CultureInfo.InvariantCulture), window.Transform).AddComponent<UITabNoel>();
            // Every tab receives the same page area, so all pages share one place and one backing.
            tab.Bind(kind, button, selected, caption, badge, pages);
            tabs.allTabButton.Add(tab);
        }
        window.Bind(frame, tabs, coins, clock, close, cheat, game);
        return window;
    }

    // A little fir with a star, beside the title.
    private static void Tree(UiNode body)
    {
        for (var i = 0; i < 3; i++)
        {
            // Each tier is 14 narrower and starts 7 further right, which keeps all three centred
            // on x = 59: 24 + 35, 31 + 28 and 38 + 21. The star, 30 wide at 44, has the same
            // centre.
            var tier = body.AddImage("Tree" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, size: new Vector2(70f - (i * 14f), 30f),
                position: new Vector2(24f + (i * 7f), 62f - (i * 18f)), color: NoelLook.Pine);
            tier.Shape = SpriteShape.Triangle;
            tier.BlocksPointer = false;
        }
        var star = body.AddLabel("Star", "★", 24f, Anchor.TopLeft, size: new Vector2(30f), position: new Vector2(44f, 4f), alignment: Alignment.Center);
        star.Color = NoelLook.Gold;
        star.BlocksPointer = false;
    }
}
