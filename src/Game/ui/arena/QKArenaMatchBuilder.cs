/*
 * Creates the versus screen's panel and its whole widget tree. Register hands Create to the panel
 * registry; Create makes the component, has Build lay out the widgets, and binds the resulting
 * view to the panel. Build uses Card for each fighter, and Card uses Line for each stat row. Only
 * layout and fixed captions are set here: QKArenaMatch and PlayerStats fill the changing texts and
 * attach the button handlers later.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Arena;

/// <summary>
/// Lays out the versus screen at 1280x720: both fighters' cards face to face, the price of the fight and of the
/// next opponent under them, and the season-end warning across the top.
/// </summary>
public static class QKArenaMatchBuilder
{
    /// <summary>
    /// Names both the game object and the root UI node, and follows the panel class if that is
    /// renamed.
    /// </summary>
    public const string RootName = nameof(QKArenaMatch);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    /// <summary>
    /// The component must exist first, because its transform is passed to Build as the owner of the
    /// money counters and hero portraits. Bind then comes before the panel is returned, since its
    /// other methods rely on the view and game set there.
    /// </summary>
    public static QKArenaMatch Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKArenaMatch>();
        panel.Bind(Build(layer, panel.Transform), game);
        return panel;
    }

    public static QKArenaMatchView Build(UiNode layer, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(owner);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        content.AddImage("Back", Anchor.Stretch, color: new Color(0.12f, 0.05f, 0.08f, 0.98f));
        // The three counters are placed from the right edge at steps of 230: -150, -380 and -610.
        var ticket = QKItemMoneyBuilder.Create(content, owner, "Ticket", new Vector2(-610f, 42f), Anchor.TopRight);
        var stamina = QKItemMoneyBuilder.Create(content, owner, "Stamina", new Vector2(-380f, 42f), Anchor.TopRight);
        var soul = QKItemMoneyBuilder.Create(content, owner, "Soul", new Vector2(-150f, 42f), Anchor.TopRight);

        var toast = content.AddImage("ToastWarning", Anchor.Top, size: new Vector2(620f, 46f), position: new Vector2(0f, 86f), color: new Color(0.6f, 0.1f, 0.1f, 0.9f));
        toast.Shape = SpriteShape.RoundedRect;
        var maintenance = toast.AddLabel("Text", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        // Hidden until QKArenaMatch.UpdateTimeEnd finds 60 seconds or less left in the season.
        toast.Visible = false;

        // Cards 380 wide centred at -300 and 300 have inner edges at -110 and 110. That leaves a
        // gap of 220 for the 200 wide "VS" label, so widening a card or moving it inward runs into
        // the label.
        var (myStats, myHero) = Card(content, owner, "My", -300f, new Color(0.15f, 0.25f, 0.45f));
        var (enemyStats, enemyHero) = Card(content, owner, "Enemy", 300f, new Color(0.45f, 0.15f, 0.15f));
        var vs = content.AddLabel("Vs", "VS", 96f, Anchor.Center, size: new Vector2(200f, 120f), position: new Vector2(0f, -60f), alignment: Alignment.Center);
        vs.FontId = 1;
        vs.Color = ArenaLook.Gold;

        // Over the fight button alone, clear of the video fight's note beside it.
        var price = content.AddNode("Price", Anchor.Bottom, size: new Vector2(260f, 40f), position: new Vector2(0f, -132f));
        // Two boxes of 125 share the 260 wide price node, leaving 10 between them.
        // UpdateUIResourceRequire reddens each one separately when its resource is short.
        var tickets = price.AddLabel("Tickets", "", 24f, Anchor.Left, size: new Vector2(125f, 40f), alignment: Alignment.Center);
        var staminaPrice = price.AddLabel("Stamina", "", 24f, Anchor.Right, size: new Vector2(125f, 40f), alignment: Alignment.Center);
        // The bottom row is spaced by centre and width: this button spans -130 to 130, the video
        // fight 160 to 380 and find-next -380 to -160, which leaves 30 between neighbours.
        var start = content.AddButton("Fight", Localize.GetLocalizedString("fight"), Anchor.Bottom, size: new Vector2(260f, 80f), position: new Vector2(0f, -40f));
        start.Color = ArenaLook.Fight;
        var watch = content.AddButton("VideoFight", "▶ " + Localize.GetLocalizedString("fight"), Anchor.Bottom, size: new Vector2(220f, 80f), position: new Vector2(270f, -40f));
        watch.Color = new Color(0.25f, 0.6f, 0.3f);
        var bonus = content.AddLabel("BonusAds", "", 20f, Anchor.Bottom, size: new Vector2(300f, 30f), position: new Vector2(270f, -124f), alignment: Alignment.Center);
        // A long note ("Бой с видео: все характеристики +20%") keeps to its box instead of running over the fight's costs.
        bonus.BestFit = true;
        bonus.MinFontSize = GameTheme.ReadableFontSize;
        var findNext = content.AddButton("FindNext", Localize.GetLocalizedString("arena_find_next"), Anchor.Bottom, size: new Vector2(220f, 80f), position: new Vector2(-270f, -40f));
        findNext.Color = ArenaLook.Blue;
        // Left empty here; UpdateUIResourceRequire writes the soul price, or the "free" text when
        // the price is 0.
        var findNextPrice = content.AddLabel("FindNextPrice", "", 20f, Anchor.Bottom, size: new Vector2(220f, 30f), position: new Vector2(-270f, -124f), alignment: Alignment.Center);
        // This position is the rest point of the elo-loss animation: QKArenaMatch.Init reads it
        // back from the label, so moving the label here moves the animation's start too.
        var subElo = content.AddLabel("SubElo", "", 28f, Anchor.Bottom, size: new Vector2(260f, 36f), position: new Vector2(-270f, -160f), alignment: Alignment.Center);
        subElo.Color = new Color(1f, 0.35f, 0.35f);
        subElo.Visible = false;
        var leave = content.AddButton("Leave", "✕", Anchor.TopLeft, size: new Vector2(64f, 56f), position: new Vector2(24f, 14f));
        // Arguments are matched by position, and many neighbours share a type, so two swapped
        // labels or buttons would still compile and end up in each other's role.
        return new QKArenaMatchView(root, toast, maintenance, myStats, enemyStats, myHero, enemyHero, ticket, stamina, soul, tickets, staminaPrice,
            subElo, findNextPrice, bonus, start, watch, findNext, leave);
    }

    /// <summary>
    /// The side prefix keeps the two card nodes' names apart, while the children have the same
    /// names in both.
    /// </summary>
    private static (PlayerStatsView, ArenaHeroCardView) Card(UiNode content, Transform owner, string side, float x, Color color)
    {
        var card = content.AddImage(side + "Stats", Anchor.Center, size: new Vector2(380f, 420f), position: new Vector2(x, -40f), color: color);
        card.Shape = SpriteShape.RoundedRect;
        var name = card.AddLabel("Name", "", 30f, Anchor.Top, size: new Vector2(340f, 40f), position: new Vector2(0f, 12f), alignment: Alignment.Center);
        name.FontId = 1;
        name.BestFit = true;
        var hero = ArenaHeroCard.Build(card, "Hero", Anchor.Top, new Vector2(0f, 56f), 170f, owner);
        // Rows step by 30 down to the attack row, then by 25. Line subtracts 20, so the last one
        // starts at 390 and its height of 28 ends at 418, just inside the 420 high card; another
        // row needs a taller card.
        var level = Line(card, "Level", "level", 270f);
        var elo = Line(card, "Elo", "arena_elo", 300f);
        var winrate = Line(card, "WinRate", "pvp_lobby_win", 330f);
        var atk = Line(card, "Atk", "arena_attack", 360f);
        var def = Line(card, "Def", "arena_defence", 385f);
        var hp = Line(card, "Hp", "arena_health", 410f);
        return (new PlayerStatsView(name, level, elo, winrate, atk, def, hp), hero);
    }

    /// <summary>
    /// Adds a fixed caption on the left and returns only the empty value label on the right. Each
    /// is 160 wide with an inset of 30, so on the 380 wide card they meet exactly in the middle at
    /// 190.
    /// </summary>
    private static Label Line(UiNode card, string name, string key, float y)
    {
        card.AddLabel(name + "Caption", Localize.GetLocalizedString(key), 20f, Anchor.TopLeft, size: new Vector2(160f, 28f), position: new Vector2(30f, y - 20f));
        return card.AddLabel(name, "", 20f, Anchor.TopRight, size: new Vector2(160f, 28f), position: new Vector2(-30f, y - 20f), alignment: Alignment.Right);
    }
}
