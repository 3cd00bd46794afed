/*
 * Builds the widget tree of the arena result and wires it to its panel. Register gives Create to
 * the panel registry; Create adds the QKPPvpWinLose component, has Build lay out the nodes, and
 * binds the resulting view. Labels that depend on the fight start empty and are filled each time
 * the panel opens, while the two exit buttons get their texts here.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Arena;

/// <summary>Lays out the arena result at 1280x720: the hero over his splash art on the left, the numbers and the video offer on the right.</summary>
public static class QKPPvpWinLoseBuilder
{
    public const string RootName = nameof(QKPPvpWinLose);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    /// <summary>
    /// The component comes first because Build needs its transform as owner of the hero card; Bind
    /// comes last because it needs the finished view.
    /// </summary>
    public static QKPPvpWinLose Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPPvpWinLose>();
        panel.Bind(Build(layer, panel.Transform), game);
        return panel;
    }

    public static QKPPvpWinLoseView Build(UiNode layer, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        // This colour is only a start value; the panel replaces it with its win or loss colour on
        // opening.
        var back = content.AddImage("Background", Anchor.Stretch, color: ArenaLook.Back);
        var splash = content.AddImage("SplashArt", Anchor.Left, size: new Vector2(480f, 600f), position: new Vector2(60f, 0f));
        splash.Shape = SpriteShape.RoundedRect;
        splash.BlocksPointer = false;
        // Each ray is 70 smaller and a little more opaque than the one before: sizes run 420, 350,
        // 280, 210, 140 and alpha rises from 0.06 to 0.18, so the overlap is brightest in the
        // middle.
        for (var i = 0; i < 5; i++)
        {
            // Rays behind the hero: the art is the hero's colour in bands.
            var ray = splash.AddImage("Ray" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Center, size: new Vector2(420f - (i * 70f)),
                color: new Color(1f, 1f, 1f, 0.06f + (i * 0.03f)));
            ray.Shape = SpriteShape.Ellipse;
            ray.BlocksPointer = false;
        }
        var hero = ArenaHeroCard.Build(splash, "HeroPreview", Anchor.Center, new Vector2(0f, -10f), 300f, owner);
        var title = content.AddLabel("Title", "", 72f, Anchor.TopRight, size: new Vector2(620f, 90f), position: new Vector2(-60f, 30f), alignment: Alignment.Center);
        title.FontId = 1;
        var panel = content.AddImage("Numbers", Anchor.TopRight, size: new Vector2(620f, 330f), position: new Vector2(-60f, 130f), color: ArenaLook.Box);
        panel.Shape = SpriteShape.RoundedRect;
        var elo = ArenaWindowBuilder.Line(panel, "EloChange", 20f, 580f, 30f);
        var winRate = ArenaWindowBuilder.Line(panel, "WinRate", 70f, 580f, 26f);
        var arrow = panel.AddLabel("WinRateArrow", "", 28f, Anchor.TopRight, size: new Vector2(40f, 34f), position: new Vector2(-30f, 70f));
        var streak = ArenaWindowBuilder.Line(panel, "WinStreak", 120f, 580f, 26f);
        var streakReward = ArenaWindowBuilder.Line(panel, "WinStreakReward", 164f, 580f, 26f);
        var cap = ArenaWindowBuilder.Line(panel, "MaxWinStreakReward", 208f, 580f, 22f);
        var adsReward = panel.AddNode("AdsReward", Anchor.Bottom, size: new Vector2(580f, 40f), position: new Vector2(0f, -50f));
        var rewards = adsReward.AddLabel("Rewards", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        var limit = ArenaWindowBuilder.Line(panel, "LimitWatchLose", 290f, 580f, 20f);
        var watch = content.AddButton("WatchAds", "", Anchor.BottomRight, size: new Vector2(620f, 80f), position: new Vector2(-60f, -150f));
        watch.Color = new Color(0.25f, 0.6f, 0.3f);
        var bonus = watch.AddLabel("Label", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        bonus.BestFit = true;
        // Derived from the button's colour, so it has to follow the line that sets watch.Color.
        bonus.Color = GameTheme.InkOn(watch.Color);
        // The two lower buttons are 300 wide with a gap of 20, which together matches the 620 of
        // the video button above them.
        var findNew = content.AddButton("FindNew", Localize.GetLocalizedString("arena_find_new"), Anchor.BottomRight, size: new Vector2(300f, 80f), position: new Vector2(-60f, -40f));
        findNew.Color = ArenaLook.Fight;
        var lobby = content.AddButton("Lobby", Localize.GetLocalizedString("pvp_lobby_title"), Anchor.BottomRight, size: new Vector2(300f, 80f), position: new Vector2(-380f, -40f));
        lobby.Color = ArenaLook.Blue;
        // The arguments are positional and many neighbours are Labels, so two swapped ones would
        // still compile and put texts in the wrong place. Keep the order of the record.
        return new QKPPvpWinLoseView(root, back, splash, title, hero, elo, winRate, arrow, streak, streakReward, cap, adsReward, rewards, limit, watch, bonus, findNew, lobby);
    }
}
