/*
 * Builds the whole widget tree of the result and hands it to the panel that fills it. Create makes
 * the panel component first, then the hero card on the left and the figures on the right, and
 * passes every widget on in one PvpResultView through Bind. Win and defeat each have their own
 * background, banner and elo line, laid out in the same places, and nothing here hides either set,
 * so the choice is left to the panel. Labels that depend on the fight start empty, while fixed
 * captions are localized here once.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Arena;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Older.Pvp;

/// <summary>Lays out the older PvP result: the banner over the hero on the left, the elo and the record on the right, the streak under them.</summary>
public static class ControlUIWinLosePVPBuilder
{
    private static readonly Color _gold = new(1f, 0.85f, 0.4f);
    private static readonly Color _panel = new(0.12f, 0.13f, 0.2f, 0.96f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static ControlUIWinLosePVP Create(UiNode layer, Transform parent, GameManager game)
    {
        // Checked before the game object is made, so a null layer leaves no half-built panel under
        // the parent.
        ArgumentNullException.ThrowIfNull(layer);
        // The component has to exist before the widgets, because the hero figure below is built
        // with its transform.
        var panel = new GameObject(ControlUIWinLosePVP.RootName, parent).AddComponent<ControlUIWinLosePVP>();
        var root = layer.AddNode(ControlUIWinLosePVP.RootName);
        // Added ahead of the other children so that the panel's own widgets, the close button
        // among them, lie over the blocker.
        root.AddModalBlocker("Cover");
        // Both backgrounds stretch over the full root, so with both visible the later one would
        // cover this one.
        var winBg = root.AddImage("WinBg", Anchor.Stretch, color: new Color(0.08f, 0.16f, 0.12f, 0.96f));
        var loseBg = root.AddImage("LoseBg", Anchor.Stretch, color: new Color(0.17f, 0.07f, 0.08f, 0.96f));
        var bannerWin = Banner(root, "BannerWin", "victory", _gold);
        var bannerDefeat = Banner(root, "BannerDefeat", "defeat", new Color(1f, 0.45f, 0.4f));
        var hero = root.AddImage("CharacterParent", Anchor.Left, new Vector2(420f, 460f), new Vector2(90f, 0f), _panel);
        hero.Shape = SpriteShape.RoundedRect;
        var figure = ArenaHeroCard.Build(hero, "Figure", Anchor.Top, new Vector2(0f, 20f), 300f, panel.Transform);
        // Offsets grow downwards, so a negative one lifts a bottom-anchored label: the name starts
        // 60 above the card's lower edge, over the level and rebirth labels, which start at 20 and
        // are 30 high.
        var name = hero.AddLabel("LbName", "", 28f, Anchor.Bottom, new Vector2(400f, 36f), new Vector2(0f, -60f), Alignment.Center);
        name.FontId = 1;
        name.Overflow = TextOverflow.Ellipsis;
        var level = hero.AddLabel("LbLevel", "", 22f, Anchor.Bottom, new Vector2(200f, 30f), new Vector2(-90f, -20f), Alignment.Center);
        var rebirth = hero.AddLabel("NameRebirth", "", 22f, Anchor.Bottom, new Vector2(200f, 30f), new Vector2(90f, -20f), Alignment.Center);
        rebirth.Color = new Color(0.9f, 0.55f, 1f);

        var info = root.AddImage("GridInfoText", Anchor.Right, new Vector2(560f, 460f), new Vector2(-90f, 0f), _panel);
        info.Shape = SpriteShape.RoundedRect;
        // The two elo lines share one rectangle and differ only in which outcome they serve. Each
        // gets its own pair of labels, which is why the view carries the old elo and its change
        // twice.
        var winElo = info.AddNode("WinElo", Anchor.Top, new Vector2(520f, 70f), new Vector2(0f, 20f));
        var loseElo = info.AddNode("LoseElo", Anchor.Top, new Vector2(520f, 70f), new Vector2(0f, 20f));
        var (oldElo, rewardElo) = EloLine(winElo);
        var (oldEloLose, rewardEloLose) = EloLine(loseElo);
        // Adds a fixed caption and an empty value label side by side and returns only the value.
        // The caption spans 40 to 280 and the value 280 to 520, which leaves 40 free at the right
        // of the 560 wide panel. Rows are 34 high and 40 apart, so the last one, at 230, ends at
        // 264, clear of the streak block at 280.
        Label Line(string label, string key, float y)
        {
            info.AddLabel(label + "Key", Localize.GetLocalizedString(key), 24f, Anchor.TopLeft, new Vector2(240f, 34f), new Vector2(40f, y));
            return info.AddLabel(label, "", 24f, Anchor.TopLeft, new Vector2(240f, 34f), new Vector2(280f, y));
        }
        var current = Line("LbCurrentElo", "pvp_old_elo_now", 110f);
        var rate = Line("LbWinRating", "pvp_old_win_rate", 150f);
        var fights = Line("LbTotalBattle", "pvp_old_battles", 190f);
        var coins = Line("LbEventCoin", "pvp_old_event_coins", 230f);
        coins.Color = _gold;

        var winStreak = info.AddNode("WinStreak", Anchor.Top, new Vector2(520f, 120f), new Vector2(0f, 280f));
        // First child of the block, so the caption and the numbers lie over it.
        var streakBack = winStreak.AddImage("Back", Anchor.Stretch, color: new Color(0.2f, 0.22f, 0.34f));
        streakBack.Shape = SpriteShape.RoundedRect;
        winStreak.AddLabel("Caption", Localize.GetLocalizedString("win_streak"), 24f, Anchor.TopLeft, new Vector2(240f, 34f), new Vector2(20f, 12f));
        var numStreak = winStreak.AddLabel("LbNumWinStreak", "", 40f, Anchor.TopRight, new Vector2(120f, 48f), new Vector2(-20f, 6f), Alignment.Right);
        numStreak.FontId = 1;
        numStreak.Color = _gold;
        var streakObj = winStreak.AddNode("WinStreakObj", Anchor.Bottom, new Vector2(480f, 40f), new Vector2(0f, -12f));
        var rewardStreak = streakObj.AddLabel("LbRewardWinStreak", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        rewardStreak.Color = new Color(0.6f, 0.85f, 1f);
        // Takes the same rectangle as WinStreakObj: the streak reward and the weekly limit notice
        // are alternatives, and showing both would print one text over the other.
        var notice = winStreak.AddNode("WinStreakMaxNotice", Anchor.Bottom, new Vector2(480f, 40f), new Vector2(0f, -12f));
        var noticeText = notice.AddLabel("Text", Localize.GetLocalizedString("pvp_old_streak_week_limit"), 22f, Anchor.Stretch, alignment: Alignment.Center);
        noticeText.Color = new Color(1f, 0.6f, 0.5f);
        noticeText.BestFit = true;

        var close = root.AddButton("Close", Localize.GetLocalizedString("confirm"), Anchor.Bottom, new Vector2(260f, 70f), new Vector2(0f, -30f));
        close.Color = new Color(0.32f, 0.62f, 0.3f);
        // The view's arguments go by position and many share the type Label, so two swapped ones
        // would still compile and only show up as wrong figures on screen. Keep this order in step
        // with the record.
        panel.Bind(new PvpResultView(root, bannerWin, bannerDefeat, winElo, loseElo, winBg, loseBg, winStreak, name, level, oldElo, rewardElo, oldEloLose,
            rewardEloLose, current, rate, fights, numStreak, rewardStreak, coins, streakObj, notice, figure, rebirth, close), game);
        return panel;
    }

    private static Label Banner(UiNode root, string name, string key, Color color)
    {
        var banner = root.AddLabel(name, Localize.GetLocalizedString(key), 80f, Anchor.Top, new Vector2(900f, 100f), new Vector2(0f, 20f), Alignment.Center);
        banner.FontId = 1;
        banner.Color = color;
        return banner;
    }

    /// <summary>
    /// Fills one elo line and returns its two changing labels. The child names repeat in both
    /// lines, which works because each line is a parent of its own. In the 520 wide line the
    /// caption spans 20 to 200, the old elo is centred from 180 to 340, and the change runs from
    /// 340 to 500.
    /// </summary>
    private static (Label Old, Label Change) EloLine(UiNode line)
    {
        line.AddLabel("Caption", Localize.GetLocalizedString("pvp_old_elo"), 28f, Anchor.Left, new Vector2(180f, 50f), new Vector2(20f, 0f));
        var old = line.AddLabel("LbOldElo", "", 40f, Anchor.Center, new Vector2(160f, 56f), new Vector2(0f, 0f), Alignment.Center);
        old.FontId = 1;
        var change = line.AddLabel("LbRewardElo", "", 36f, Anchor.Right, new Vector2(160f, 56f), new Vector2(-20f, 0f), Alignment.Right);
        change.FontId = 1;
        return (old, change);
    }
}
