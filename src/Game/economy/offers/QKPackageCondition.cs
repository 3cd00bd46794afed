using Game.App;
using Game.Data;

namespace Game.Economy.Offers;

/// <summary>The timed offers in table order, as the design data ships them.</summary>
public sealed class QKPackageCondition
{
    public List<PackageConditionData> packageConditionDatas = [];

    public void LoadData(TextAsset table) =>
        packageConditionDatas = [.. DesignTable.Read(table).RequireRows().Select(static r => new PackageConditionData(r))];

    /// <summary>The first row selling pack <paramref name="id"/>; the table holds every id the game asks for.</summary>
    public PackageConditionData GetDataConditionByPackId(int id) =>
        packageConditionDatas.Find(r => r.idPack == id) ?? throw new KeyNotFoundException($"No offer sells pack {id}.");

    public List<PackageConditionData> GetDataByCategory(PackageType type) => packageConditionDatas.FindAll(r => r.category == type);

    /// <summary>
    /// Of the rows of a kind that may be offered, the one that ends soonest: a running timer counts its whole seconds left
    /// (a run-out one is skipped, an endless one counts as the largest), an unset one its duration; ties keep the earlier row.
    /// </summary>
    public PackageConditionData? GetMostExpireValidPackExchange(GameManager game, PackageType type)
    {
        ArgumentNullException.ThrowIfNull(game);
        var best = float.MaxValue;
        PackageConditionData? result = null;
        foreach (var row in packageConditionDatas)
        {
            if (row.category != type)
            {
                continue;
            }
            var start = row.StartTime(game);
            float value;
            if (PackageConditionData.IsUnset(start))
            {
                value = row.duration;
            }
            else
            {
                var remaining = -MathF.Ceiling(row.EndOf(start).CountSeconds());
                if (remaining <= 0f && row.duration > 0)
                {
                    continue;
                }
                value = row.duration < 0 ? int.MaxValue : remaining;
            }
            if (value < best && row.CheckCondition(game) && !row.IsBoughtAll(game))
            {
                result = row;
                best = value;
            }
        }
        return result;
    }
}
