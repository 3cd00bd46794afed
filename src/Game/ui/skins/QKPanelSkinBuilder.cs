/*
 * Builds the widgets of the costume tab in code and wires them to a QKPanelSkin. Register offers
 * Create to the shop as the maker of this tab's content. Create lays out the node tree, gives the
 * card list a factory for rows and the panel one for filter chips, then calls Bind and SetUp.
 * Rows, cards and chips are therefore made on demand, through local functions that capture the
 * panel. Creation order matters throughout, since later nodes lie over earlier ones.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.Skins;

/// <summary>
/// Lays out the costume tab in the shop's content area: the filter and tab buttons on top, the cards three a row on
/// the left, the preview figure with the price, wear and try buttons and the warning box on the right.
/// </summary>
public static class QKPanelSkinBuilder
{
    public const string RootName = "PanelSkin";
    public const int CardsPerRow = 3;
    /// <summary>
    /// Leaves 12 units below a card of height 250.
    /// </summary>
    public const float RowHeight = 262f;

    /// <summary>
    /// Three cards with two gaps of 8 take 3 * 188 + 16 = 580, which fits the 600 wide card area.
    /// Check that sum when changing the width or CardsPerRow.
    /// </summary>
    public static readonly Vector2 CardSize = new(188f, 250f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.35f);
    public static readonly Color SelectGold = new(1f, 0.84f, 0.3f);
    public static readonly Color Warn = new(0.45f, 0.14f, 0.12f, 0.95f);

    public static void Register(ResourceRegistry registry) => ShopContentResource.Register(registry, TabShop.Skin, Create);

    public static QKPanelSkin Create(UiNode layer, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName, Anchor.Stretch);
        // The component goes under owner while its widgets go under layer, so hiding one does not
        // hide the other; the panel tests both before it reacts to events.
        var panel = new GameObject(RootName, owner).AddComponent<QKPanelSkin>();
        panel.tab = TabShop.Skin;
        // The panel divides by this to turn a costume index into a row, so it must equal the
        // number of cards that Row makes.
        panel.numberCellInGroup = CardsPerRow;
        panel.sizeCell = RowHeight;

        var filter = Button(root, "ButtonFilter", "filter", new Vector2(150f, 48f), new Vector2(10f, 4f));
        var latest = Button(root, "ButtonLatest", "costume_tab_latest", new Vector2(170f, 48f), new Vector2(180f, 4f));
        var owned = Button(root, "ButtonOwned", "costume_tab_owned", new Vector2(170f, 48f), new Vector2(360f, 4f));

        var listArea = root.AddNode("CardArea", Anchor.TopLeft, new Vector2(600f, 566f), new Vector2(10f, 60f));
        var rows = 0;
        // Makes one reusable row, named Row0, Row1 and so on, with three bound cards. The list
        // calls it when it needs another node, and AddRow lets the panel find the cards by that
        // node later.
        UiNode Row()
        {
            var row = new UiNode("Row" + rows.ToString(System.Globalization.CultureInfo.InvariantCulture));
            row.Layout = LinearLayout.Row(8f);
            var cards = new List<QKItemSkin>();
            for (var i = 0; i < CardsPerRow; i++)
            {
                // The card objects are children of the panel's object, while their widgets belong
                // to the row.
                cards.Add(Card(row, panel.Transform, game, "Card" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            }
            panel.AddRow(new SkinCardRow(row, cards));
            rows++;
            return row;
        }
        RecycledList? list = null;
        // The callback needs the list that this very call returns, hence the variable declared as
        // null beforehand. It is read when the callback runs, so cells may only be requested after
        // the assignment.
        list = listArea.AddRecycledList("Cards", Row, (view, index) => panel.GetCellView(list!, view, index), Anchor.Stretch);
        var none = listArea.AddLabel("NoCostume", Localize.GetLocalizedString("you_dont_have_any_costume_yet"), 26f, Anchor.Center,
            size: new Vector2(560f, 80f), alignment: Alignment.Center);
        // SetDataView shows this label in place of the cards when the list is empty.
        none.Visible = false;

        var side = root.AddPanel("Preview", Anchor.TopLeft, size: new Vector2(410f, 566f), position: new Vector2(622f, 60f), color: new Color(0.1f, 0.12f, 0.18f, 0.9f));
        side.Shape = SpriteShape.RoundedRect;
        side.Roundness = 0.06f;
        var under = side.AddImage("UnderHero", Anchor.Top, size: new Vector2(220f, 34f), position: new Vector2(0f, 296f));
        under.Shape = SpriteShape.Ellipse;
        under.BlocksPointer = false;
        var border = side.AddImage("BorderPodium", Anchor.Top, size: new Vector2(250f, 10f), position: new Vector2(0f, 324f));
        border.Shape = SpriteShape.Capsule;
        border.BlocksPointer = false;
        var figureObject = new GameObject("PreviewHeroSkin", panel.Transform);
        var animator = figureObject.AddComponent<SkeletonAnimator>();
        var graphic = side.Add(new SkeletonGraphic("Figure") { Animator = animator });
        graphic.SetAnchor(Anchor.Top);
        graphic.SizeDelta = new Vector2(380f, 300f);
        // The figure's box ends at 12 + 300 = 312, close to the middle of the ellipse under it,
        // 296 + 34 / 2 = 313. Move the two together.
        graphic.AnchoredPosition = new Vector2(0f, 12f);
        graphic.Origin = new Vector2(0.5f, 1f);
        graphic.BlocksPointer = false;
        var preview = figureObject.AddComponent<PreviewHeroSkin>();
        preview.Bind(graphic, animator, border, under);

        var vip = side.AddLabel("VipPoint", "", 22f, Anchor.Top, size: new Vector2(380f, 30f), position: new Vector2(0f, 344f), alignment: Alignment.Center);
        vip.Color = ShopCellsBuilder.Vip;
        // The two price buttons are 180 wide and 200 apart, leaving a gap of 20 when a costume has
        // both prices.
        var (buyIap, priceIap) = PriceButton(side, "BuyIAP", new Vector2(-100f, 384f), ShopCellsBuilder.Buy);
        var (buyGem, priceGem) = PriceButton(side, "BuyGem", new Vector2(100f, 384f), new Color(0.35f, 0.3f, 0.7f));
        // Wear and remove sit exactly where the money button is. ChangeStateButton shows at most
        // one of the three, so keep that rule if a button is added here.
        var equip = Button(side, "ButtonEquip", "equip", new Vector2(180f, 54f), new Vector2(-100f, 384f), Anchor.Top);
        var remove = Button(side, "ButtonRemove", "unequip", new Vector2(180f, 54f), new Vector2(-100f, 384f), Anchor.Top);
        remove.Color = new Color(0.6f, 0.3f, 0.25f);
        var tryCostume = Button(side, "ButtonTryCostume", "try_hero", new Vector2(360f, 50f), new Vector2(0f, 450f), Anchor.Top);
        tryCostume.Color = new Color(0.2f, 0.36f, 0.6f);
        // Covers the strip of the buy and wear buttons, which SetMessageWarning hides before the
        // box appears.
        var warning = side.AddPanel("Warning", Anchor.Top, size: new Vector2(380f, 60f), position: new Vector2(0f, 380f), color: Warn);
        warning.Shape = SpriteShape.RoundedRect;
        var warningText = warning.AddLabel("Text", "", 20f, Anchor.Stretch, alignment: Alignment.Center);
        warningText.BestFit = true;
        warningText.MinFontSize = 12f;
        warning.Visible = false;

        // The chips drop under the filter button, over the cards.
        var chips = root.AddPanel("FilterList", Anchor.TopLeft, size: new Vector2(170f, 0f), position: new Vector2(10f, 56f), color: new Color(0.08f, 0.09f, 0.14f, 0.97f));
        chips.Layout = LinearLayout.Column(4f);
        chips.Shape = SpriteShape.RoundedRect;
        var chipCount = 0;
        // Passed to the view and called by CreateFilter, so the list has no chips yet when Create
        // returns.
        ItemNameFilter AddChip()
        {
            var chip = chips.AddButton("Chip" + chipCount.ToString(System.Globalization.CultureInfo.InvariantCulture), "", Anchor.TopLeft, size: new Vector2(170f, 44f));
            chipCount++;
            // Each chip takes 44 plus the column's gap of 4, so three chips make the list 3 * 48 =
            // 144 high.
            chips.SizeDelta = new Vector2(170f, chipCount * 48f);
            var name = chip.AddLabel("Name", "", 20f, Anchor.Stretch, alignment: Alignment.Center);
            name.BlocksPointer = false;
            return new ItemNameFilter(chip, name, panel);
        }

        // Many of these arguments have the same type and are matched by position alone, so two
        // swapped buttons would compile and only show up as wrong behaviour.
        var view = new QKPanelSkinView(root, filter, chips, latest, owned, list, none, buyIap, priceIap, buyGem, priceGem, vip, equip, remove, tryCostume,
            warning, warningText, AddChip);
        // Bind comes before SetUp because the panel's methods read the view and game that it
        // stores.
        panel.Bind(view, preview, game);
        panel.SetUp(list);
        return panel;
    }

    private static QKItemSkin Card(UiNode row, Transform owner, GameManager game, string name)
    {
        var cell = ShopCellsBuilder.Base(row, name, CardSize, Vector2.Zero, iconSide: 120f, iconY: 56f);
        var background = cell.Root.AddImage("BackgroundCard", Anchor.Stretch);
        background.Shape = SpriteShape.RoundedRect;
        background.Roundness = 0.12f;
        background.BlocksPointer = false;
        // The shared shop cell has already added its icon and name, so the background is moved
        // behind them.
        background.SetAsFirstSibling();
        var normal = Frame(cell.Root, "NormalBorder", new Color(1f, 1f, 1f, 0.25f), 2f);
        var selected = Frame(cell.Root, "SelectBorder", SelectGold, 4f);
        // Covers the card while it is not selected; added after the frames and before the tags, so
        // the tags are not dimmed.
        var dim = cell.Root.AddImage("BackgroundOverDeselect", Anchor.Stretch, color: Dim);
        dim.Shape = SpriteShape.RoundedRect;
        dim.Roundness = 0.12f;
        dim.BlocksPointer = false;
        // The two bottom tags are 30 apart and 26 high, so a worn costume can show both under
        // Latest without overlap.
        var equipped = Tag(cell.Root, "IconEquipped", "equipped", Anchor.Bottom, new Vector2(0f, -14f), new Color(0.2f, 0.6f, 0.3f));
        var suggest = Tag(cell.Root, "IconSuggest", "costume_tag_hot", Anchor.TopRight, new Vector2(-6f, 40f), new Color(0.85f, 0.3f, 0.15f));
        var ownedTag = Tag(cell.Root, "TagOwned", "costume_tag_owned", Anchor.Bottom, new Vector2(0f, -44f), new Color(0.25f, 0.3f, 0.4f));
        var fresh = Tag(cell.Root, "TagNew", "costume_tag_new", Anchor.TopLeft, new Vector2(6f, 40f), new Color(0.2f, 0.55f, 0.85f));
        // A transparent button over the whole card, added last. The decorations added here let the
        // pointer through, so a tap on a tag or border still selects the card.
        var select = cell.Root.AddButton("Select", "", Anchor.Stretch);
        select.Color = Color.Clear;
        var card = new GameObject(name, owner).AddComponent<QKItemSkin>();
        // The record takes seven UiNode values in a row; keep this order, as the compiler cannot
        // notice two tags exchanged.
        card.Bind(new QKItemSkinView(cell, select, background, normal, selected, dim, equipped, suggest, ownedTag, fresh), game);
        return card;
    }

    /// <summary>
    /// A clear fill with a coloured outline, so only the edge is drawn and the picture stays
    /// visible.
    /// </summary>
    private static Image Frame(UiNode parent, string name, Color color, float thickness)
    {
        var frame = parent.AddImage(name, Anchor.Stretch, color: Color.Clear);
        frame.Shape = SpriteShape.RoundedRect;
        frame.Roundness = 0.12f;
        frame.OutlineColor = color;
        frame.OutlineThickness = thickness;
        frame.BlocksPointer = false;
        return frame;
    }

    private static Image Tag(UiNode parent, string name, string key, Anchor anchor, Vector2 position, Color color)
    {
        // Bottom tags have the middle of the card to themselves and are 120 wide. Corner tags are
        // 70, so new and suggested fit side by side: 2 * (70 + 6) = 152 of 188.
        var tag = parent.AddPanel(name, anchor, size: new Vector2(anchor == Anchor.Bottom ? 120f : 70f, 26f), position: position, color: color);
        tag.Shape = SpriteShape.Capsule;
        tag.BlocksPointer = false;
        var label = tag.AddLabel("Label", Localize.GetLocalizedString(key), 16f, Anchor.Stretch, alignment: Alignment.Center);
        label.BestFit = true;
        label.MinFontSize = 10f;
        label.BlocksPointer = false;
        // Starts hidden, as after ResetStateCard; SetData turns on the marks that apply.
        tag.Visible = false;
        return tag;
    }

    private static Button Button(UiNode parent, string name, string key, Vector2 size, Vector2 position, Anchor anchor = Anchor.TopLeft)
    {
        var button = parent.AddButton(name, "", anchor, size: size, position: position);
        var label = button.AddLabel("Label", Localize.GetLocalizedString(key), 22f, Anchor.Stretch, alignment: Alignment.Center);
        label.Color = Framework.GameTheme.InkOn(button.Color);
        label.BestFit = true;
        label.MinFontSize = 12f;
        label.BlocksPointer = false;
        button.Label = label;
        return button;
    }

    /// <summary>
    /// Returns the label beside the button because the panel writes the price into it on each
    /// selection; it stays empty until then. The fill is a parameter so that the text colour can be
    /// picked to suit it.
    /// </summary>
    private static (Button Button, Label Price) PriceButton(UiNode parent, string name, Vector2 position, Color fill)
    {
        var button = parent.AddButton(name, "", Anchor.Top, size: new Vector2(180f, 54f), position: position);
        button.Color = fill;
        var price = button.AddLabel("Price", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        price.Color = Framework.GameTheme.InkOn(fill);
        price.BestFit = true;
        price.MinFontSize = 12f;
        price.BlocksPointer = false;
        return (button, price);
    }
}
