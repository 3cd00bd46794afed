using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Events.Free;

/// <summary>The VIP contribution event: a bundle per VIP level reached this period, claimed once per level.</summary>
public static class VipContributeClaims
{
    public const string Source = "event_login";
    public const string TitleKey = "vip_contribute_event_title";

    /// <summary>The row's bundle, a unique thing the player owns already replaced by the first stand-in when there is one.</summary>
    public static ItemGroup GetItemGroupReward(EventVipContributeRewardData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var group = new ItemGroup();
        foreach (var item in row.rewardItems)
        {
            group.allItem.Add(row.rewardOverride is [var stand, ..] && UtilityGame.CheckOverrideUniqueItem(item) ? stand : item);
        }
        return group;
    }

    /// <summary>A reached level's bundle, once per period: the claim is kept by level, so rows of one level share it.</summary>
    public static bool Claim(GameManager game, EventVipContributeRewardData row)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        if (game.dataAccount?.dataEventVipContribute is not { } record)
        {
            return false;
        }
        var claimed = record.allRewardVipReceived ??= [];
        if (claimed.Contains(row.vip) || game.GetVipLevelUser() < row.vip)
        {
            return false;
        }
        claimed.Add(row.vip);
        if (FreeEventGrant.Grant(game, GetItemGroupReward(row), Source, row.vip.ToString(CultureInfo.InvariantCulture), TitleKey, showSkinOfAllHero: true))
        {
            return true;
        }
        claimed.Remove(row.vip);
        return false;
    }
}
