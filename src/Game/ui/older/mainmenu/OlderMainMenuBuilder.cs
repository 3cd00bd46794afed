/*
 * Builds the older main menu's node tree in one call to Build and returns a view that holds the
 * parts by name. The hero box and top bar come first; the bottom, left and right bars are then
 * filled from ButtonSpecs through AddBarButton, and the test panel is added on request. The
 * helpers fill dictionaries that Build creates, keyed by the names the bar classes later look up.
 * No handler is attached here: the bars do that in their Wire methods. The window layer is added
 * last because it must lie over everything else.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// Lays out the older menu's screen: the background, the hero box top left over the spot the hero stands on,
/// the currencies along the top, account buttons down the left, the feature column on the right, the main
/// features along the bottom, and the window layer over all. Every button is named after the handler it runs.
/// </summary>
public static class OlderMainMenuBuilder
{
    /// <summary>
    /// Tells Build which parent a button goes under. Top has no case in Build's loop, because
    /// TopBar makes those buttons itself.
    /// </summary>
    public enum Bar
    {
        Bottom,
        Left,
        Right,
        Top,
    }

    /// <summary>A button: its node name (the handler's), its caption key, its glyph, its bar, and whether it carries a countdown.</summary>
    public sealed record ButtonSpec(string Name, string Key, string Glyph, Bar Where, bool Timed = false);

    public const string HeroBoxButton = "OnClickPlayer";

    /// <summary>
    /// Within the bottom and left bars, list order is screen order. Names must be unique, as a
    /// repeated one would replace the earlier button in the lookup, and they must match the names
    /// the bars wire. The Bar.Top entries are not built from here, so editing their glyphs changes
    /// nothing on screen.
    /// </summary>
    public static readonly IReadOnlyList<ButtonSpec> ButtonSpecs =
    [
        new("UpgradeOnclick", "home_upgrade", "▲", Bar.Bottom),
        new("SkillOnClick", "home_skill", "✦", Bar.Bottom),
        new("ShopOnClick", "home_shop", "$", Bar.Bottom),
        new("SurvivalOnClick", "older_menu_modes", "☗", Bar.Bottom),
        new("PVPOnClick", "home_arena", "⚔", Bar.Bottom),
        new("StartPVEOnClick", "older_menu_campaign", "►", Bar.Bottom),
        new("buttonPremiumUser", "older_menu_premium", "♛", Bar.Left),
        new("buttonCollections", "older_menu_collection", "▦", Bar.Left),
        new("buttonSaveGame", "home_save_load", "☁", Bar.Left),
        new("buttonLeaderBoardGoogle", "older_menu_leaderboard", "≡", Bar.Left),
        new("buttonInvestmentProfit", "older_menu_investment", "%", Bar.Right),
        new("buttonFacebookCommunity", "older_menu_community", "☺", Bar.Right),
        new("buttonFriends", "friends_title", "♣", Bar.Right),
        new("buttonNewFeed", "home_news", "✎", Bar.Right),
        new("buttonDailyQuestAchievement", "home_quest", "!", Bar.Right),
        new("buttonDailyVideoReward", "home_video", "▶", Bar.Right),
        new("buttonCostume", "older_menu_costume", "♦", Bar.Right),
        new("buttonFirstPurchase", "home_first_purchase", "1", Bar.Right),
        new("buttonLimitedEvent", "older_menu_limited_event", "★", Bar.Right),
        new("buttonAccessory", "older_menu_accessory", "◎", Bar.Right),
        new("buttonBlackMarket", "home_black_market", "◆", Bar.Right),
        new("buttonEvent", "older_menu_daily", "☀", Bar.Right),
        new("buttonLuckyWheel", "older_menu_lucky", "✪", Bar.Right),
        new("buttonRebirth", "home_rebirth", "↻", Bar.Right),
        new("buttonLimitedOffer", "older_menu_limited_offer", "⌛", Bar.Right),
        new("buttonPetSupport", "older_menu_pet", "✿", Bar.Right),
        new("buttonUnlockMode", "older_menu_unlock_mode", "♜", Bar.Right),
        new("buttonNewPlayerGift", "older_menu_new_player", "✚", Bar.Right, Timed: true),
        new("buttonNoel", "older_menu_noel", "❄", Bar.Right, Timed: true),
        new("buttonStarterPack", "older_menu_starter", "☆", Bar.Right, Timed: true),
        new("buttonAdvancePack", "older_menu_advance", "✧", Bar.Right, Timed: true),
        new("buttonOnlineGift", "older_menu_online_gift", "✉", Bar.Right, Timed: true),
        new("buttonHalloween", "older_menu_halloween", "☾", Bar.Right, Timed: true),
        new("OpenPanelShopPackage", "", "+", Bar.Top),
        new("OpenPanelShopGem", "", "+", Bar.Top),
        new("OpenPanelShopStamina", "", "+", Bar.Top),
        new("OpenPanelShopSkip", "", "+", Bar.Top),
        new("SettingOnClick", "", "⚙", Bar.Top),
        new("BackOnClick", "", "↩", Bar.Top),
    ];

    /// <summary>The test tools' inputs, each beside the button that reads it.</summary>
    public static readonly IReadOnlyList<(string Button, string Input, string Caption)> TestTools =
    [
        ("AddLevelUp", "", "Lv+1"),
        ("SetLevelHero", "ipLevelHack", "Lv"),
        ("SetLadderPoint", "ipLadderPointHack", "Ladder"),
        ("SetVip", "ipVipHack", "VIP"),
        ("SetGold", "ipGold", "Gold"),
        ("SetGem", "ipGem", "Soul"),
    ];

    /// <summary>
    /// Also the offset for what sits under the top bar: the hero box starts at 64 + 12 = 76 and the
    /// right column at 64 + 8 = 72. The bottom bar's height and the test panel's position derive
    /// from it too.
    /// </summary>
    public const float BarHeight = 64f;
    // A side tile is wide enough for the longest one-word caption at the readable size.
    public const float RightCellWidth = 106f;
    /// <summary>
    /// With the width, leaves a gap of 6 around the 100 by 72 side tiles. ControlUIPanelRight hands
    /// both numbers to its grid, so the column's size here and the spacing there change together.
    /// </summary>
    public const float RightCellHeight = 78f;

    private static readonly Color _bar = new(0.07f, 0.08f, 0.13f, 0.92f);
    private static readonly Color _plate = new(0.13f, 0.15f, 0.23f);
    private static readonly Color _badge = new(0.9f, 0.15f, 0.15f);
    private static readonly Color _expFill = new(0.35f, 0.8f, 1f);
    private static readonly Color _rebirth = new(1f, 0.75f, 0.3f);
    /// <summary>
    /// The height of 84 is what remains of the bottom bar's 92 after 4 of padding above and below.
    /// </summary>
    private static readonly Vector2 _bottomButton = new(150f, 84f);
    private static readonly Vector2 _sideButton = new(100f, 72f);

    /// <summary>
    /// Makes a fresh tree under the canvas on each call. With withTestTools false, the view gets a
    /// null panel and an empty input dictionary, so looking up a test input finds none.
    /// </summary>
    public static OlderMainMenuView Build(UiNode canvas, bool withTestTools)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var root = canvas.AddNode("OlderMainMenu");
        // Pairs each caption with its text key. Captions are created empty, so they show nothing
        // until these pairs are applied.
        var keyed = new List<LocalizedText>();
        // Ordinal comparison makes the names case-sensitive and independent of the player's
        // culture.
        var buttons = new Dictionary<string, Button>(StringComparer.Ordinal);
        var badges = new Dictionary<string, UiNode>(StringComparer.Ordinal);
        var times = new Dictionary<string, Label>(StringComparer.Ordinal);
        var hero = HeroBox(root, buttons);
        var top = TopBar(root, buttons);
        // Width 0 under a stretching anchor means the full width of the parent; the height is 64 +
        // 28 = 92.
        var bottom = root.AddPanel("Bottom", Anchor.StretchBottom, size: new Vector2(0f, BarHeight + 28f), color: _bar);
        bottom.Layout = new LinearLayout(horizontal: true, 14f) { Padding = new Padding(40f, 4f, 40f, 4f) };
        // Four tiles of 72 with three gaps of 20 need 348 of the 368 given. The top at 250 is a
        // fixed number chosen against the hero box, which ends at 76 + 150 = 226, so moving or
        // growing that box means changing this too.
        var left = root.AddNode("Left", Anchor.TopLeft, size: new Vector2(_sideButton.X, 4 * (_sideButton.Y + 20f)), position: new Vector2(12f, 250f));
        left.Layout = new LinearLayout(horizontal: false, 20f);
        // Room for 4 by 7 = 28 cells; the 23 right-bar entries fill six rows when all are shown.
        // No layout is set here, because ControlUIPanelRight binds its own grid to this node and
        // places the buttons, four to a line.
        var right = root.AddNode("Right", Anchor.TopRight, size: new Vector2(4 * RightCellWidth, 7 * RightCellHeight), position: new Vector2(-8f, BarHeight + 8f));
        foreach (var spec in ButtonSpecs)
        {
            switch (spec.Where)
            {
                case Bar.Bottom:
                    // Only this bar starts its captions at 22; the side bars start at the smallest
                    // readable size, as their tiles are narrower.
                    AddBarButton(bottom, spec, _bottomButton, 22f, buttons, badges, times, keyed);
                    break;
                case Bar.Left:
                    AddBarButton(left, spec, _sideButton, GameTheme.ReadableFontSize, buttons, badges, times, keyed);
                    break;
                case Bar.Right:
                    AddBarButton(right, spec, _sideButton, GameTheme.ReadableFontSize, buttons, badges, times, keyed);
                    break;
            }
        }
        var inputs = new Dictionary<string, InputField>(StringComparer.Ordinal);
        // Added before the window layer, so an open window covers the test tools as well.
        var tools = withTestTools ? TestToolsPanel(root, buttons, inputs) : null;
        var windows = root.AddNode("Windows");
        return new OlderMainMenuView(root, windows, buttons, badges, times, top, hero, right, tools, inputs, keyed);
    }

    /// <summary>
    /// The whole box is one button with an empty caption; its labels are laid out in a node inside
    /// it. It is filed under HeroBoxButton like any other button, but gets no badge.
    /// </summary>
    private static HeroBoxView HeroBox(UiNode root, Dictionary<string, Button> buttons)
    {
        var box = root.AddButton(HeroBoxButton, "", Anchor.TopLeft, size: new Vector2(330f, 150f), position: new Vector2(12f, BarHeight + 12f));
        box.Color = _bar;
        box.Shape = SpriteShape.RoundedRect;
        buttons[HeroBoxButton] = box;
        var grid = box.AddNode("Info", Anchor.Stretch);
        // The side padding of 14 leaves 330 - 28 = 302, just enough for the rows of 300.
        grid.Layout = new LinearLayout(horizontal: false, 4f) { Padding = new Padding(14f, 10f, 14f, 10f) };
        var title = grid.AddLabel("Title", "", 24f, Anchor.TopLeft, size: new Vector2(300f, 30f));
        title.FontId = 1;
        // A long hero name shrinks to fit the single line instead of running out of the box.
        title.BestFit = true;
        var rebirth = grid.AddLabel("Rebirth", "", 18f, Anchor.TopLeft, size: new Vector2(300f, 22f));
        rebirth.Color = _rebirth;
        // Hidden from the start; ControlUIPlayer passes this label on with the rebirth level when
        // it refreshes the box.
        rebirth.Visible = false;
        var stats = grid.AddNode("Stats", Anchor.TopLeft, size: new Vector2(300f, 28f));
        // Three stats of 94 with two gaps of 8 take 298 of the row's 300, so a fourth would need
        // narrower labels.
        stats.Layout = new LinearLayout(horizontal: true, 8f);
        var attack = stats.AddLabel("Attack", "", 18f, Anchor.TopLeft, size: new Vector2(94f, 28f));
        var defence = stats.AddLabel("Defence", "", 18f, Anchor.TopLeft, size: new Vector2(94f, 28f));
        var health = stats.AddLabel("Health", "", 18f, Anchor.TopLeft, size: new Vector2(94f, 28f));
        var exp = grid.AddProgressBar("Exp", Anchor.TopLeft, size: new Vector2(300f, 16f));
        exp.FillColor = _expFill;
        // The hero stands below the box, in the open middle of the screen.
        var anchor = root.AddNode("PosShowPlayer", Anchor.TopLeft, size: new Vector2(10f), position: new Vector2(560f, 520f));
        // The anchor hangs from the root and not from the box, so the hero's spot does not move
        // with the box.
        return new HeroBoxView(anchor, title, attack, defence, health, exp, rebirth, grid);
    }

    private static TopBarView TopBar(UiNode root, Dictionary<string, Button> buttons)
    {
        var bar = root.AddPanel("Top", Anchor.StretchTop, size: new Vector2(0f, BarHeight), color: _bar);
        var row = bar.AddNode("Counters", Anchor.Stretch);
        // The right padding of 150 keeps the counters off the two buttons there, which reach 74 +
        // 52 = 126 in from the edge. The 10 above and below leaves 44, the height of a counter
        // plate.
        row.Layout = new LinearLayout(horizontal: true, 12f) { Padding = new Padding(360f, 10f, 150f, 10f) };
        var gold = Counter(row, "Gold", "$", new Color(1f, 0.8f, 0.25f), "OpenPanelShopPackage", buttons);
        var soul = Counter(row, "Soul", "◆", new Color(0.45f, 0.8f, 1f), "OpenPanelShopGem", buttons);
        var stamina = Counter(row, "Stamina", "⚡", new Color(0.5f, 1f, 0.45f), "OpenPanelShopStamina", buttons);
        var skip = Counter(row, "Skip", "»", new Color(0.95f, 0.6f, 1f), "OpenPanelShopSkip", buttons);
        // Counter returns only the value label, so its parent is the stamina plate; hanging the
        // countdown there makes it follow that counter.
        var countdown = stamina.Parent!.AddPanel("CoolDown", Anchor.Bottom, size: new Vector2(90f, 22f), position: new Vector2(0f, 20f), color: _plate);
        countdown.Shape = SpriteShape.Capsule;
        var time = countdown.AddLabel("Time", "", 16f, Anchor.Stretch, alignment: Alignment.Center);
        // Starts hidden, in line with isOpenPanelStamina being false in ControlUIPanelTop, which
        // later switches both together.
        countdown.Visible = false;
        buttons["SettingOnClick"] = bar.AddButton("SettingOnClick", "⚙", Anchor.Right, size: new Vector2(52f), position: new Vector2(-74f, 0f));
        buttons["BackOnClick"] = bar.AddButton("BackOnClick", "↩", Anchor.Right, size: new Vector2(52f), position: new Vector2(-14f, 0f));
        return new TopBarView(gold, soul, stamina, skip, countdown, time);
    }

    /// <summary>
    /// Builds one currency plate with icon, value and plus button. The button is filed under the
    /// handler name given in plus, and the value label is returned because it is the part that
    /// changes later.
    /// </summary>
    private static Label Counter(UiNode row, string name, string glyph, Color tint, string plus, Dictionary<string, Button> buttons)
    {
        var plate = row.AddPanel(name, Anchor.Left, size: new Vector2(180f, 44f), color: _plate);
        plate.Shape = SpriteShape.Capsule;
        var icon = plate.AddLabel("Icon", glyph, 24f, Anchor.Left, size: new Vector2(40f, 44f), position: new Vector2(6f, 0f), alignment: Alignment.Center);
        icon.Color = tint;
        var value = plate.AddLabel("Value", "0", 20f, Anchor.Stretch, alignment: Alignment.Center);
        value.FontId = 1;
        buttons[plus] = plate.AddButton(plus, "+", Anchor.Right, size: new Vector2(36f), position: new Vector2(-4f, 0f));
        return value;
    }

    /// <summary>
    /// Makes one tile and files its parts under spec.Name. Every tile gets a button and a badge,
    /// but only a timed one gets a countdown label, so a lookup in times has to allow for a missing
    /// entry.
    /// </summary>
    private static void AddBarButton(UiNode bar, ButtonSpec spec, Vector2 size, float captionSize, Dictionary<string, Button> buttons,
        Dictionary<string, UiNode> badges, Dictionary<string, Label> times, List<LocalizedText> keyed)
    {
        var button = bar.AddButton(spec.Name, spec.Glyph, Anchor.TopLeft, size: size);
        button.Shape = SpriteShape.RoundedRect;
        if (button.Label is { } glyph)
        {
            // The glyph scales with the tile: 33.6 on a bottom button and 28.8 on a side one. It
            // sits at the top to leave the lower part to the caption.
            glyph.FontSize = size.Y * 0.4f;
            glyph.Alignment = Alignment.Top;
        }
        // Room for two lines, so a long caption wraps inside its tile rather than running past it.
        var caption = button.AddLabel("Caption", "", captionSize, Anchor.StretchBottom, size: new Vector2(-4f, 2f * captionSize + 6f), alignment: Alignment.Bottom);
        // Fitting stops at the readable size. Side captions already start there, so they can only
        // wrap, while the bottom ones start from 22.
        caption.BestFit = true;
        caption.MinFontSize = GameTheme.ReadableFontSize;
        // Labels and badge let the pointer through, so a press on them still reaches the button
        // beneath.
        caption.BlocksPointer = false;
        // Written in the button's ink, as its picture is: light letters on the gold tile hardly read.
        caption.Color = button.Label?.Color ?? caption.Color;
        keyed.Add(new LocalizedText(caption, spec.Key));
        var badge = button.AddImage("Badge", Anchor.TopRight, size: new Vector2(16f), position: new Vector2(-2f, 2f), color: _badge);
        badge.Shape = SpriteShape.Ellipse;
        badge.BlocksPointer = false;
        // Off until a bar's SetBadge asks for it.
        badge.Visible = false;
        buttons[spec.Name] = button;
        badges[spec.Name] = badge;
        if (spec.Timed)
        {
            // On a side tile this starts at 72 * 0.45 = 32.4 and is 18 high, which puts the time
            // between the glyph and the bottom of the tile.
            var time = button.AddLabel("Time", "", GameTheme.ReadableFontSize, Anchor.Top, size: new Vector2(size.X, 18f), position: new Vector2(0f, size.Y * 0.45f),
                alignment: Alignment.Center);
            time.Color = caption.Color;
            time.BlocksPointer = false;
            times[spec.Name] = time;
        }
    }

    /// <summary>
    /// Makes one line per entry of TestTools and fills both dictionaries: buttons by tool name and
    /// inputs by input name, which is the name ControlUIPanelTop reads the typed number by.
    /// </summary>
    private static Image TestToolsPanel(UiNode root, Dictionary<string, Button> buttons, Dictionary<string, InputField> inputs)
    {
        // The 6 is the number of tools, so a new entry in TestTools needs it raised. At x 124 the
        // panel clears the left bar, which ends at 12 + 100 = 112, and its lift of 104 clears the
        // bottom bar's 92.
        var panel = root.AddPanel("TestTools", Anchor.BottomLeft, size: new Vector2(250f, 6 * 34f + 12f), position: new Vector2(124f, -(BarHeight + 40f)), color: _bar);
        panel.Layout = new LinearLayout(horizontal: false, 4f) { Padding = new Padding(6f, 6f, 6f, 6f) };
        foreach (var (name, input, caption) in TestTools)
        {
            var line = panel.AddNode(name, Anchor.TopLeft, size: new Vector2(238f, 30f));
            // The line node carries the tool's name and the button node is just called "Button",
            // so the button is found through the dictionary and not by its node name.
            buttons[name] = line.AddButton("Button", caption, Anchor.Left, size: new Vector2(90f, 30f));
            // An empty input name marks a tool that needs no number, as with AddLevelUp, whose
            // line gets a button alone.
            if (input.Length > 0)
            {
                inputs[input] = line.AddInputField(input, "0", Anchor.Right, size: new Vector2(140f, 30f));
                inputs[input].Confirms = buttons[name];
            }
        }
        return panel;
    }
}
