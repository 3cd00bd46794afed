using Game.Economy;
using Game.Save;

namespace Game.Events.Exchange;

/// <summary>
/// The pieces the player picked to pay the exchanges' one-by-one prices: exchange id, then price slot, then the
/// pieces. Kept for the running game only, shared by every row and opening of the tab.
/// </summary>
public static class ExchangePicks
{
    public static Dictionary<int, Dictionary<int, List<ItemAccessories>>> DictCurrentChoose { get; private set; } = [];

    /// <summary>One exchange's slots, made empty on first use.</summary>
    public static Dictionary<int, List<ItemAccessories>> Of(int exchangeId)
    {
        if (!DictCurrentChoose.TryGetValue(exchangeId, out var slots))
        {
            slots = [];
            DictCurrentChoose[exchangeId] = slots;
        }
        return slots;
    }

    /// <summary>The pieces picked for one slot; a new empty list, not stored, when none.</summary>
    public static List<ItemAccessories> CurrentChoose(int exchangeId, int slot) =>
        DictCurrentChoose.TryGetValue(exchangeId, out var slots) && slots.TryGetValue(slot, out var list) ? list : [];

    /// <summary>Every piece picked for the exchange, slot by slot.</summary>
    public static List<ItemAccessories> AllChosen(int exchangeId) =>
        DictCurrentChoose.TryGetValue(exchangeId, out var slots) ? [.. slots.OrderBy(static s => s.Key).SelectMany(static s => s.Value)] : [];

    public static void SetCurrentChoose(int exchangeId, int slot, List<ItemAccessories> pieces)
    {
        ArgumentNullException.ThrowIfNull(pieces);
        Of(exchangeId)[slot] = pieces;
    }

    public static void Clear() => DictCurrentChoose = [];

    /// <summary>
    /// Drops the pieces that can no longer be handed over: gone from the inventory, now another design id, or an
    /// accessory a hero wears. An error on the way empties every pick.
    /// </summary>
    public static void CheckNotHaveItem(ResourcesUtil wallet, DataCreatePlayer? profile)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        try
        {
            var worn = new HashSet<int>();
            foreach (var slot in profile?.listPlayerCreated ?? [])
            {
                worn.UnionWith(slot.IdAccessory ?? []);
            }
            foreach (var slots in DictCurrentChoose.Values)
            {
                foreach (var list in slots.Values)
                {
                    list.RemoveAll(piece => !CanHandOver(wallet, piece) || (piece.type == Foundation.TypeResources.Accessory && worn.Contains(piece.idOnInventory)));
                }
            }
        }
#pragma warning disable CA1031 // Stale picks are never worth a crash: the player picks again.
        catch (Exception)
#pragma warning restore CA1031
        {
            Clear();
        }
    }

    /// <summary>The inventory still holds the piece under its inventory id with the same design id.</summary>
    public static bool CanHandOver(ResourcesUtil wallet, ItemAccessories piece)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(piece);
        return wallet.GetItemByIdOnInventory(piece.type, piece.idOnInventory) is { } held && held.idItem == piece.idItem;
    }
}
