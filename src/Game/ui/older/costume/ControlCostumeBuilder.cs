/*
 * Builds the two costume windows and registers them so they can be created by window type. Create
 * lays out the tabs, the three scrolling grids and the look-mix strips, and passes ControlCostume
 * factories for the cells rather than finished cells, because the lists are refilled while the
 * window lives. CreateDetail lays out the hero stage, the arrows and the two alternative sets of
 * buy buttons for PanelEquipController. In both, the window component is made first and its Bind
 * comes last, when the parts it takes are ready.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Heroes.Skins;
using Game.Data;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;
using Game.Ui.Older.Widgets;
using Game.Ui.Select;

namespace Game.Ui.Older.Costume;

/// <summary>Lays out the costume window (three tabs of skin grids) and the skin detail window (a hero figure per hero, arrows, buy buttons).</summary>
public static class ControlCostumeBuilder
{
    public const int StoreColumns = 4;
    /// <summary>
    /// Counts rows, not skins: a row holds two cells, so the collection shows four skins side by
    /// side.
    /// </summary>
    public const int CollectionRowsAcross = 2;
    /// <summary>
    /// One icon for each look from 0 up to and including TopLook.
    /// </summary>
    public const int MixStages = SkinNames.TopLook + 1;
    public const float MixIconSize = 56f;
    /// <summary>
    /// Two strips of 56 plus 30 for spacing, 142 in all. The strips and the gap of 10 between them
    /// use 122, which leaves 20 below the list.
    /// </summary>
    public const float MixHeight = (MixIconSize * 2f) + 30f;
    public static readonly Vector2 Size = new(1100f, 660f);
    public static readonly Vector2 DetailSize = new(1060f, 620f);
    /// <summary>
    /// Two cells and a gap of 12. Row places its second cell with the same 12, so change both
    /// together.
    /// </summary>
    public static readonly Vector2 CollectionRowSize = new((LegacySkinCellBuilder.Size.X * 2f) + 12f, LegacySkinCellBuilder.Size.Y);

    /// <summary>
    /// The order is binding: ControlCostume.Bind casts a button's index to CostumeTab, and OpenTab
    /// shows the content with that same index.
    /// </summary>
    private static readonly string[] _tabKeys = ["costume_tab_store", "costume_tab_wardrobe", "costume_tab_collection"];

    public static void Register(ResourceRegistry registry)
    {
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Costume, (layer, parent) => Create(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.SkinEquip, (layer, parent) => CreateDetail(layer, parent));
    }

    public static ControlCostume Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Costume), parent).AddComponent<ControlCostume>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Costume), Size);
        var body = frame.Window;
        var bar = body.AddNode("Tabs", Anchor.Top, new Vector2(640f, 56f), new Vector2(0f, 16f));
        bar.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        var tabs = _tabKeys.Select(k => InventoryLook.Action(bar, k, Localize.GetLocalizedString(k), Anchor.Center, new Vector2(200f, 52f), Vector2.Zero,
            TabPage.NormalColor)).ToArray();
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-16f, 16f));
        var contents = new UiNode[_tabKeys.Length];
        // The Grid calls fill contents through their out argument, in the order of the tab keys.
        var storeGrid = Grid(body, "Store", StoreColumns, LegacySkinCellBuilder.Size, "you_dont_have_any_costume_yet", out contents[0]);
        // The lambda runs for each skin on every fill, not here. It captures the window, which is
        // why that component is created before the grids.
        var store = new CostumeGrid<ItemStoreCostume>(storeGrid.Scroll, storeGrid.None, (grid, name) => new ItemStoreCostume(window, LegacySkinCellBuilder.Create(grid, name)),
            static c => c.View.Root);
        var wardrobeGrid = Grid(body, "Wardrobe", StoreColumns, LegacySkinCellBuilder.Size, "you_dont_have_any_costume_yet", out contents[1], MixHeight);
        // Needs contents[1], so it must come after the wardrobe's Grid call. Weapon takes row 0,
        // the upper strip, and armour row 1.
        var mixes = new[] { Mix(contents[1], EquipmentType.Weapon, 0), Mix(contents[1], EquipmentType.Armor, 1) };
        var wardrobe = new CostumeGrid<ItemWardrobeCostume>(wardrobeGrid.Scroll, wardrobeGrid.None,
            (grid, name) => new ItemWardrobeCostume(window, LegacySkinCellBuilder.Create(grid, name)), static c => c.View.Root);
        var collection = Grid(body, "Collection", CollectionRowsAcross, CollectionRowSize, "you_dont_have_any_costume_yet", out contents[2]);
        // Passed to the window as its row factory; LoadCollection calls it once per row and then
        // fills the cells.
        GridItemCostumeCollection Row(int r)
        {
            var root = collection.Scroll.Content.AddNode("Row" + r.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, CollectionRowSize);
            var cells = new ItemCollectionCostume[2];
            for (var k = 0; k < cells.Length; k++)
            {
                var view = LegacySkinCellBuilder.Create(root, "Cell" + k.ToString(CultureInfo.InvariantCulture));
                // The row node has no layout, so its cells are placed by hand: the first at 0, the
                // second one cell width plus 12 to the right.
                view.Root.AnchoredPosition = new Vector2(k * (LegacySkinCellBuilder.Size.X + 12f), 0f);
                cells[k] = new ItemCollectionCostume(window, view);
            }
            return new GridItemCostumeCollection(root, cells);
        }
        // Must stay last: Bind loads the collection, fills the store and wardrobe and opens the
        // Store tab at once, using the factories, contents and strips made above.
        window.Bind(frame, tabs, contents, store, wardrobe, collection.Scroll.Content, Row, mixes, close);
        return window;
    }

    public static PanelEquipController CreateDetail(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.SkinEquip), parent).AddComponent<PanelEquipController>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.SkinEquip), DetailSize);
        var body = frame.Window;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-16f, 16f));
        var name = InventoryLook.Text(body, "Name", 34f, Anchor.TopLeft, new Vector2(520f, 46f), new Vector2(60f, 18f), Alignment.Center);
        name.FontId = 1;
        var hero = InventoryLook.Text(body, "Hero", 22f, Anchor.TopLeft, new Vector2(520f, 30f), new Vector2(60f, 64f), Alignment.Center);
        hero.Color = new Engine.Mathematics.Color(0.8f, 0.85f, 1f);
        var stage = InventoryLook.Panel(body, "Stage", Anchor.TopLeft, new Vector2(460f, 380f), new Vector2(90f, 100f));
        stage.Color = InventoryLook.Track;
        var (players, graphics) = HeroStageFigures.Add(stage, window.Transform);
        // The stage spans 90 to 550 across, so the arrows, at 20 to 80 and 560 to 620, each stand
        // 10 away from it. Their middle, 235 + 55 = 290, is also the stage's.
        var back = body.AddButton("Back", "◀", Anchor.TopLeft, new Vector2(60f, 110f), new Vector2(20f, 235f));
        var next = body.AddButton("Next", "▶", Anchor.TopLeft, new Vector2(60f, 110f), new Vector2(560f, 235f));
        var panelRight = new GameObject(nameof(ControlPanelRight), window.Transform).AddComponent<ControlPanelRight>();
        panelRight.Bind(SelectCharacterBuilder.PanelRight(body, Anchor.TopRight, new Vector2(-40f, 100f), []));
        var bottom = new Vector2(0f, -24f);
        var wide = new Vector2(360f, 60f);
        var buy1 = InventoryLook.Action(body, "Buy1", " ", Anchor.Bottom, wide, bottom, InventoryLook.Accent);
        // Shares its place and size with Buy1, as the two are alternatives: one wide button, or a
        // pair for paying with money or soul.
        var buy2 = body.AddNode("Buy2", Anchor.Bottom, wide, bottom);
        // Half the width less a gap of 12: (360 - 12) / 2 = 174 for each button.
        var half = new Vector2((wide.X - 12f) / 2f, wide.Y);
        var buy2Money = InventoryLook.Action(buy2, "Money", " ", Anchor.Left, half, Vector2.Zero, InventoryLook.Accent);
        var buy2Soul = LegacySkinCellBuilder.SoulButton(buy2, half);
        var prices = new LegacySkinPrices(buy1.Label!, buy2Money.Label!, buy2Soul.Label!, buy1, buy2);
        // Runs before Bind, so the prices are put away before the window takes them over.
        prices.Hide();
        window.Bind(frame, players, graphics, name, hero, panelRight, prices, back, next, buy1, buy2Money, buy2Soul, close);
        return window;
    }

    /// <summary>A strip of the look stages of one equipment kind, along the bottom of the wardrobe.</summary>
    private static MixWeapon Mix(UiNode content, EquipmentType type, int row)
    {
        // Row 1 rests on the bottom edge and row 0 lies one strip and a gap of 10 higher, at -66.
        var strip = content.AddNode("Mix" + type, Anchor.Bottom, new Vector2(Size.X - 48f, MixIconSize), new Vector2(0f, -((1 - row) * (MixIconSize + 10f))));
        var title = InventoryLook.Text(strip, "Title", 22f, Anchor.Left, new Vector2(150f, MixIconSize), new Vector2(20f, 0f));
        // Anything but Weapon gets the armour title, so a third equipment kind would need its own
        // case here.
        title.Text = Localize.GetLocalizedString(type == EquipmentType.Weapon ? "mix_weapon" : "mix_armor");
        var icons = new IconMix[MixStages];
        for (var i = 0; i < MixStages; i++)
        {
            // The icons step by 56 + 14 = 70 from 180, so they start at 180, 250, 320 and so on,
            // just past the title, which ends at 170.
            var button = strip.AddButton("Icon" + i.ToString(CultureInfo.InvariantCulture), " ", Anchor.Left, new Vector2(MixIconSize), new Vector2(180f + (i * (MixIconSize + 14f)), 0f));
            button.Color = InventoryLook.Track;
            button.Shape = Engine.Rendering.SpriteShape.RoundedRect;
            var effect = button.AddImage("EffectOnClick", Anchor.Stretch, color: LegacySkinCellBuilder.SelectTint);
            effect.Shape = Engine.Rendering.SpriteShape.RoundedRect;
            // The effect and the icon cover the button, so both let the pointer through for the
            // button to receive the click.
            effect.BlocksPointer = false;
            var icon = button.AddIcon("Image", "", 0, Anchor.Center, new Vector2(MixIconSize - 10f));
            icon.BlocksPointer = false;
            icons[i] = new IconMix(button, icon, effect);
        }
        return new MixWeapon(type, icons);
    }

    /// <summary>
    /// Makes one tab's content node, with the list area at its top and the empty notice in its
    /// centre. The below argument shortens only the list area: the wardrobe's is 660 - 110 - 142 =
    /// 408 high, the others 550.
    /// </summary>
    private static (ScrollView Scroll, Label None) Grid(UiNode body, string name, int columns, Vector2 cell, string noneKey, out UiNode content, float below = 0f)
    {
        content = body.AddNode(name, Anchor.Top, new Vector2(Size.X - 48f, Size.Y - 110f), new Vector2(0f, 86f));
        var area = content.AddNode("Area", Anchor.Top, new Vector2(Size.X - 48f, Size.Y - 110f - below), Vector2.Zero);
        var scroll = area.AddScrollView("Scroll", vertical: true, horizontal: false, Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        scroll.Content.SetAnchor(Anchor.Top);
        scroll.Content.Layout = new GridLayout { CellSize = cell, CellSpacing = new Vector2(24f, 18f), Columns = columns, Padding = new Padding(20f, 10f, 20f, 10f) };
        scroll.Content.SizeDelta = new Vector2(Size.X - 48f, cell.Y);
        // The height follows the cells, so the list scrolls as far as its rows reach; the size set
        // above is just one cell high to begin with.
        scroll.Content.Fit = ContentFit.Height;
        var none = InventoryLook.Text(content, "NotiNone", 28f, Anchor.Center, new Vector2(700f, 80f), Vector2.Zero, Alignment.Center);
        none.Text = Localize.GetLocalizedString(noneKey);
        // Hidden at first; for the store and wardrobe, CostumeGrid.UpdateInfo shows it when a fill
        // has no skins.
        none.Visible = false;
        return (scroll, none);
    }
}
