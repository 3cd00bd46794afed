namespace Game.Economy.Chest;

/// <summary>
/// The fee items of one chest, kept by its cell so a redraw makes none: one and ten keys, copies of the two prices
/// and the free turn. Each use sets them again from the chest's row.
/// </summary>
public sealed class ChestFeeItems
{
    public Item KeyOne { get; } = new();

    public Item KeyTen { get; } = new();

    public Item Single { get; } = new();

    public Item Multi { get; } = new();

    public Item Free { get; } = ChestFees.Free;

    public void Set(CrateData chest)
    {
        ArgumentNullException.ThrowIfNull(chest);
        Fill(KeyOne, TypeResources.KeyItem, chest.id, 1);
        Fill(KeyTen, TypeResources.KeyItem, chest.id, ChestFees.Ten);
        Fill(Single, chest.priceSingle.type, chest.priceSingle.id, chest.priceSingle.value);
        Fill(Multi, chest.priceMulti.type, chest.priceMulti.id, chest.priceMulti.value);
        Fill(Free, TypeResources.None, -1, 0);
    }

    private static void Fill(Item item, TypeResources type, int id, long value)
    {
        item.type = type;
        item.id = id;
        item.value = value;
    }
}
