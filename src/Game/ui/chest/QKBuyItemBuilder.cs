/*
 * Builds the purchase confirmation as a QKBuyItem component and a matching node tree. Create
 * places a full-screen blocker and background, then a centred window holding the texts and two
 * equal offer parts made by Offer. Everything the panel writes to or listens to goes to Bind in
 * one view record, which must happen before either InitAndOpen, since both write straight to that
 * view.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Chest;

/// <summary>Lays out the purchase confirmation: header, message, one and ten of the item side by side, a buy button under each.</summary>
public static class QKBuyItemBuilder
{
    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKBuyItem Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKBuyItem), parent).AddComponent<QKBuyItem>();
        var root = layer.AddNode(nameof(QKBuyItem));
        root.AddModalBlocker("Cover");
        // A button and not an image, because the panel closes when the area around the window is
        // clicked.
        var background = root.AddButton("Background", "", Anchor.Stretch);
        background.Color = new Color(0f, 0f, 0f, 0.6f);
        background.PressedTint = Color.White;
        var box = InventoryLook.Panel(root, "Window", Anchor.Center, new Vector2(640f, 440f), Vector2.Zero);
        var header = InventoryLook.Text(box, "Header", 30f, Anchor.Top, new Vector2(560f, 44f), new Vector2(0f, 14f), Alignment.Center);
        header.FontId = 1;
        var message = InventoryLook.Text(box, "Message", 22f, Anchor.Top, new Vector2(560f, 60f), new Vector2(0f, 62f), Alignment.Center);
        var close = box.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(44f), position: new Vector2(-10f, 10f));
        close.Shape = SpriteShape.Ellipse;
        // The two parts fill the window's width: 20 margin, 300, 300 and 20 make 640. With a top
        // of 130 they end at 430 of its 440 height.
        var one = box.AddNode("OneItem", Anchor.TopLeft, size: new Vector2(300f, 300f), position: new Vector2(20f, 130f));
        var (icon, value, left, leftText) = Offer(one, panel.Transform);
        // Kept as a node of its own and put in the view, so the single form can hide the ten
        // offer's icon, amount and button together.
        var ten = box.AddNode("TenItem", Anchor.TopRight, size: new Vector2(300f, 300f), position: new Vector2(-20f, 130f));
        var (tenIcon, tenValue, right, rightText) = Offer(ten, panel.Transform);
        panel.Bind(new QKBuyItemView(root, header, message, icon, value, ten, tenIcon, tenValue, left, leftText, right, rightText, close, background), game);
        return panel;
    }

    /// <summary>
    /// Lays out one offer from the top down: the icon from 10 to 130, the amount from 140 to 176
    /// and the button from 196 to 256, within the part's 300.
    /// </summary>
    private static (QKItemView Icon, Engine.Ui.Widgets.Label Value, Engine.Ui.Widgets.Button Buy, Engine.Ui.Widgets.Label Price) Offer(UiNode part, Transform owner)
    {
        var icon = QKItemViewBuilder.Create(part, owner, "ItemIcon", 120f);
        icon.View.Root.SetAnchor(Anchor.Top);
        icon.View.Root.AnchoredPosition = new Vector2(0f, 10f);
        var value = InventoryLook.Text(part, "ItemValue", 26f, Anchor.Top, new Vector2(260f, 36f), new Vector2(0f, 140f), Alignment.Center);
        var buy = InventoryLook.Action(part, "Buy", "", Anchor.Top, new Vector2(220f, 60f), new Vector2(0f, 196f), InventoryLook.Accent);
        var price = InventoryLook.Text(buy, "Price", 26f, Anchor.Stretch, new Vector2(220f, 60f), Vector2.Zero, Alignment.Center);
        // The label covers the whole button, so it must let the pointer through or it would take
        // the clicks meant for the purchase.
        price.BlocksPointer = false;
        return (icon, value, buy, price);
    }
}
