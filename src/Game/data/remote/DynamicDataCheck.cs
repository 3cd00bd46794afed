namespace Game.Data;

/// <summary>
/// What the readers of the dynamic data rely on: no null records, packs, rows or fields where the JSON said null,
/// and the four bonus values. Anything else is a file to refuse, not one to half use.
/// </summary>
internal static class DynamicDataCheck
{
    public const int BonusCount = 4;

    public static void Validate(DynamicData data)
    {
        Require(data.limitedEventData is not null, "limitedEventData is null");
        Require(data.remoteConfig is not null, "remoteConfig is null");
        var remote = data.remoteConfig!;
        Require(remote.BonusPVE is { Length: BonusCount } && remote.BonusPVE.All(float.IsFinite),
            $"remoteConfig.BonusPVE must hold {BonusCount} numbers");
        var events = data.limitedEventData!;
        Rows(events.allDataEventViral, "allDataEventViral",
            static row => row.timeStart is not null && row.timeEnd is not null && Items(row.rewardItems));
        Rows(events.allDataEventViral1, "allDataEventViral1", static row => Items(row.rewardItems));
        Rows(events.listEventSalePack, "listEventSalePack",
            static pack => pack.packList is not null && pack.packList.All(static row => row is not null && Items(row.rewards)));
        Rows(events.listEventSaleBundlePack, "listEventSaleBundlePack",
            static pack => pack.packList is not null && pack.packList.All(static row =>
                row is not null && row.vipPoint is not null && Items(row.rewards) && Items(row.rewardOverride)));
        Rows(events.allDataEventContinuousSpend, "allDataEventContinuousSpend",
            static pack => pack.daysSaleData is not null && pack.daysSaleData.All(static day => day is not null && Items(day.dataItem)));
        Rows(events.allDataEventStage, "allDataEventStage", static row => Items(row.rewardItems));
        Rows(events.halloweenCampignReward, "halloweenCampignReward", static row => Items(row.rewardItems));
        Require(events.eventLoginData2 is null || (events.eventLoginData2.listEventLoginReward is { } days
            && days.All(static day => day is not null && Items(day.rewardItems))), "eventLoginData2 has a null list or row");
        // Every other kind's rows, field by field.
        EventRowsCheck.Validate(events, DesignJsonContext.Default.Options);
    }

    // An absent list is an event with no rows; a null or broken entry is a bad file.
    private static void Rows<T>(List<T>? rows, string key, Func<T, bool> whole) where T : class
    {
        if (rows is null)
        {
            return;
        }
        for (var i = 0; i < rows.Count; i++)
        {
            Require(rows[i] is not null && whole(rows[i]), $"{key}[{i}] is null or has a null list");
        }
    }

    private static bool Items(List<Economy.Item>? items) => items is not null && items.All(static item => item is not null);

    private static void Require(bool condition, string reason)
    {
        if (!condition)
        {
            throw new InvalidDataException(reason);
        }
    }
}
