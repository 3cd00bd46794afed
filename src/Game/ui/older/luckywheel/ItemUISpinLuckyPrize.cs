/*
 * Ties a prize cell to its plate for one wheel slot; Bind must run before UpdateUI, which keeps
 * the prize as an item and shows it through the cell.
 */
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>One slot of a lucky wheel: the prize it shows on its coloured plate.</summary>
public sealed class ItemUISpinLuckyPrize : Behaviour
{
    public Item item { get; private set; } = new();

    public ItemGiftCode itemView { get; private set; } = null!;

    public Image sprBg { get; private set; } = null!;

    public string Background { get; private set; } = "";

    public void Bind(ItemGiftCode cell, Image background)
    {
        itemView = cell;
        sprBg = background;
    }

    public void UpdateUI(TypeResources kind, int id, long value, string background)
    {
        item = new Item(kind, id, value);
        // An empty name keeps the current plate colour and Background, so a prize can change
        // alone.
        if (background.Length > 0)
        {
            Background = background;
            sprBg.Color = LuckyWheelLook.Plate(background);
        }
        itemView.SetItem(item, xValue: false, itemLevel: 0);
    }
}
