using Game.App;
using Game.Data;
using Game.Economy;
using Game.Services;

namespace Game.Events.Free;

/// <summary>The second login event: a reward per day of the period by the strongest hero's level bracket, claims kept by day.</summary>
public static class Login2Claims
{
    public const string TitleKey = "event_login_title_2";

    public static List<EventLoginRewardData> Rows() => DynamicDataLoader.EventData?.eventLoginData2?.listEventLoginReward ?? [];

    public static bool InBracket(EventLoginRewardData row, int level)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.min <= level && level <= row.max;
    }

    /// <summary>A reached day's reward, once per period whatever the bracket and whichever hub showed it; the claim is written before the grant.</summary>
    public static bool Claim(GameManager game, EventLoginRewardData row)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        if (game.dataAccount is not { } account || account.dataEventLogin2.numberDayLogin < row.day || !LoginDayClaims.TryTake(account, row.day))
        {
            return false;
        }
        if (FreeEventGrant.Grant(game, new ItemGroup(row.rewardItems), LoginClaims.Source, row.day.ToString(CultureInfo.InvariantCulture), TitleKey, showSkinOfAllHero: true))
        {
            return true;
        }
        LoginDayClaims.Release(account, row.day);
        return false;
    }

    public static bool HasNotification(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.dataAccount?.dataEventLogin2.CheckNoti(DynamicDataLoader.EventData?.eventLoginData2?.listEventLoginReward) == true;
    }
}
