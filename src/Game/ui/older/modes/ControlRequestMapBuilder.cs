/*
 * Builds the stage request window and draws its drop grid. The factory given to the registry runs
 * Create, which adds the ControlRequestMap component, binds it to the widgets made by Build, and
 * then attaches the stage ranking. Build leaves texts empty and banners, selection glows and their
 * like hidden, because ControlRequestMap fills them per stage through the returned view. FillItems
 * is called again at each filling and reuses the cells already in the grid.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Modes;

/// <summary>
/// Lays out the stage request: a banner per map behind the title, the story, rewards and cost, five difficulty
/// buttons, the grid of what the stage can drop, and play, sweep and its explanation.
/// </summary>
public static class ControlRequestMapBuilder
{
    public static readonly Vector2 Size = new(1000f, 620f);
    public static readonly Vector2 CellSize = new(96f, 120f);
    /// <summary>
    /// The drop grid starts at 300 and is CellSize.Y + 10 = 130 high, ending at 430, so the ranking
    /// begins 6 below it. Changing the cell height or the grid's position means moving this too.
    /// </summary>
    public const float RankingTop = 436f;

    /// <summary>One banner per map, in map order; a map past the last takes the last.</summary>
    public static readonly Color[] MapBanners =
    [
        new(0.22f, 0.42f, 0.24f), new(0.45f, 0.28f, 0.2f), new(0.36f, 0.5f, 0.62f), new(0.42f, 0.4f, 0.3f),
    ];

    /// <summary>
    /// Matched by index with UtilityGame.listTypeMap, so it needs at least as many colours as there
    /// are difficulties; a missing one would throw while the window is built.
    /// </summary>
    private static readonly Color[] _difficultyColors =
    [
        new(0.3f, 0.62f, 0.32f), new(0.28f, 0.45f, 0.75f), new(0.62f, 0.35f, 0.72f), new(0.78f, 0.42f, 0.2f), new(0.75f, 0.2f, 0.2f),
    ];

    private static readonly Color _cell = new(0.16f, 0.18f, 0.24f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.MapRequest, (layer, parent) => Create(layer, parent));

    public static ControlRequestMap Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.MapRequest), parent).AddComponent<ControlRequestMap>();
        var view = Build(layer);
        window.Bind(view);
        // The title's parent is the popup's window node, which the view does not carry itself, so
        // the ranking is placed in the same space as the other widgets. Moving the title into a
        // nested node would move the ranking with it.
        window.rankingPVE = Rankings.RankingsBuilder.AddStageRanking(view.Title.Parent!, window.Transform, RankingTop);
        return window;
    }

    public static ControlRequestMapView Build(UiNode layer)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.MapRequest), Size);
        var window = frame.Window;
        var banners = new List<UiNode>();
        for (var i = 0; i < MapBanners.Length; i++)
        {
            // The banner covers 20 to 150 from the top, which holds the title (30 to 80) and the
            // story (84 to 144) and ends before the difficulty row at 170. It is added before them
            // so that they draw over it.
            var banner = window.AddImage("Banner" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.Top, size: new Vector2(Size.X - 40f, 130f),
                position: new Vector2(0f, 20f), color: MapBanners[i]);
            banner.Shape = SpriteShape.RoundedRect;
            // All banners start hidden; SetInfoRequest shows the one for its map.
            banner.Visible = false;
            banners.Add(banner);
        }
        var title = window.AddLabel("Title", "", 36f, Anchor.Top, size: new Vector2(Size.X - 200f, 50f), position: new Vector2(0f, 30f), alignment: Alignment.Center);
        title.FontId = 1;
        var story = window.AddLabel("Story", "", 21f, Anchor.Top, size: new Vector2(Size.X - 120f, 60f), position: new Vector2(0f, 84f), alignment: Alignment.Center);
        story.Wrap = true;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-28f, 28f));

        // The row is Size.X - 60 = 940 wide. Five buttons of 172 with four gaps of 12 take 908, so
        // a sixth would not fit without narrower buttons.
        var row = window.AddNode("Difficulties", Anchor.Top, size: new Vector2(Size.X - 60f, 60f), position: new Vector2(0f, 170f));
        row.Layout = new LinearLayout(horizontal: true, 12f) { ChildAlignment = Alignment.Center };
        var difficulties = new List<LevelMapButtonView>();
        for (var i = 0; i < UtilityGame.listTypeMap.Length; i++)
        {
            // One index picks the difficulty, its text key and its colour, so the three arrays
            // must keep the same order and cover the same length.
            var kind = UtilityGame.listTypeMap[i];
            var button = row.AddButton(kind.ToString(), Localize.GetLocalizedString(Lobby.QKPStageInfoBuilder.LevelKeys[i]), Anchor.Center, size: new Vector2(172f, 56f));
            button.Color = _difficultyColors[i];
            var mark = button.AddImage("EffectSelect", Anchor.Stretch, color: new Color(1f, 0.9f, 0.4f, 0.45f));
            mark.Shape = SpriteShape.RoundedRect;
            // The glow covers the whole button, so it must let the pointer through or a selected
            // difficulty could not be clicked. The lock's shade below does the same, leaving it to
            // the button's own state whether a click counts.
            mark.BlocksPointer = false;
            mark.Visible = false;
            var locked = button.AddImage("Lock", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f));
            locked.BlocksPointer = false;
            // The name is drawn light over the lock's shade and the choice's glow, so every tab stays readable; the
            // shade alone tells a locked one, the button keeping its difficulty's colour.
            button.DisabledTint = Color.White;
            button.Label!.Color = new Color(0.97f, 0.95f, 0.9f);
            button.Label.FontId = 1;
            button.Label.SetAsLastSibling();
            difficulties.Add(new LevelMapButtonView(button, locked, mark));
        }

        var rewards = window.AddNode("Rewards", Anchor.Top, size: new Vector2(Size.X - 60f, 40f), position: new Vector2(0f, 244f));
        rewards.Layout = new LinearLayout(horizontal: true, 40f) { ChildAlignment = Alignment.Center };
        var gold = rewards.AddLabel("Gold", "", 24f, Anchor.Center, size: new Vector2(260f, 40f), alignment: Alignment.Center);
        gold.Color = new Color(1f, 0.82f, 0.3f);
        var exp = rewards.AddLabel("Exp", "", 24f, Anchor.Center, size: new Vector2(260f, 40f), alignment: Alignment.Center);
        exp.Color = new Color(0.45f, 0.85f, 1f);

        var drops = window.AddScrollView("Drops", vertical: false, horizontal: true, Anchor.Top, size: new Vector2(Size.X - 80f, CellSize.Y + 10f), position: new Vector2(0f, 300f));
        var items = drops.Content;
        items.Layout = new LinearLayout(horizontal: true, 10f);
        // The content widens with its cells, which gives the horizontal scroll view something to
        // scroll once they pass its 920 width.
        items.Fit = ContentFit.Width;

        var bottom = window.AddNode("Buttons", Anchor.Bottom, size: new Vector2(Size.X - 60f, 70f), position: new Vector2(0f, -30f));
        bottom.Layout = new LinearLayout(horizontal: true, 20f) { ChildAlignment = Alignment.Center };
        var skip = bottom.AddButton("Skip", Localize.GetLocalizedString("skip"), Anchor.Center, size: new Vector2(220f, 64f));
        // A shade over the sweep button, shown by SetInfoRequest while the stage lacks its full
        // stars. The explanation button beside it is separate, so it stays usable when the sweep
        // is disabled.
        var notiSkip = skip.AddImage("NotiSkip", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.55f));
        notiSkip.BlocksPointer = false;
        var skipInfo = bottom.AddButton("SkipInfo", "?", Anchor.Center, size: new Vector2(64f));
        skipInfo.Shape = SpriteShape.Ellipse;
        var play = bottom.AddButton("Play", Localize.GetLocalizedString("fight"), Anchor.Center, size: new Vector2(260f, 64f));
        play.Color = new Color(0.32f, 0.7f, 0.3f);
        // A child of the play button, so the cost moves with it. The text is set at each filling.
        var cost = play.AddLabel("Stamina", "", 22f, Anchor.Right, size: new Vector2(80f, 40f), position: new Vector2(-10f, 0f), alignment: Alignment.Right);
        cost.Color = new Color(1f, 0.95f, 0.6f);
        // Five labels and then several buttons are passed by position. Their types match, so a
        // swapped pair would compile and put texts or clicks on the wrong widget; keep the
        // record's order.
        return new ControlRequestMapView(frame.Root, frame.Panel, title, story, gold, exp, cost, difficulties, items, banners, play, skip, notiSkip, skipInfo, close);
    }

    /// <summary>One cell per item: a cell is added when the grid runs short, and the cells past the list are hidden.</summary>
    public static void FillItems(UiNode grid, IReadOnlyList<Item> items)
    {
        ArgumentNullException.ThrowIfNull(grid);
        ArgumentNullException.ThrowIfNull(items);
        // Cells are added but not removed. With 7 cells and 4 items nothing is created and cells 4
        // to 6 are hidden; with 9 items two more are made. An empty list hides them all.
        while (grid.ChildCount < items.Count)
        {
            var cell = grid.AddImage("Cell", Anchor.TopLeft, size: CellSize, color: _cell);
            cell.Shape = SpriteShape.RoundedRect;
            // The order of children matters: the picture is child 0 of the cell, the name child 1,
            // and the glyph child 0 of the picture. The loop below finds and casts them by those
            // indexes.
            var picture = cell.AddImage("Picture", Anchor.Top, size: new Vector2(72f), position: new Vector2(0f, 8f));
            picture.Add(new Label("Glyph"));
            var name = cell.AddLabel("Name", "", 15f, Anchor.Bottom, size: new Vector2(CellSize.X - 6f, 34f), position: new Vector2(0f, -4f), alignment: Alignment.Center);
            name.BestFit = true;
        }
        for (var i = 0; i < grid.ChildCount; i++)
        {
            var cell = grid.GetChild(i);
            cell.Visible = i < items.Count;
            // Cells past the list have no item to read, so they are skipped once hidden and keep
            // their old picture and name until reused.
            if (i >= items.Count)
            {
                continue;
            }
            var item = items[i];
            // The picture every reward cell draws: a material's own icon, not a stand-in square.
            var picture = (Image)cell.GetChild(0);
            ItemIconLooks.Show(picture, (Label)picture.GetChild(0), UtilityGame.GetIconFromType(item));
            ((Label)cell.GetChild(1)).Text = NameOf(item);
        }
    }

    private static string NameOf(Item item)
    {
        var tables = ObjectDataManager.Instance?.accessoriesData;
        // Accessories are looked up in their own table and every other type in the materials
        // table, so an id is only meaningful together with its type. Missing tables or an unknown
        // id give a null row and an empty name instead of an exception.
        BaseItem? row = item.type == TypeResources.Accessory
            ? tables?.AccessoriesDataDict.GetValueOrDefault(item.id)
            : tables?.MaterialsDataDict.GetValueOrDefault(item.id);
        return row is null ? "" : row.NameLocalize;
    }
}
