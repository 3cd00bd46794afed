using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services;

namespace Game.Events.Free;

/// <summary>
/// The login event of the older hub: pack 0 pays a row per login day, pack 1 rows that open on a given day, some with
/// a box to choose one item from. Claims are kept by row id, in the record of the pack that runs.
/// </summary>
public static class LoginClaims
{
    public const string Source = "event_login";
    public const string TitleKey = "event_login_title";

    /// <summary>The pack the schedule runs; anything but 1 plays the plain rows.</summary>
    public static int Pack(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.LimitedEvents.GetIdEvent(LimitedEventType.EventLogin, 2) == 1 ? 1 : 0;
    }

    public static UserDataEventLogin? Record(GameManager game, DataAccount? account) => Pack(game) == 1 ? account?.dataEventLoginLogic2 : account?.dataEventLogin;

    /// <summary>A pack-0 row: the row at position i opens once the day count passes i; its day is the newer hub's day too.</summary>
    public static bool ClaimPlain(GameManager game, EventLoginData row, int position)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        if (game.dataAccount is not { } account || position >= account.dataEventLogin.numberDayLogin || !LoginDayClaims.TryTake(account, row.id))
        {
            return false;
        }
        if (FreeEventGrant.Grant(game, new ItemGroup(row.rewardItems), Source, row.id.ToString(CultureInfo.InvariantCulture), TitleKey, showSkinOfAllHero: true))
        {
            return true;
        }
        LoginDayClaims.Release(account, row.id);
        return false;
    }

    /// <summary>A pack-1 row without a box; a row with a box is taken through <see cref="ConfirmBox"/>.</summary>
    public static bool ClaimLogic2(GameManager game, EventLoginDataLogic2 row)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        if (HasBox(row) || game.dataAccount?.dataEventLoginLogic2 is not { } record || record.numberDayLogin < row.day)
        {
            return false;
        }
        return Take(game, record, row.id, new ItemGroup(row.rewardItems), TitleKey);
    }

    public static bool HasBox(EventLoginDataLogic2 row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.rewardsItemsRandomBox is { Count: > 0 };
    }

    /// <summary>The row's rewards with the box's placeholder replaced by the item chosen from the box.</summary>
    public static ItemGroup WithChoice(EventLoginDataLogic2 row, Item chosen)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(chosen);
        var group = new ItemGroup(row.rewardItems.Where(i => i.type != TypeResources.Random));
        group.allItem.Add(chosen);
        return group;
    }

    /// <summary>A pack-1 box row, once its item is chosen; a choice not among the box's items grants nothing.</summary>
    public static bool ConfirmBox(GameManager game, EventLoginDataLogic2 row, Item chosen)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(chosen);
        if (game.dataAccount?.dataEventLoginLogic2 is not { } record || record.numberDayLogin < row.day
            || !row.rewardsItemsRandomBox.Exists(i => i.type == chosen.type && i.id == chosen.id && i.value == chosen.value))
        {
            return false;
        }
        return Take(game, record, row.id, WithChoice(row, chosen), "notification_recieved");
    }

    /// <summary>
    /// Each new server day while the event runs, the running pack's day count grows by one, up to the last day its
    /// rows need; the period start sets it to 1.
    /// </summary>
    public static void AddDay(GameManager game, DataAccount account)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(account);
        if (!game.LimitedEvents.IsEnable(LimitedEventType.EventLogin) || Record(game, account) is not { } record)
        {
            return;
        }
        var rows = DynamicDataLoader.EventData;
        var last = Pack(game) == 1 ? rows?.allDataEventLoginLogic2?.Select(r => r.day).DefaultIfEmpty(0).Max() ?? 0 : rows?.allDataEventLogin?.Count ?? 0;
        if (record.numberDayLogin < last)
        {
            record.numberDayLogin += 1;
        }
    }

    private static bool Take(GameManager game, UserDataEventLogin record, int id, ItemGroup group, string titleKey)
    {
        var claimed = record.allRewardLoginReceived ??= [];
        if (claimed.Contains(id))
        {
            return false;
        }
        claimed.Add(id);
        if (FreeEventGrant.Grant(game, group, Source, id.ToString(CultureInfo.InvariantCulture), titleKey, showSkinOfAllHero: true))
        {
            return true;
        }
        claimed.Remove(id);
        return false;
    }
}
