using Engine.Ui;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Spend;

/// <summary>Lays out a claim row: the tier's price, a grid of up to six reward cells and the claim button or tick.</summary>
public static class ClaimAccumulateSpendBuilder
{
    public const float CellStep = 96f;

    /// <summary>The step between two lines of cells: a cell and the name under it, so a second line covers no name.</summary>
    public const float LineStep = 112f;
    public static readonly Vector2 Size = new(320f, 370f);

    public static ClaimAccumulateSpend Create(UiNode parent, Transform owner, string name, UIAccumulateSpend progress)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = InventoryLook.Panel(parent, name, Anchor.Left, Size, Vector2.Zero);
        var price = InventoryLook.Text(root, "Price", 26f, Anchor.Top, new Vector2(Size.X - 20f, 36f), new Vector2(0f, 10f), Alignment.Center);
        price.FontId = 1;
        var grid = root.AddNode("GridItem", Anchor.Top, size: new Vector2(Size.X, 200f), position: new Vector2(0f, 56f));
        var count = 0;
        ItemGiftCode NewCell()
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(grid, owner, "Item" + (count++).ToString(CultureInfo.InvariantCulture), scale: 0.68f);
            cell.View.Root.SetAnchor(Anchor.Top);
            cell.widthMax = 70f;
            return cell;
        }
        var claim = InventoryLook.Action(root, "BtnCanClaim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(200f, 56f), new Vector2(0f, -14f),
            InventoryLook.Green);
        var tick = root.AddLabel("Tick", "✔", 48f, Anchor.Bottom, size: new Vector2(80f, 60f), position: new Vector2(0f, -12f), alignment: Alignment.Center);
        tick.Color = InventoryLook.Green;
        var row = new GameObject(name, owner).AddComponent<ClaimAccumulateSpend>();
        row.Bind(root, NewCell, claim, tick, price, progress);
        return row;
    }
}
