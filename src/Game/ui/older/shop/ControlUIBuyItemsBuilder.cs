/*
 * Builds the buy-items popup in code: a frame, the notice, a close button and one grid of cells
 * per currency, gathered into a view for Bind. The three grids lie on the same spot and start
 * hidden; ControlUIBuyItems.UpdateInfo later shows the one that is needed.
 */
using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>Lays out the buy-items popup: the notice over three cells of the missing currency.</summary>
public static class ControlUIBuyItemsBuilder
{
    public const int Cells = 3;
    public static readonly Vector2 Size = new(1040f, 380f);

    public static void Register(ResourceRegistry registry) => OlderPopupResource.Register(registry, PopupType.BuyItem, Create);

    public static ControlUIBuyItems Create(UiNode layer, Transform parent)
    {
        var popup = new GameObject(nameof(PopupType.BuyItem), parent).AddComponent<ControlUIBuyItems>();
        var frame = OlderPopupFrame.Add(layer, nameof(PopupType.BuyItem), Size);
        var window = frame.Window;
        var notice = InventoryLook.Text(window, "Notification", 30f, Anchor.Top, new Vector2(Size.X - 160f, 50f), new Vector2(0f, 20f), Alignment.Center);
        notice.RichText = true;
        notice.FontId = 1;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        var (gem, gems) = Grid(window, popup.Transform, "GemGrid", TypeTabShop.Soul);
        var (skip, skips) = Grid(window, popup.Transform, "SkipGrid", TypeTabShop.Skip);
        var (stamina, staminas) = Grid(window, popup.Transform, "StaminaGrid", TypeTabShop.Stamina);
        // The three grid and cell pairs have the same types, so the order must follow the
        // record's; a swapped pair would still compile and show the wrong currency's cells.
        popup.Bind(new ControlUIBuyItemsView(frame, notice, gem, gems, skip, skips, stamina, staminas, close));
        return popup;
    }

    private static (UiNode, ItemUIShop[]) Grid(UiNode window, Transform owner, string name, TypeTabShop kind)
    {
        // Three cells and two gaps of 24. The loop below steps by one cell width plus 24, so the
        // last cell ends exactly at this width.
        var width = (Cells * ItemUIShopBuilder.Size.X) + ((Cells - 1) * 24f);
        var grid = window.AddNode(name, Anchor.Top, new Vector2(width, ItemUIShopBuilder.Size.Y), new Vector2(0f, 100f));
        var cells = new ItemUIShop[Cells];
        for (var i = 0; i < Cells; i++)
        {
            cells[i] = ItemUIShopBuilder.Create(grid, owner, kind, i, new Vector2(i * (ItemUIShopBuilder.Size.X + 24f), 0f), full: false);
        }
        grid.Visible = false;
        return (grid, cells);
    }
}
