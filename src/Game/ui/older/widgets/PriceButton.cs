using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework;

namespace Game.Ui.Older.Widgets;

/// <summary>
/// A pay button of the older screens: the currency's icon at its left and the price beside it, the price written in
/// the ink that reads on the button's colour (dark on gold, light on violet).
/// </summary>
public static class PriceButton
{
    public static (Button Button, Label Price) Add(UiNode grid, string name, TypeResourcesValue currency, Color color, Vector2 size, float priceWidth)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var button = grid.AddButton(name, "", Anchor.Center, size);
        button.Color = color;
        button.AddIcon("Currency", Icons.IconKinds.Currency, (int)currency, Anchor.Left, new Vector2(40f), new Vector2(14f, 0f)).BlocksPointer = false;
        var price = button.AddLabel("Price", "", 26f, Anchor.Right, new Vector2(priceWidth, 50f), new Vector2(-12f, 0f), Alignment.Center);
        price.Color = GameTheme.InkOn(color);
        price.BlocksPointer = false;
        return (button, price);
    }
}
