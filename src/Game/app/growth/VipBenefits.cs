using Game.Data;
using Game.Economy;

namespace Game.App;

/// <summary>
/// What each VIP level offers as the VIP panel lists it: one line per benefit text shown at the level, its
/// placeholder filled from the level's row, then the line of daily rewards; and the points still needed.
/// </summary>
public static class VipBenefits
{
    public const string DailyTitleKey = PremiumLevels.DailyTitleKey;

    /// <summary>The inline icons of the daily line for the two key items and the survival ticket.</summary>
    public const int KeyIcon0 = 6;
    public const int KeyIcon1 = 7;
    public const int SurvivalTicketIcon = 8;

    /// <summary>The lines of level <paramref name="level"/>, built afresh on every call.</summary>
    public static List<string> GetBenefitsByVipLevel(int level, IReadOnlyList<PremiumUserData> rows, IReadOnlyList<PremiumUserLocalize> perks)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(perks);
        var lines = new List<string>();
        if (level < 0 || level >= rows.Count)
        {
            return lines;
        }
        var row = rows[level];
        foreach (var perk in perks)
        {
            if (level < perk.showAtLevelVips.Count && perk.showAtLevelVips[level])
            {
                lines.Add(PerkText(perk, row));
            }
        }
        // A level with no daily reward shows no daily line rather than its title alone.
        if (DailyLine(row) is { Length: > 0 } daily)
        {
            lines.Add(daily);
        }
        return lines;
    }

    /// <summary>The benefit's text with the value of its kind; a kind without a value is the plain text.</summary>
    public static string PerkText(PremiumUserLocalize perk, PremiumUserData row)
    {
        ArgumentNullException.ThrowIfNull(perk);
        var text = Localize.GetLocalizedString(perk.localize);
        return PerkValue(perk.id, row) is { } value ? UtilityGame.Format(text, value) : text;
    }

    /// <summary>The value a benefit kind puts in its text at a level; null for kinds shown as they stand.</summary>
    public static object? PerkValue(int kind, PremiumUserData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return kind switch
        {
            2 => row.slotInventory,
            4 or 10 => row.turnRestock,
            5 => row.turnTicketSurvival,
            // Rounded to hundredths so 0.15 reads 15, not the float's 15.000001.
            6 => MathF.Round(row.expPercent * 100f, 2),
            7 => MathF.Round(row.goldPercent * 100f, 2),
            8 => row.limitEnergy + UtilityGame.MAX_STAMINA,
            11 => row.turnRaid,
            _ => null,
        };
    }

    /// <summary>"vip_daily_title", ": ", then each daily reward as a green amount and its inline icon; empty with no daily reward.</summary>
    public static string DailyLine(PremiumUserData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var rewards = row.dailyRewards.Select(static item => "<#08ff00>" + UtilityGame.ConvertKMT((float)item.value) + "</color><sprite="
            + IconOf(item).ToString(CultureInfo.InvariantCulture) + ">");
        return row.dailyRewards.Count == 0 ? "" : Localize.GetLocalizedString(DailyTitleKey) + ": " + string.Join(' ', rewards);
    }

    /// <summary>The inline icon number of a daily reward.</summary>
    public static int IconOf(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.type switch
        {
            TypeResources.KeyItem => item.id switch { 0 => KeyIcon0, 1 => KeyIcon1, _ => -1 },
            TypeResources.Resources when item.id == (int)TypeResourcesValue.SurvivalTicket => SurvivalTicketIcon,
            _ => item.id,
        };
    }

    /// <summary>Points still needed for the next level: row L + 1's threshold less the points; 0 at the top level.</summary>
    public static long PointsToNext(int level, long points, IReadOnlyList<PremiumUserData> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        return level + 1 < rows.Count && level < UtilityGame.MAX_LEVEL_VIP ? rows[level + 1].vipPoint - points : 0L;
    }
}
