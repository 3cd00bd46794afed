using Engine.Ui;

namespace Game.Ui.Older.Costume;

/// <summary>One Collection row: skins 2r and 2r + 1 of the collection, the second hidden past the list's end.</summary>
public sealed record GridItemCostumeCollection(UiNode Root, ItemCollectionCostume[] itemCostumes)
{
    public void Fill(IReadOnlyList<Data.SkinData> skins, int row)
    {
        ArgumentNullException.ThrowIfNull(skins);
        for (var k = 0; k < itemCostumes.Length; k++)
        {
            var index = (row * itemCostumes.Length) + k;
            itemCostumes[k].SetValue(index < skins.Count ? skins[index] : null);
        }
    }

    /// <summary>Rows for a list: ceil(count / 2).</summary>
    public static int RowsFor(int count) => (count + 1) / 2;
}
