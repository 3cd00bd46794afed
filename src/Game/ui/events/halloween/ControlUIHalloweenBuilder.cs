/*
 * Registers the Halloween windows and tab pages, and builds the main window with its popup.
 * RegisterAll ties each window type or tab to a creation method, which runs when that resource is
 * asked for. Create lays out the frame, header, tab column and page area, has BuildPopup make the
 * popup, then passes all the widgets to the window's Bind in one view record. The tab pages are
 * not built here: the window creates them inside the content area when a tab is first opened.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Icons;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Halloween;

/// <summary>
/// Lays out the Halloween window at 1280x720 in night colours: the title and the season's countdown, the pumpkin
/// counter, the three tab buttons on the left and the page area on the right; and the season's popup over it.
/// </summary>
public static class ControlUIHalloweenBuilder
{
    public const string TitleKey = "older_menu_halloween";
    /// <summary>
    /// Leaves 40 units of the 1280 width and 30 of the 720 height free around the window.
    /// </summary>
    public static readonly Vector2 Size = new(1240f, 690f);
    public static readonly Vector2 ButtonSize = new(300f, 78f);
    /// <summary>
    /// Fits beside the tab column: the buttons end at x = 316 (16 + 300) and the area begins at 344
    /// (1240 - 16 - 880). From y = 80 it ends at 670, which leaves 20 below.
    /// </summary>
    public static readonly Vector2 ContentSize = new(880f, 590f);
    public static readonly Vector2 PopupSize = new(720f, 500f);

    /// <summary>
    /// Must run before the window opens a tab, because LoadTab throws when a page's path has no
    /// resource.
    /// </summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        GameWindows.Register(registry, TypeWindowInMainMenu.HalloweenPopup, Create);
        HalloweenPageResource.Register(registry, HalloweenTab.Campaign, ControlTabHalloweenCampaign.Create);
        HalloweenPageResource.Register(registry, HalloweenTab.Survival, ControlTabHalloweenSurvival.Create);
        HalloweenPageResource.Register(registry, HalloweenTab.TrickMode, ControlTabHalloweenTrickMode.Create);
        RaidBot.ControlUITabLimitedEventRaidBot.Register(registry);
        GameWindows.Register(registry, TypeWindowInMainMenu.HaloweenTrickOrTreat, ControlUIHaloweenTrickOrTreatBuilder.Create);
        GameWindows.Register(registry, TypeWindowInMainMenu.HaloweenPumkinShop, ControlUIHaloweenPumkinShopBuilder.Create);
    }

    public static ControlUIHalloween Create(UiNode layer, Transform parent, GameManager game)
    {
        var window = new GameObject(nameof(ControlUIHalloween), parent).AddComponent<ControlUIHalloween>();
        var frame = OlderPopupFrame.Add(layer, nameof(ControlUIHalloween), Size);
        var body = frame.Window;
        body.Color = HalloweenLook.Night;
        var title = body.AddLabel("Title", Localize.GetLocalizedString(TitleKey).ToUpperInvariant(), 36f, Anchor.Top, new Vector2(600f, 50f),
            new Vector2(0f, 14f), Alignment.Center);
        title.FontId = 1;
        title.Color = HalloweenLook.Orange;
        var time = body.AddLabel("TimeRemaining", "", 24f, Anchor.TopRight, new Vector2(320f, 40f), new Vector2(-84f, 20f), Alignment.Right);
        // The countdown text starts with a colour tag, which would otherwise appear as plain
        // characters.
        time.RichText = true;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-16f, 12f));
        var counter = body.AddButton("PumpkinCounter", "", Anchor.TopLeft, new Vector2(200f, 56f), new Vector2(20f, 12f));
        counter.Color = HalloweenLook.Button;
        var icon = counter.AddIcon("Pumpkin", IconKinds.Currency, (int)TypeResourcesValue.EventCoin, Anchor.Left, new Vector2(46f), new Vector2(8f, 0f));
        // The icon and the count lie on top of the counter button; letting the pointer through
        // means a click on them still reaches the button.
        icon.BlocksPointer = false;
        var count = counter.AddLabel("Count", "0", 26f, Anchor.Right, new Vector2(130f, 50f), new Vector2(-12f, 0f), Alignment.Right);
        count.BlocksPointer = false;
        var column = body.AddNode("ScrollViewButton", Anchor.TopLeft, new Vector2(ButtonSize.X, ContentSize.Y), new Vector2(16f, 80f));
        // Stacks the tab buttons downwards with 8 between them: 3 x 78 + 2 x 8 = 250, well within
        // the column's 590.
        column.Layout = new LinearLayout(horizontal: false, 8f);
        // Needs an entry for each HalloweenTab the window uses, since it looks buttons up by tab
        // without checking that they exist.
        var buttons = new Dictionary<HalloweenTab, ButtonTabLimitedEvent>
        {
            [HalloweenTab.Campaign] = TabButton(column, "ButtonCampaign", "halloween_tab_campaign"),
            [HalloweenTab.Survival] = TabButton(column, "ButtonSurvival", "halloween_tab_survival"),
            [HalloweenTab.TrickMode] = TabButton(column, "ButtonTrickMode", "halloween_tab_trick_mode"),
        };
        var area = body.AddPanel("ContentTab", Anchor.TopRight, ContentSize, new Vector2(-16f, 80f), HalloweenLook.Area);
        area.Shape = SpriteShape.RoundedRect;
        area.Roundness = 0.03f;
        // Parented to the frame's root rather than its body, so it lies over the whole window. It
        // has to exist before Bind, which connects the pumpkin counter to its Open method.
        var popup = BuildPopup(frame.Root, window.Transform, game);
        window.Bind(new ControlUIHalloweenView(frame, area, time, counter, count, buttons, close, popup), game);
        return window;
    }

    private static ButtonTabLimitedEvent TabButton(UiNode column, string name, string titleKey)
    {
        var button = column.AddButton(name, "", Anchor.TopLeft, ButtonSize);
        var text = button.AddLabel("NameText", Localize.GetLocalizedString(titleKey).ToUpperInvariant(), 24f, Anchor.Stretch, alignment: Alignment.Center);
        text.FontId = 1;
        text.BlocksPointer = false;
        // The button was made with an empty caption; this makes the styled text its label.
        button.Label = text;
        GameTheme.ShowTab(button, chosen: false);
        // A white disc of 22 with a coloured disc of 16 on it leaves a ring 3 wide. The outer disc
        // is what gets returned, and hiding it hides the inner one too.
        var dot = button.AddImage("Notification", Anchor.TopRight, new Vector2(22f), new Vector2(4f, -4f), Color.White);
        dot.Shape = SpriteShape.Ellipse;
        dot.BlocksPointer = false;
        var red = dot.AddImage("Dot", Anchor.Center, new Vector2(16f), color: HalloweenLook.Dot);
        red.Shape = SpriteShape.Ellipse;
        red.BlocksPointer = false;
        return new ButtonTabLimitedEvent(button, text, dot);
    }

    /// <summary>
    /// Parented under the window's root, while its component sits under the window's transform, so
    /// both belong to the window.
    /// </summary>
    private static ControlUIHaloweenPopup BuildPopup(UiNode parent, Transform owner, GameManager game)
    {
        var frame = ModalFrame.Add(parent, nameof(ControlUIHaloweenPopup), PopupSize);
        var w = frame.Window;
        w.Color = HalloweenLook.Night;
        var title = w.AddLabel("Title", Localize.GetLocalizedString("halloween_popup_title"), 34f, Anchor.Top, new Vector2(600f, 50f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        title.Color = HalloweenLook.Orange;
        var close = w.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-14f, 14f));
        w.AddLabel("EndsIn", Localize.GetLocalizedString("halloween_popup_ends_in"), 24f, Anchor.Top, new Vector2(300f, 36f), new Vector2(-110f, 84f), Alignment.Right);
        // The dash stays until the countdown first writes a time, so a popup opened after the
        // season's end keeps showing it.
        var countdown = w.AddLabel("TxtCountdownTimeEnd", "-", 26f, Anchor.Top, new Vector2(240f, 36f), new Vector2(170f, 84f));
        countdown.Color = HalloweenLook.Glow;
        w.AddIcon("Pumpkin", IconKinds.Currency, (int)TypeResourcesValue.EventCoin, Anchor.Top, new Vector2(110f), new Vector2(-60f, 136f));
        var pumpkins = w.AddLabel("TxtPumkinCount", "", 40f, Anchor.Top, new Vector2(200f, 60f), new Vector2(80f, 160f));
        pumpkins.FontId = 1;
        // The four actions form a two-by-two grid. Centres at -180 and 180 with a width of 320
        // leave 40 between the columns and 20 at each side of the 720 popup; the rows are 80
        // apart, so 16 remains between buttons 64 high.
        var lucky = Action(w, "LuckyButton", "halloween_trick_or_treat", new Vector2(-180f, -120f));
        var shop = Action(w, "PumkinShopButton", "halloween_pumpkin_shop", new Vector2(180f, -120f));
        var board = Action(w, "LeaderboardButton", "halloween_leaderboard", new Vector2(-180f, -40f));
        var rules = Action(w, "TapHere", "halloween_tap_here", new Vector2(180f, -40f));
        // Always created; the popup decides at each opening whether to show it, from
        // UtilityGame.IS_TEST.
        var test = w.AddButton("PumkinButton", "+1000", Anchor.TopLeft, new Vector2(120f, 48f), new Vector2(20f, 20f));
        var popup = new GameObject(nameof(ControlUIHaloweenPopup), owner).AddComponent<ControlUIHaloweenPopup>();
        // Bind also hides the popup, so it starts closed.
        popup.Bind(new ControlUIHaloweenPopupView(frame.Root, pumpkins, countdown, test, lucky, shop, board, rules, close), game);
        return popup;
    }

    private static Button Action(UiNode window, string name, string textKey, Vector2 position)
    {
        var button = window.AddButton(name, Localize.GetLocalizedString(textKey), Anchor.Bottom, new Vector2(320f, 64f), position);
        button.Color = HalloweenLook.Button;
        return button;
    }
}
