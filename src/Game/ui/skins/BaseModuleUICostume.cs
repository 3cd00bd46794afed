using Game.Data;

namespace Game.Ui.Skins;

/// <summary>
/// One tab's list of the costume panel. The order rules keep the incoming order wherever they do not decide:
/// new before the rest, suggested before the rest, grouped by rarity in order of first appearance, then by hero.
/// </summary>
public abstract class BaseModuleUICostume
{
    private readonly Func<int, int, bool> _isOwned;

    protected BaseModuleUICostume(TabShopCostume tab, Func<int, int, bool> isOwned)
    {
        tabShopCostume = tab;
        _isOwned = isOwned ?? throw new ArgumentNullException(nameof(isOwned));
    }

    public TabShopCostume tabShopCostume { get; }

    public QKPanelSkin? panelSkin { get; set; }

    /// <summary>The module's tab button: the panel shows this tab.</summary>
    public void OnSelect()
    {
        if (panelSkin is { } panel)
        {
            panel.currentTab = tabShopCostume;
            panel.ChangeTab();
        }
    }

    /// <summary>The hero's owned list only; the paid edition does not count here.</summary>
    protected bool IsOwned(SkinData row) => _isOwned(row.playerId, row.id);

    public virtual List<SkinData> SortByHeroId(List<SkinData> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        // OrderBy is stable: equal heroes keep their order.
        return [.. rows.OrderBy(static r => r.playerId)];
    }

    public List<SkinData> SortByGroup(List<SkinData> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var result = new List<SkinData>(rows.Count);
        var rarities = new List<int>();
        foreach (var row in rows)
        {
            if (!rarities.Contains(row.rarity))
            {
                rarities.Add(row.rarity);
            }
        }
        foreach (var rarity in rarities)
        {
            result.AddRange(SortByHeroId(rows.FindAll(r => r.rarity == rarity)));
        }
        return result;
    }

    public virtual List<SkinData> SortDetailCategory(List<SkinData> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var result = SortByGroup(rows.FindAll(static r => r.isHot));
        result.AddRange(SortByGroup(rows.FindAll(static r => !r.isHot)));
        return result;
    }

    public virtual List<SkinData> SortByCategory(List<SkinData> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var fresh = new List<SkinData>();
        var old = new List<SkinData>();
        var owned = new List<SkinData>();
        foreach (var row in rows)
        {
            (IsOwned(row) ? owned : row.isNew ? fresh : old).Add(row);
        }
        var result = SortDetailCategory(fresh);
        result.AddRange(SortDetailCategory(old));
        result.AddRange(SortDetailCategory(owned));
        return result;
    }

    /// <summary>Drops the cached lists: a skin was bought or granted.</summary>
    public abstract void BuyCostumeSuccess();

    public abstract List<SkinData> GetDataCostume();

    public abstract List<SkinData> GetDataCostume(int heroId);
}
