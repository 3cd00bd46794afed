using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services.Analytics;
using Game.Ui.MainMenu;

namespace Game.Events.ContinuousSpend;

/// <summary>
/// The continuous-spend days as the tab reads them: which day is current, which can be claimed, which can no longer
/// be reached; and the claim, which marks the day, saves the account and grants.
/// </summary>
public static class ContinuousSpendDays
{
    /// <summary>The pack the record chose (one beyond the rows is the first), or none while it chose none.</summary>
    public static EventContinuousSpendData? Pack(UserDataEventContinuousSpend record, LimitedEventData? rows)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (rows?.allDataEventContinuousSpend is not { Count: > 0 } packs || record.indexPackReward < 0)
        {
            return null;
        }
        return packs[record.indexPackReward < packs.Count ? record.indexPackReward : 0];
    }

    /// <summary>Whole days since the window's start date; -1 while the start does not read.</summary>
    public static int Today(UserDataEventContinuousSpend record, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(record);
        return TimeFormats.TryConvertStringTime(record.timeEvent?.timeStart, out var start) ? (now.Date - start.Date).Days : -1;
    }

    /// <summary>The day counted today is the current one; before today's spend it is the next one.</summary>
    public static int CurrentDay(UserDataEventContinuousSpend record, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(record);
        return Today(record, now) == record.indexLastDayComplete ? record.numberDaycomplete - 1 : record.numberDaycomplete;
    }

    public static bool WasClaimed(UserDataEventContinuousSpend record, int day) => record?.allRewardHasReceived?.Contains(day) == true;

    public static bool CanClaim(UserDataEventContinuousSpend record, int day)
    {
        ArgumentNullException.ThrowIfNull(record);
        return day >= 0 && day < record.numberDaycomplete && !WasClaimed(record, day);
    }

    /// <summary>A day past what a spend on every remaining day can still reach.</summary>
    public static bool OutOfReach(int day, int currentDay, int remainingDays) => currentDay + remainingDays < day;

    /// <summary>A focus or centring index kept on the list's days.</summary>
    public static int Clamp(int index, int dayCount) => Math.Clamp(index, 0, Math.Max(0, dayCount - 1));

    /// <summary>
    /// Claims one day: marked and saved before the grant, so a crash after it cannot pay twice; a failed grant takes
    /// the mark back. Answers whether the day was paid.
    /// </summary>
    public static bool Claim(GameManager game, UserDataEventContinuousSpend record, LimitedEventData? rows, int day)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        if (!CanClaim(record, day) || Pack(record, rows) is not { } pack || day >= pack.daysSaleData.Count)
        {
            return false;
        }
        var items = pack.daysSaleData[day].dataItem;
        (record.allRewardHasReceived ??= []).Add(day);
        game.SaveDataAccount();
        var sourceId = record.indexPackReward.ToString(CultureInfo.InvariantCulture) + "_" + day.ToString(CultureInfo.InvariantCulture);
        if (!game.Wallet.ReceiveItem(new ItemGroup(items), ItemSources.EventContinuousSpend, sourceId).Success)
        {
            record.allRewardHasReceived.Remove(day);
            game.SaveDataAccount();
            return false;
        }
        game.Bus.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = [.. items],
            isShowSkinOfAllHero = true,
            title = Localize.GetLocalizedString(ItemSources.EventContinuousSpend),
            descriptions = UtilityGame.NotificationRecieved,
        });
        game.Bus.PostEvent(EventID.UpdateNotiEvent);
        return true;
    }
}
