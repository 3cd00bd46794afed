/*
 * Builds the widget tree of the personal record window and joins it to its component. Register
 * gives the registry the Create function, Create makes the component and binds it to what Build
 * returns, and Build places the widgets with the small helpers below. Captions are localized once,
 * during building, while the value labels start empty and are filled by the window when it opens.
 * Positions are fixed numbers that depend on one another, so a changed size usually means checking
 * its neighbours.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Settings;

/// <summary>
/// Lays out the personal record: the hero's picture, class, name and level on the left; on the right two pages
/// of statistics (the campaign, then the arena) with arrows between them.
/// </summary>
public static class ControlPersonalRecordBuilder
{
    public static readonly Vector2 Size = new(1000f, 600f);

    private static readonly Color _panel = new(0.13f, 0.15f, 0.21f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PersonalRecord, (layer, parent) => Create(layer, parent));

    /// <summary>
    /// The widgets go under the layer and the game object under the parent. Binding happens before
    /// the window is returned, so the caller gets one that is ready to open.
    /// </summary>
    public static ControlPersonalRecord Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PersonalRecord), parent).AddComponent<ControlPersonalRecord>();
        window.Bind(Build(layer));
        return window;
    }

    public static ControlPersonalRecordView Build(UiNode layer)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PersonalRecord), Size);
        var body = frame.Window;
        body.AddLabel("Header", Localize.GetLocalizedString("personal_record"), 36f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 18f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));

        // The two panels share the 1000 width: this one spans 30 to 330 and the other, 620 wide
        // and 30 from the right edge, starts at 350, which leaves a gap of 20.
        var hero = body.AddImage("Hero", Anchor.TopLeft, size: new Vector2(300f, 460f), position: new Vector2(30f, 100f), color: _panel);
        hero.Shape = SpriteShape.RoundedRect;
        var icon = hero.AddImage("Icon", Anchor.Top, size: new Vector2(180f), position: new Vector2(0f, 24f));
        // The picture ends at 24 + 180 = 204, so the title starts at 220; the three lines are 40
        // high and 50 apart, which keeps 10 between them.
        var title = Centered(hero, "Title", 26f, 220f);
        title.FontId = 1;
        var name = Centered(hero, "NamePlayer", 24f, 270f);
        var level = Centered(hero, "Level", 24f, 320f);

        var content = body.AddImage("Content", Anchor.TopRight, size: new Vector2(620f, 460f), position: new Vector2(-30f, 100f), color: _panel);
        content.Shape = SpriteShape.RoundedRect;
        // This inner node, not the panel around it, becomes the view's Content. The window counts
        // its children as pages, so the arrows must stay outside it.
        var pages = content.AddNode("Pages", Anchor.Stretch);
        // Leaves 620 - 60 = 560 for a row's width and 460 - 104 = 356 for its height. The 80 keeps
        // the rows off the arrows, which take 56 plus a margin of 16.
        pages.SetInsets(30f, 24f, 30f, 80f);
        // Pages are numbered by the order they are added, so this one is index 0 and the one shown
        // on opening. Its seven rows need 7 * 42 + 6 * 8 = 342 of the 356 available; an eighth
        // would not fit.
        var campaign = Page(pages, "Campaign");
        var timeCreate = Stat(campaign, "record_created");
        var loginTime = Stat(campaign, "record_time_played");
        var highestMap = Stat(campaign, "record_highest_stage");
        var stagePlayed = Stat(campaign, "record_stages_cleared");
        var stars = Stat(campaign, "record_stars");
        var monsters = Stat(campaign, "record_monsters");
        var combo = Stat(campaign, "record_highest_combo");
        var arena = Page(pages, "Arena");
        var elo = Stat(arena, "record_highest_rating");
        var joined = Stat(arena, "record_arena_battles");
        var wins = Stat(arena, "record_arena_wins");
        var bets = Stat(arena, "record_bets_won");
        var streak = Stat(arena, "record_best_streak");
        var left = content.AddButton("BtnLeft", "◀", Anchor.BottomLeft, size: new Vector2(90f, 56f), position: new Vector2(30f, -16f));
        var right = content.AddButton("BtnRight", "▶", Anchor.BottomRight, size: new Vector2(90f, 56f), position: new Vector2(-30f, -16f));

        // The arguments go by position and most are labels, so two swapped ones would still
        // compile and show their values under the wrong captions.
        return new ControlPersonalRecordView(frame, close, icon, title, name, level, timeCreate, loginTime, highestMap, stagePlayed, stars, monsters, combo,
            elo, joined, wins, bets, streak, pages, left, right);
    }

    private static Label Centered(UiNode parent, string name, float fontSize, float y)
    {
        var label = parent.AddLabel(name, "", fontSize, Anchor.Top, size: new Vector2(280f, 40f), position: new Vector2(0f, y), alignment: Alignment.Center);
        // Lets a long name or title shrink to fit the 280 width, but not below the size of 14.
        label.BestFit = true;
        label.MinFontSize = 14f;
        return label;
    }

    private static UiNode Page(UiNode pages, string name)
    {
        var page = pages.AddNode(name, Anchor.Stretch);
        page.Layout = LinearLayout.Column(8f);
        return page;
    }

    // A caption on the left, its value on the right.
    private static Label Stat(UiNode page, string key)
    {
        // The key serves as both the node's name and the caption's text key. Caption and value
        // take 360 + 200 = 560, the whole row, so widening one means narrowing the other.
        var row = page.AddNode(key, Anchor.TopLeft, size: new Vector2(560f, 42f));
        var caption = row.AddLabel("Caption", Localize.GetLocalizedString(key), 24f, Anchor.Left, size: new Vector2(360f, 40f), alignment: Alignment.Left);
        caption.BestFit = true;
        caption.MinFontSize = 14f;
        return row.AddLabel("Value", "", 24f, Anchor.Right, size: new Vector2(200f, 40f), alignment: Alignment.Right);
    }
}
