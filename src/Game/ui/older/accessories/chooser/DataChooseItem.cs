using Game.Economy;
using Game.Save;

namespace Game.Ui.Older.Accessories.Chooser;

/// <summary>
/// A request to the item chooser: how many to tick, the candidates (sorted in place), the items ticked at the
/// start, the blocked ones, and who takes the ticked list.
/// </summary>
public sealed class DataChooseItem
{
    public int numberChoose;
    public bool isKeepParent;
    public List<ItemAccessories> items = [];
    public List<ItemAccessories> currentChoose = [];
    public List<ItemAccessories> cannotChoose = [];
    public Action<List<ItemAccessories>>? actionChoose;

    public void PreProcess(DataCreatePlayer profile)
    {
        CheckCurrentChooseAndEquipped(profile);
        Sort();
    }

    /// <summary>Blocks every accessory any hero wears.</summary>
    public void CheckCurrentChooseAndEquipped(DataCreatePlayer profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        foreach (var hero in profile.listPlayerCreated)
        {
            foreach (var id in hero.IdAccessory)
            {
                if (id >= 0 && profile.inventoryNew.GetItemByIdOnInventory(TypeResources.Accessory, id) is { } worn)
                {
                    cannotChoose.Add(worn);
                }
            }
        }
    }

    /// <summary>An item is choosable when it is not blocked or is already ticked.</summary>
    public bool IsChoosable(ItemAccessories item) => !cannotChoose.Contains(item) || currentChoose.Contains(item);

    /// <summary>Choosable items first, then the blocked; within each ascending level, equal levels by descending id.</summary>
    public void Sort()
    {
        // Two exchange passes as the older chooser ran them; the order of ties depends on them.
        for (var i = 1; i < items.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                var (a, b) = (items[j], items[i]);
                var blockedAhead = cannotChoose.Contains(a) && !currentChoose.Contains(a) && !cannotChoose.Contains(b);
                if (blockedAhead || (IsChoosable(a) == IsChoosable(b) && b.level < a.level))
                {
                    (items[j], items[i]) = (b, a);
                }
            }
        }
        for (var i = 1; i < items.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                var (a, b) = (items[j], items[i]);
                if (IsChoosable(a) == IsChoosable(b) && a.level == b.level && b.idItem > a.idItem)
                {
                    (items[j], items[i]) = (b, a);
                }
            }
        }
    }
}
