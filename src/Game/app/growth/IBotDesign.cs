using Game.Data;

namespace Game.App;

/// <summary>The design rows a PvP bot is dressed from.</summary>
public interface IBotDesign
{
    /// <summary>The hero level PvP opens at.</summary>
    int RequireLevelToUnlockPVP { get; }

    /// <summary>The skin ids of a hero, in table order; empty when the hero has none.</summary>
    IReadOnlyList<int> SkinIds(int heroId);

    IReadOnlyList<int> PetSupportIds { get; }

    /// <summary>The random-accessory rows of a hero; empty when the hero has none.</summary>
    IReadOnlyList<DataRandomAccessory> RandomAccessories(int heroId);
}

/// <summary>The bot's rows from the shipped design data.</summary>
public sealed class DesignBotData : IBotDesign
{
    private static ObjectDataManager Data =>
        ObjectDataManager.Instance ?? throw new InvalidOperationException("The design data registry is not running.");

    public int RequireLevelToUnlockPVP => FeatureUnlockLevels.LevelRequired(Data.unlockData, FeatureUnlockLevels.Pvp);

    public IReadOnlyList<int> SkinIds(int heroId)
    {
        var heroes = Data.listSkinsData;
        return heroId >= 0 && heroId < heroes.Count ? heroes[heroId].listSkinsData.ConvertAll(s => s.id) : [];
    }

    public IReadOnlyList<int> PetSupportIds => [.. Data.listPetSupportData.Select(p => p.id)];

    public IReadOnlyList<DataRandomAccessory> RandomAccessories(int heroId)
    {
        var heroes = Data.managerPvpData?.listDataRandomAccessories;
        return heroes is not null && heroId >= 0 && heroId < heroes.Count ? heroes[heroId].listDataRandomAccessories : [];
    }
}
