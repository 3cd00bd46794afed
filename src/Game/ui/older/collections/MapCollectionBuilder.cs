/*
 * Builds the widget trees of the enemy tab and the boss tab and binds them to their controllers.
 * Enemies and Bosses follow the same order: create the controller, give it the window, build the
 * shared map page with Page, then bind the view. Page returns the banner, arrows and enemy cell as
 * a MapPageView. The enemy tab adds a grid of name buttons on the left, and the boss tab a story
 * text on the right.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Collections;

/// <summary>Lays out the enemy and boss tabs: the map's banner with its arrows on top, the enemy cell below.</summary>
public static class MapCollectionBuilder
{
    public static readonly Vector2 EnemyButtonSize = new(220f, 52f);
    private static readonly Color _banner = new(0.22f, 0.3f, 0.24f);
    private static readonly Color _card = new(0.15f, 0.18f, 0.27f);
    private static readonly Color _gold = new(0.95f, 0.78f, 0.3f);

    public static ControlUIEnemyCollection Enemies(UiNode content, Transform owner, MainMenuBasePanel window)
    {
        ArgumentNullException.ThrowIfNull(content);
        var tab = new GameObject("EnemyCollection", owner).AddComponent<ControlUIEnemyCollection>();
        tab.BindWindow(window);
        // Two columns need 2 * 220 + 16 = 456 of the 480 width. Six rows take 6 * 52 + 5 * 14 =
        // 382 of the 420 height; a seventh would need 448.
        var grid = content.AddNode("GridButtonEnemy", Anchor.TopLeft, new Vector2(480f, 420f), new Vector2(30f, 110f));
        grid.Layout = new GridLayout { CellSize = EnemyButtonSize, CellSpacing = new Vector2(16f, 14f), Columns = 2 };
        // The cell object is parented to the tab's own transform, so the tab must exist before the
        // page is built. The card sits right of centre, clear of the button grid.
        var view = Page(content, tab.Transform, new Vector2(220f, 110f), infoButton: true);
        tab.Bind(view, grid, static parent => NewButton(parent));
        return tab;
    }

    public static ControlUIBossCollection Bosses(UiNode content, Transform owner, MainMenuBasePanel window)
    {
        ArgumentNullException.ThrowIfNull(content);
        var tab = new GameObject("BossCollection", owner).AddComponent<ControlUIBossCollection>();
        tab.BindWindow(window);
        var view = Page(content, tab.Transform, new Vector2(-220f, 110f), infoButton: false);
        var story = content.AddLabel("DescriptionBoss", "", 22f, Anchor.TopRight, new Vector2(440f, 300f), new Vector2(-60f, 150f), Alignment.Left);
        story.Wrap = true;
        // Long stories shrink from size 22 down to 14 at the smallest to fit the 440 by 300 box.
        story.BestFit = true;
        story.MinFontSize = 14f;
        tab.Bind(view, story);
        return tab;
    }

    /// <summary>
    /// The blank text only holds the place: ItemButtonEnemyCollection.Init writes the name through
    /// button.Label and relies on that label being there.
    /// </summary>
    private static Button NewButton(UiNode grid)
    {
        var button = InventoryLook.Action(grid, "Enemy" + grid.Children.Count.ToString(CultureInfo.InvariantCulture), " ", Anchor.TopLeft, EnemyButtonSize, Vector2.Zero,
            new Color(0.3f, 0.36f, 0.62f));
        return button;
    }

    // The banner across the top with the arrows at its ends; the cell at the given place from the top centre.
    private static MapPageView Page(UiNode content, Transform owner, Vector2 cellAt, bool infoButton)
    {
        var banner = content.AddImage("BannerMap", Anchor.Top, new Vector2(620f, 80f), new Vector2(0f, 8f), _banner);
        banner.Shape = SpriteShape.RoundedRect;
        banner.Roundness = 0.3f;
        var name = banner.AddLabel("NameMap", "", 34f, Anchor.Stretch, alignment: Alignment.Center);
        name.FontId = 1;
        name.Color = _gold;
        // The banner reaches 310 to either side of the centre and the arrows begin at 360 - 32 =
        // 328, leaving 18 between them. Banner and arrows share the vertical middle, 48 from the
        // top.
        var back = content.AddButton("BtnBackMap", "◀", Anchor.Top, new Vector2(64f, 64f), new Vector2(-360f, 16f));
        var next = content.AddButton("BtnNextMap", "▶", Anchor.Top, new Vector2(64f, 64f), new Vector2(360f, 16f));
        var card = content.AddImage("ItemCollection", Anchor.Top, new Vector2(360f, 400f), cellAt, _card);
        card.Shape = SpriteShape.RoundedRect;
        card.Roundness = 0.1f;
        var picture = card.AddImage("Picture", Anchor.Top, new Vector2(200f), new Vector2(0f, 40f));
        // Lets taps on the picture pass through to what lies beneath it.
        picture.BlocksPointer = false;
        var glyph = picture.AddLabel("Glyph", "", 60f, Anchor.Stretch, alignment: Alignment.Center);
        glyph.FontId = 1;
        // Negative offsets lift from the bottom edge: the score fills 44 to 80 above it and the
        // name 90 to 130.
        var enemyName = card.AddLabel("Name", "", 28f, Anchor.Bottom, new Vector2(340f, 40f), new Vector2(0f, -90f), Alignment.Center);
        enemyName.FontId = 1;
        var score = card.AddLabel("Score", "", 26f, Anchor.Bottom, new Vector2(340f, 36f), new Vector2(0f, -44f), Alignment.Center);
        score.Color = _gold;
        var info = card.AddButton("ObjInfo", "?", Anchor.TopRight, new Vector2(48f), new Vector2(-12f, 12f));
        info.Shape = SpriteShape.Ellipse;
        // The button is built for both tabs because the cell's Bind takes one; the boss tab only
        // hides it.
        info.Visible = infoButton;
        var cell = new GameObject("ItemCollection", owner).AddComponent<ItemCollection>();
        cell.maxHeight = 200;
        cell.Bind(info, picture, glyph, enemyName, score);
        // The figure hangs on the cell's transform, so it can only be made once the cell object
        // exists.
        cell.BindFigure(new EnemyFigure(card, cell.Transform, new Vector2(320f, 230f), new Vector2(0f, 30f)));
        return new MapPageView(name, banner, back, next, cell);
    }
}
