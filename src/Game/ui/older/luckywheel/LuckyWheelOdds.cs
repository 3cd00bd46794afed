using System.Text;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>
/// The odds the wheel shows: the base rates of the current set gathered per prize name, owned skins and pets left
/// out, and the last row counted only when it stands in for one of them; each as a share of the whole.
/// </summary>
public static class LuckyWheelOdds
{
    public static List<(string Name, float Rate)> Gather(IReadOnlyList<LuckyPrizeItem> rows, int slots, int set, LuckyPrizeDraw.Owns owns)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(owns);
        var gathered = new List<(string Name, float Rate)>();
        var leftOut = false;
        for (var i = 0; i < rows.Count; i++)
        {
            var prize = rows[i].listResouces[set];
            var isLast = i == rows.Count - 1;
            if (i >= slots && !isLast)
            {
                continue;
            }
            if (!isLast && prize.type is TypeResources.Skin or TypeResources.PetSupport && owns(prize))
            {
                leftOut = true;
                continue;
            }
            if (isLast && i >= slots && !leftOut)
            {
                continue;
            }
            var name = RewardNames.GetLocalizeFromType(prize.type, prize.id);
            var at = gathered.FindIndex(g => g.Name == name);
            if (at < 0)
            {
                gathered.Add((name, rows[i].rate));
            }
            else
            {
                gathered[at] = (name, gathered[at].Rate + rows[i].rate);
            }
        }
        return gathered;
    }

    public static string Text(IReadOnlyList<LuckyPrizeItem> rows, int slots, int set, LuckyPrizeDraw.Owns owns)
    {
        var gathered = Gather(rows, slots, set, owns);
        var total = gathered.Sum(g => g.Rate);
        var text = new StringBuilder();
        foreach (var (name, rate) in gathered)
        {
            text.Append(name).Append(": ").Append((total > 0f ? rate * 100f / total : 0f).ToString("0.##", CultureInfo.InvariantCulture)).Append("%\n");
        }
        return text.ToString().TrimEnd('\n');
    }
}
