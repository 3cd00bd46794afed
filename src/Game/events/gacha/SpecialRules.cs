using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Events.Gacha;

/// <summary>
/// The special roll's cycle on the device: two bundles struck out for the window, weighted draws without repeats
/// over the others, six draws to a cycle, the marks the cycle's draw count pays, and the resets.
/// </summary>
public static class SpecialRules
{
    public const string Source = "event_special";
    public const string MarkSource = "event_special_accumulate";
    public const string ResetSourceId = "Refresh";
    public const int BlockCount = 2;

    /// <summary>A cycle's draws are counted in eights in the spend's source id, one eight per reset used.</summary>
    public const int CycleStride = 8;

    public static int PackIndex(GameManager game, LimitedEventData? data) =>
        data?.listEventSpecialRoll is { Count: > 0 } packs ? game.LimitedEvents.GetIdEvent(LimitedEventType.EventSpecial, packs.Count) : 0;

    public static IReadOnlyList<EventSpecialData> Bundles(GameManager game, LimitedEventData? data) => Pack(data?.listEventSpecial, PackIndex(game, data))?.packList ?? [];

    public static IReadOnlyList<EventSpecialRollData> Rolls(GameManager game, LimitedEventData? data) => Pack(data?.listEventSpecialRoll, PackIndex(game, data))?.packList ?? [];

    public static IReadOnlyList<EventSpecialResetData> Resets(GameManager game, LimitedEventData? data) => Pack(data?.listEventSpecialReset, PackIndex(game, data))?.packList ?? [];

    /// <summary>
    /// The marks of a bar of <paramref name="cells"/> cells: cell i is in use when the pack numbers it (a row with id
    /// i + 1), and the k-th cell in use pays the pack's k-th mark reward. A mark's id is its cell's index.
    /// </summary>
    public static List<(int Id, EventSpecialAccumulateData Reward)> Marks(GameManager game, LimitedEventData? data, int cells)
    {
        var index = PackIndex(game, data);
        var numbers = Pack(data?.listEventSpecialAccumulateNumber, index)?.packList ?? [];
        var rewards = Pack(data?.listEventSpecialAccumulate, index)?.packList ?? [];
        var marks = new List<(int, EventSpecialAccumulateData)>();
        for (var i = 0; i < cells; i++)
        {
            if (numbers.Exists(n => n.id == i + 1) && marks.Count < rewards.Count)
            {
                marks.Add((i, rewards[marks.Count]));
            }
        }
        return marks;
    }

    public static bool IsEligible(EventSpecialData bundle, int index, UserDataEventSpecial record, int drawNumber) =>
        !record.IsContains(index) && !record.IsBlock(index) && (bundle.lockTurn < 1 || bundle.lockTurn < drawNumber);

    public static int Draw(IReadOnlyList<EventSpecialData> bundles, UserDataEventSpecial record, int drawNumber, float uniform) =>
        WeightedDraw.Pick(new Filter(bundles, record, drawNumber), uniform);

    /// <summary>The price of the next draw: row numberRoll, or the last row once the cycle's rows are used.</summary>
    public static EventSpecialRollData? RollRow(IReadOnlyList<EventSpecialRollData> rolls, int numberRoll) =>
        rolls.Count == 0 ? null : rolls[Math.Clamp(numberRoll, 0, rolls.Count - 1)];

    public static EventSpecialResetData? ResetRow(IReadOnlyList<EventSpecialResetData> resets, int numberReset) =>
        resets.Count == 0 ? null : resets[Math.Clamp(numberReset, 0, resets.Count - 1)];

    /// <summary>A draw is on offer once the strike-out is fixed, while the cycle has price rows and a bundle to give.</summary>
    public static bool CanDraw(IReadOnlyList<EventSpecialData> bundles, IReadOnlyList<EventSpecialRollData> rolls, UserDataEventSpecial record) =>
        record.isRemoved && record.numberRoll < rolls.Count && Draw(bundles, record, record.numberRoll + 1, 0f) >= 0;

    public static bool CanReset(IReadOnlyList<EventSpecialResetData> resets, UserDataEventSpecial record) =>
        record.numberReset < resets.Count && record.GetCountRoll() > 0;

    /// <summary>The source id of a draw's spend: the price row's id, counted on by eight per reset used.</summary>
    public static string SpendId(EventSpecialRollData row, UserDataEventSpecial record) =>
        (row.id + (record.numberReset * CycleStride)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Pays every mark the cycle's draw count has passed and not paid yet; gives what was paid, in bar order.</summary>
    public static List<EventSpecialAccumulateData> PayMarks(GameManager game, IReadOnlyList<(int Id, EventSpecialAccumulateData Reward)> marks, UserDataEventSpecial record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var paid = new List<EventSpecialAccumulateData>();
        foreach (var (id, reward) in marks)
        {
            if (record.CheckListClaim(id) || !record.IsCanReward(id))
            {
                continue;
            }
            // Marked only once granted: a mark the wallet refuses (a full bag) stays to be paid later.
            var granted = game.Wallet.ReceiveItem(new ItemGroup(reward.bundleRoll), MarkSource, id.ToString(CultureInfo.InvariantCulture));
            if (!granted.Success)
            {
                Log.Warning("events", $"{LimitedEventType.EventSpecial}: mark {id} was not paid ({granted.Error}).");
                continue;
            }
            record.AddListClaim(id);
            paid.Add(reward);
        }
        return paid;
    }

    /// <summary>A full cycle starts again for free while resets remain; true when it did.</summary>
    public static bool ResetAuto(GameManager game, LimitedEventData? data, UserDataEventSpecial record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var resets = Resets(game, data);
        if (!record.IsMax || record.numberReset >= resets.Count)
        {
            return false;
        }
        record.ClearListByButton(resets.Count);
        return true;
    }

    private static T? Pack<T>(List<T>? packs, int index) where T : class =>
        packs is { Count: > 0 } ? packs[index >= 0 && index < packs.Count ? index : 0] : null;

    private readonly struct Filter(IReadOnlyList<EventSpecialData> bundles, UserDataEventSpecial record, int drawNumber) : ISlotFilter
    {
        public int Count => bundles.Count;

        public bool IsEligible(int index) => SpecialRules.IsEligible(bundles[index], index, record, drawNumber);

        public float Rate(int index) => bundles[index].rate;
    }
}
