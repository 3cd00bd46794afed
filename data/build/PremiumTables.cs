/*
 * Reads the VIP levels and the perk texts into one record and registers it as version 0. The
 * levels come first, because their count decides how many columns each perk row must have. Rules
 * are checked while reading, and the first broken one throws, so the record is registered only
 * when both tables pass. The small readers at the end turn cells into values and name the column
 * when a cell does not fit.
 */
using System.Globalization;
using Game.Data;
using Game.Economy;
using Game.Foundation;

namespace DataBuild;

/// <summary>
/// The VIP table: one row per VIP level ("vip/PremiumUsers", ids 0, 1... with rising points) and the perk
/// texts with a 0 or 1 per level ("vip/PremiumPerks", columns vip1 to vipN for the N levels).
/// </summary>
public static class PremiumTables
{
    public const string Levels = "vip/PremiumUsers";
    public const string Perks = "vip/PremiumPerks";

    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        // The perks are read in a second step because they need the number of levels just loaded.
        var data = new DataPremiumUser { premiumUserDatas = ReadLevels(tables) };
        data.premiumLocalizeDatas = ReadPerks(tables, data.premiumUserDatas.Count);
        // The server may name another version; the shipped table is version 0.
        assets.Add(ResourcesFolderPath.FORDER_DATA, LoadResourceController.PremiumUsersDataName.Replace("{0}", "0", StringComparison.Ordinal), data);
    }

    /// <summary>
    /// Returns the levels so that a row's index equals its id, from 0 to UtilityGame.MAX_LEVEL_VIP.
    /// </summary>
    private static List<PremiumUserData> ReadLevels(TableSource tables)
    {
        var rows = new List<PremiumUserData>();
        foreach (var row in DesignTable.Read(tables.Table(Levels)).RequireRows())
        {
            // The cells are read in the order written here, so a row with several bad cells
            // reports the first of them.
            var level = new PremiumUserData
            {
                id = row.Int("id"),
                vipPoint = Long(row, "vipPoint"),
                isRemoveAds = row.Bool("isRemoveAds"),
                slotInventory = NonNegative(row, "slotInventory"),
                isBuyGrowUp = row.Bool("isBuyGrowUp"),
                turnRestock = NonNegative(row, "turnRestock"),
                turnTicketSurvival = NonNegative(row, "turnTicketSurvival"),
                expPercent = row.Float("expPercent"),
                goldPercent = row.Float("goldPercent"),
                limitEnergy = NonNegative(row, "limitEnergy"),
                isInstantRewardVideo = row.Bool("isInstantRewardVideo"),
                dailyRewards = Items(row, "dailyRewards"),
                instantReward = Items(row, "instantReward"),
                packVipReward = Items(row, "packVipReward"),
                priceOrigin = row.Float("priceOrigin"),
                sale = row.Float("sale"),
                idAndroidStore = row.Text("idAndroidStore").Trim(),
                idIosStore = row.Text("idIosStore").Trim(),
                turnRaid = NonNegative(row, "turnRaid"),
            };
            // The level is the row's place: the game reads the row of a level by index.
            if (level.id != rows.Count)
            {
                throw row.Fail("id", $"levels run 0, 1... in order: expected {rows.Count.ToString(CultureInfo.InvariantCulture)}");
            }
            // The first row has no earlier one to compare with, so it needs at least 1 point.
            // Later rows must rise strictly: after 100, another 100 fails and 101 passes.
            if (rows.Count > 0 ? level.vipPoint <= rows[^1].vipPoint : level.vipPoint < 1)
            {
                throw row.Fail("vipPoint", "each level needs more points than the one before, the first at least 1");
            }
            rows.Add(level);
        }
        // Every level from 0 to the top is read by index, so a missing one is a design error.
        if (rows.Count != UtilityGame.MAX_LEVEL_VIP + 1)
        {
            throw new DesignTableException(tables.Table(Levels).Path, rows.Count + 2, "id",
                $"the table holds levels 0 to {UtilityGame.MAX_LEVEL_VIP.ToString(CultureInfo.InvariantCulture)}, found {rows.Count.ToString(CultureInfo.InvariantCulture)}");
        }
        return rows;
    }

    private static List<PremiumUserLocalize> ReadPerks(TableSource tables, int levels)
    {
        var perks = new List<PremiumUserLocalize>();
        foreach (var row in DesignTable.Read(tables.Table(Perks)).RequireRows())
        {
            // The key is trimmed before the length test, so a cell of spaces counts as empty.
            var perk = new PremiumUserLocalize { id = row.Int("id"), localize = row.Text("localize").Trim() };
            if (perk.localize.Length == 0)
            {
                throw row.Fail("localize", "a perk needs a text key");
            }
            // Columns count from 1 and the list from 0: vip1 lands at index 0 and vip3 at index 2.
            // The loop asks for one column per level, so a new level needs a new column too.
            for (var level = 1; level <= levels; level++)
            {
                var column = "vip" + level.ToString(CultureInfo.InvariantCulture);
                perk.showAtLevelVips.Add(row.Int(column) switch
                {
                    0 => false,
                    1 => true,
                    _ => throw row.Fail(column, "a perk is shown (1) or not (0)"),
                });
            }
            perks.Add(perk);
        }
        return perks;
    }

    /// <summary>
    /// Splits a cell into rewards at "~". Blank entries are dropped, so an empty cell gives an
    /// empty list, and a stray "~" at the end does no harm.
    /// </summary>
    private static List<Item> Items(DesignRow row, string column)
    {
        var items = new List<Item>();
        foreach (var entry in row.Text(column).Split('~', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!Item.TryParse(entry, out var item, out var error))
            {
                throw row.Fail(column, error);
            }
            // The parser reads an amount that is no number as 0; a reward of nothing is a typo.
            var parts = entry.Split(':');
            // The third part between colons is the amount. "1e3" or "ten" fails here, while an
            // entry with fewer than three parts is left to the parser's verdict.
            if (parts.Length > 2 && !long.TryParse(parts[2].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            {
                throw row.Fail(column, $"the amount '{parts[2].Trim()}' of '{entry}' is not a whole number");
            }
            items.Add(item);
        }
        return items;
    }

    /// <summary>
    /// Allows a sign and spaces around the digits but no decimals or separators. It sets no lower
    /// limit; for the points, that comes from the rising check in ReadLevels.
    /// </summary>
    private static long Long(DesignRow row, string column)
    {
        var cell = row.Text(column);
        return long.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw row.Fail(column, $"'{cell}' is not a whole number");
    }

    /// <summary>
    /// Zero passes; only values below it are refused, with the column named.
    /// </summary>
    private static int NonNegative(DesignRow row, string column)
    {
        var value = row.Int(column);
        return value < 0 ? throw row.Fail(column, "cannot be negative") : value;
    }
}
