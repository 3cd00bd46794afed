using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Events.Gacha;

/// <summary>
/// The new gacha on the device: a weighted slot per spin, every reward granted before the pointer moves, the spin
/// count that opens the chests, and the pointer's way round the twelve slots.
/// </summary>
public static class GachaNewRules
{
    public const int RewardNumber = 12;
    public const float RewardDegreeDistance = 30f;
    public const string Source = "event_gacha_new";
    public const string SpinSourceId = "event_gacha_new_spin";

    /// <summary>The slot's reward, or its stand-in when the reward is a pet, hero or skin already owned.</summary>
    public static Item GetReward(EventGachaNewRewardData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.overridedReward is { } stand && UtilityGame.CheckOverrideUniqueItem(row.reward) ? stand : row.reward;
    }

    /// <summary>The chest's rewards in order, each owned pet, hero or skin replaced by the chest's stand-in.</summary>
    public static ItemGroup GetReward(EventGachaNewSpecialRewardData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var group = new ItemGroup();
        foreach (var item in row.reward)
        {
            group.allItem.Add(row.overridedReward is { } stand && UtilityGame.CheckOverrideUniqueItem(item) ? stand : item);
        }
        return group;
    }

    public static int Total(IReadOnlyList<EventGachaNewRewardData> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var total = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            total += Math.Max(rows[i].rate, 0);
        }
        return total;
    }

    /// <summary>The slot of a draw in [0, total): each row takes its rate of the draws in table order; the last row takes what is left.</summary>
    public static int CalculateReward(IReadOnlyList<EventGachaNewRewardData> rows, int draw)
    {
        ArgumentNullException.ThrowIfNull(rows);
        if (rows.Count == 0)
        {
            return -1;
        }
        for (var i = 0; i < rows.Count - 1; i++)
        {
            var rate = Math.Max(rows[i].rate, 0);
            if (draw < rate)
            {
                return i;
            }
            draw -= rate;
        }
        return rows.Count - 1;
    }

    /// <summary>
    /// Draws <paramref name="count"/> spins' slots into <paramref name="slots"/> and their shown rewards into
    /// <paramref name="rewards"/>: a pet, hero or skin already owned, or won by an earlier spin of the same batch,
    /// gives its slot's stand-in. Nothing is drawn without rows.
    /// </summary>
    public static void Draw(EventGachaNewData data, DataCreatePlayer? profile, Random random, int count, List<int> slots, List<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentNullException.ThrowIfNull(rewards);
        var rows = data.listDataReward;
        if (rows.Count == 0 || count <= 0)
        {
            return;
        }
        var total = Total(rows);
        var won = new List<Item>();
        for (var i = 0; i < count; i++)
        {
            var slot = CalculateReward(rows, total > 0 ? random.Next(0, total) : 0);
            var row = rows[slot];
            var owned = OwnedUniqueItems.IsOwned(profile, row.reward) || won.Exists(w => IsSame(w, row.reward));
            var reward = row.overridedReward is { } stand && owned ? stand : row.reward;
            if (reward.type is TypeResources.PetSupport or TypeResources.Hero or TypeResources.Skin)
            {
                won.Add(reward);
            }
            slots.Add(slot);
            rewards.Add(reward);
        }
    }

    private static bool IsSame(Item a, Item b) =>
        a.type == b.type && a.id == b.id && (a.type != TypeResources.Skin || a.value == b.value);

    /// <summary>Where the pointer's animation ends: a full turn plus the way forward to the target.</summary>
    public static int AnimationEnd(int current, int target)
    {
        var d = target - current;
        if (d < 0)
        {
            d += RewardNumber;
        }
        return current + d + RewardNumber;
    }

    public static string SpendSourceId(int count) =>
        SpinSourceId + string.Format(CultureInfo.InvariantCulture, "_{0}_times", count);

    public static bool IsClaimed(EventGachaNewSpecialRewardData row, UserDataEventGachaNew record) =>
        record.listClaimedSpecialReward.Contains(row.id);

    public static bool IsAllowToClaim(EventGachaNewSpecialRewardData row, UserDataEventGachaNew record) =>
        !IsClaimed(row, record) && record.currentSpinTime >= row.point;

    /// <summary>The first unclaimed chest still out of reach, which the tip counts down to; null when none is.</summary>
    public static EventGachaNewSpecialRewardData? TipTarget(IReadOnlyList<EventGachaNewSpecialRewardData> rows, UserDataEventGachaNew record)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(record);
        foreach (var row in rows)
        {
            if (!IsClaimed(row, record) && row.point > record.currentSpinTime)
            {
                return row;
            }
        }
        return null;
    }
}
