/*
 * Serves the owned skins from two caches, one list per hero and one flat sorted list made from
 * those. Both fill on first request and stay until BuyCostumeSuccess drops them.
 */
using Game.Data;

namespace Game.Ui.Skins;

/// <summary>The Owned tab: the owned skins of every hero, in the order each was gained; an id without a row is skipped.</summary>
public sealed class ModuleUIOwned(Func<IReadOnlyList<ListSkinData>> table, Func<int, List<int>> ownedIds, Func<int, int, bool> isOwned)
    : BaseModuleUICostume(TabShopCostume.Owned, isOwned)
{
    private readonly Func<int, List<int>> _ownedIds = ownedIds ?? throw new ArgumentNullException(nameof(ownedIds));

    public Dictionary<int, List<SkinData>>? skinDataDict { get; private set; }

    public List<SkinData>? ownedSkinDataCharacter { get; private set; }

    /// <summary>
    /// Both go together: the flat list is derived from the dictionary, so keeping either would go
    /// on serving rows from before the purchase.
    /// </summary>
    public override void BuyCostumeSuccess()
    {
        skinDataDict = null;
        ownedSkinDataCharacter = null;
    }

    public override List<SkinData> GetDataCostume()
    {
        var byHero = skinDataDict ??= LoadOwnedSkinData();
        // Heroes are joined by ascending id, then hot rows move first and rarities are grouped.
        // Sorting the cached list again keeps its order.
        ownedSkinDataCharacter = SortDetailCategory(ownedSkinDataCharacter ?? [.. byHero.OrderBy(static p => p.Key).SelectMany(static p => p.Value)]);
        return ownedSkinDataCharacter;
    }

    /// <summary>
    /// A known hero gets the cached list itself, so changing it changes the cache.
    /// </summary>
    public override List<SkinData> GetDataCostume(int heroId) =>
        (skinDataDict ??= LoadOwnedSkinData()).TryGetValue(heroId, out var owned) ? owned : [];

    public Dictionary<int, List<SkinData>> LoadOwnedSkinData()
    {
        var rows = table();
        var byHero = new Dictionary<int, List<SkinData>>();
        // The hero id is the position in the table, and a hero owning nothing still gets an empty
        // list.
        for (var heroId = 0; heroId < rows.Count; heroId++)
        {
            var list = new List<SkinData>();
            foreach (var id in _ownedIds(heroId))
            {
                if (rows[heroId].GetSkinById(id) is { } row)
                {
                    list.Add(row);
                }
            }
            byHero[heroId] = list;
        }
        return byHero;
    }
}
