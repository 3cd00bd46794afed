/*
 * Builds the widgets of one shop row and returns the ItemUIShop that drives them. Create places
 * the nodes on a panel and passes them to the row's Bind in an ItemUIShopView. With full set to
 * false the bonus labels, ribbon and badges stay null, and the row skips them. The caller still
 * has to hand the row its game and load an entry.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Icons;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>Lays out a shop row: name over the picture, the amount with its bonus, the badges in the corner, the price on the buy button.</summary>
public static class ItemUIShopBuilder
{
    public static readonly Vector2 Size = new(300f, 230f);
    public static readonly Color Face = new(0.2f, 0.2f, 0.32f, 0.98f);

    /// <summary>
    /// The index names the nodes and also goes to Bind, where it later picks the row's picture.
    /// </summary>
    public static ItemUIShop Create(UiNode parent, Transform owner, TypeTabShop kind, int index, Vector2 position, bool full = true)
    {
        var name = "Item" + index.ToString(CultureInfo.InvariantCulture);
        var root = parent.AddPanel(name, Anchor.TopLeft, Size, position, Face);
        root.Shape = SpriteShape.RoundedRect;
        var title = InventoryLook.Text(root, "Name", 22f, Anchor.Top, new Vector2(Size.X - 20f, 30f), new Vector2(0f, 8f), Alignment.Center);
        title.FontId = 1;
        var icon = root.AddIcon("Icon", IconKinds.ShopPack, 0, Anchor.Top, new Vector2(ItemUIShop.IconHeight), new Vector2(0f, 40f));
        icon.BlocksPointer = false;
        // This 130-wide box at -40 ends at 25, just where the 110-wide bonus box at 80 begins, so
        // amount and bonus read as one line.
        var value = InventoryLook.Text(root, "Value", 26f, Anchor.Top, new Vector2(130f, 32f), new Vector2(-40f, 122f), Alignment.Right);
        value.FontId = 1;
        Label? bonusValue = null, noBonus = null, bonus = null;
        UiNode? first = null, popular = null, best = null;
        if (full)
        {
            bonusValue = InventoryLook.Text(root, "ValueBonus", 22f, Anchor.Top, new Vector2(110f, 32f), new Vector2(80f, 124f));
            bonusValue.Color = InventoryLook.Green;
            noBonus = InventoryLook.Text(root, "ValueNobonus", 26f, Anchor.Top, new Vector2(200f, 32f), new Vector2(0f, 122f), Alignment.Center);
            noBonus.FontId = 1;
            // The label must stay a direct child of the ribbon, because the row hides the ribbon
            // through the label's parent.
            var ribbon = root.AddPanel("BonusRibbon", Anchor.TopLeft, new Vector2(110f, 30f), new Vector2(-6f, 36f), InventoryLook.Red);
            bonus = InventoryLook.Text(ribbon, "Bonus", 18f, Anchor.Stretch, Vector2.Zero, Vector2.Zero, Alignment.Center);
            first = Badge(root, "FirstPurchase", "x2", InventoryLook.Accent);
            popular = Badge(root, "MostPopular", "★", new Color(0.85f, 0.3f, 0.6f));
            best = Badge(root, "BestChoice", "♦", new Color(0.3f, 0.6f, 0.9f));
            // Hidden from the start because Refresh does not touch these two on stamina rows,
            // where they would otherwise stay visible.
            popular.Visible = false;
            best.Visible = false;
        }
        var buy = InventoryLook.Action(root, "Buy", " ", Anchor.Bottom, new Vector2(Size.X - 60f, 50f), new Vector2(0f, -10f), InventoryLook.Green);
        buy.Label!.RichText = true;
        // Takes the same size and place as the buy button, since CheckBuyAlready shows one in
        // exchange for the other.
        var bought = root.AddPanel("BuyAlready", Anchor.Bottom, new Vector2(Size.X - 60f, 50f), new Vector2(0f, -10f), InventoryLook.Track);
        InventoryLook.Text(bought, "Text", 22f, Anchor.Stretch, Vector2.Zero, Vector2.Zero, Alignment.Center).Text = Localize.GetLocalizedString("shop_bought_today");
        bought.Visible = false;
        var row = new GameObject(name, owner).AddComponent<ItemUIShop>();
        // The button's own label is passed as the price label, so LoadInfo writes the price
        // straight onto the button.
        row.Bind(new ItemUIShopView(root, buy.Label, value, bonusValue, noBonus, title, bonus, first, popular, best, buy, bought, icon), kind, index);
        // The row stays out of sight until LoadInfo fills it and shows the root.
        root.Visible = false;
        return row;
    }

    private static Image Badge(UiNode root, string name, string text, Color color)
    {
        // The offset pushes the circle 22 past the row's top right corner.
        var badge = root.AddPanel(name, Anchor.TopRight, new Vector2(56f), new Vector2(22f, -22f), color);
        badge.Shape = SpriteShape.Ellipse;
        badge.BlocksPointer = false;
        var mark = InventoryLook.Text(badge, "Text", 20f, Anchor.Stretch, Vector2.Zero, Vector2.Zero, Alignment.Center);
        mark.Text = text;
        // Ink on the bright badge colours: light letters on them hardly read.
        mark.Color = Framework.GameTheme.Theme.Button.TextColor;
        return badge;
    }
}
