using Game.Data;

namespace Game.Ui.Skins;

/// <summary>The Latest tab: every skin of every hero, those not owned first in the category order, the owned ones after.</summary>
public sealed class ModuleUILatest(Func<IReadOnlyList<ListSkinData>> table, Func<int, int, bool> isOwned)
    : BaseModuleUICostume(TabShopCostume.Latest, isOwned)
{
    public List<SkinData>? allSkinDataCharacter { get; private set; }

    public override void BuyCostumeSuccess() => allSkinDataCharacter = null;

    public override List<SkinData> GetDataCostume()
    {
        allSkinDataCharacter = SortByCategory(allSkinDataCharacter ?? LoadDataAllSkin());
        return allSkinDataCharacter;
    }

    public override List<SkinData> GetDataCostume(int heroId)
    {
        allSkinDataCharacter ??= LoadDataAllSkin();
        return allSkinDataCharacter.FindAll(r => r.playerId == heroId);
    }

    /// <summary>The rows that count as owned (the paid edition's free ones too) go to the end, in design order.</summary>
    public List<SkinData> LoadDataAllSkin()
    {
        var rest = new List<SkinData>();
        var owned = new List<SkinData>();
        foreach (var hero in table())
        {
            foreach (var row in hero.listSkinsData)
            {
                (row.CountsAsOwned(IsOwned(row)) ? owned : rest).Add(row);
            }
        }
        var result = SortByCategory(rest);
        result.AddRange(owned);
        return result;
    }
}
