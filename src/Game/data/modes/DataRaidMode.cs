using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>Raid costs and daily chances.</summary>
public sealed class DataRaidMode
{
    public int skipCost;
    public int staminaCost;
    public int freeChancePerDay;
    public int freeAdsChance;
    public int basePlatinumChance;
    public int platinumPerChance;

    [JsonIgnore] public int SkipCost => skipCost;
    [JsonIgnore] public int StaminaCost => staminaCost;
    [JsonIgnore] public int FreeChancePerDay => freeChancePerDay;
    [JsonIgnore] public int FreeAdsChance => freeAdsChance;
    [JsonIgnore] public int BasePlatinumChance => basePlatinumChance;
    [JsonIgnore] public int PlatinumPerChance => platinumPerChance;

    /// <summary>How many chances a day may be bought with soul: the base, plus the VIP level's raid turns when the player has a level.</summary>
    public int MaxBuyChances(int? vipTurnRaid) => basePlatinumChance + (vipTurnRaid ?? 0);

    /// <summary>Whether one more chance may be bought today.</summary>
    public bool CanBuyChance(int boughtToday, int? vipTurnRaid) => boughtToday < MaxBuyChances(vipTurnRaid);

    /// <summary>Whether one more chance may be had by watching an advertisement today.</summary>
    public bool CanWatchForChance(int watchedToday) => watchedToday < freeAdsChance;

    public void LoadDataRaidMode(TextAsset table)
    {
        var row = DesignTable.Read(table).RequireRows()[0];
        skipCost = NotNegative(row, "skipCost");
        staminaCost = NotNegative(row, "staminaCost");
        freeChancePerDay = NotNegative(row, "freeChancePerDay");
        freeAdsChance = NotNegative(row, "freeAdsChance");
        platinumPerChance = NotNegative(row, "platinumPerChance");
        basePlatinumChance = NotNegative(row, "basePlatinumChance");
    }

    private static int NotNegative(DesignRow row, string column)
    {
        var value = row.Int(column);
        return value < 0 ? throw row.Fail(column, "a count or cost is 0 or more") : value;
    }
}
