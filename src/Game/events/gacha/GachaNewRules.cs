using System.Globalization;
using Game.Data;
using Game.Economy;
using Game.Foundation;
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
    /// Makes <paramref name="count"/> spins: counts them, draws each slot and grants its shown reward before the next
    /// draw, so a second landing on a skin just won grants the stand-in. The slots drawn go into <paramref name="slots"/>.
    /// </summary>
    public static void Spin(EventGachaNewData data, UserDataEventGachaNew record, ResourcesUtil wallet, Random random, int count, List<int> slots, List<Item> rewards)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(wallet);
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentNullException.ThrowIfNull(rewards);
        var rows = data.listDataReward;
        if (rows.Count == 0 || count <= 0)
        {
            return;
        }
        record.currentSpinTime += count;
        var total = Total(rows);
        for (var i = 0; i < count; i++)
        {
            var slot = CalculateReward(rows, total > 0 ? random.Next(0, total) : 0);
            var reward = GetReward(rows[slot]);
            slots.Add(slot);
            rewards.Add(reward);
            wallet.AddResource(reward, Source, SpinSourceId, isSave: false);
        }
    }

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

    /// <summary>Claims a reached chest once: marked, then granted with a save. False when it is claimed or out of reach.</summary>
    public static bool Claim(EventGachaNewSpecialRewardData row, UserDataEventGachaNew record, ResourcesUtil wallet, out ItemGroup granted)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(wallet);
        granted = new ItemGroup();
        if (!IsAllowToClaim(row, record))
        {
            return false;
        }
        record.listClaimedSpecialReward.Add(row.id);
        granted = GetReward(row);
        wallet.ReceiveItem(granted, Source, SpinSourceId);
        return true;
    }
}
