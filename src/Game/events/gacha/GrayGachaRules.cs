using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Events.Gacha;

/// <summary>
/// The gray gacha's cycle on the device: which slots a roll may win, the weighted draw without repeats, the grant,
/// and the resets. A roll is decided, granted and recorded here at once, so a roll bought while no tab shows counts too.
/// </summary>
public static class GrayGachaRules
{
    public const string RollSource = "event_gray_gacha";
    public const string PaySource = "shop_gem_event_gray_gacha";

    /// <summary>A slot may be won by roll n of a cycle: not won yet, and not locked for the first lockTurn rolls.</summary>
    public static bool IsEligible(EventGrayGachaData slot, int index, UserDataEventGrayGacha record, int rollNumber) =>
        !record.IsContains(index) && (slot.lockTurn < 1 || slot.lockTurn < rollNumber);

    public static bool HasEligible(IReadOnlyList<EventGrayGachaData> slots, UserDataEventGrayGacha record, int rollNumber)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (IsEligible(slots[i], i, record, rollNumber))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The slot roll n wins for a uniform draw in [0, 1): each eligible slot weighs its stored rate; -1 when none is
    /// eligible, so a cycle with nothing left is never paid for again.
    /// </summary>
    public static int Draw(IReadOnlyList<EventGrayGachaData> slots, UserDataEventGrayGacha record, int rollNumber, float uniform) =>
        WeightedDraw.Pick(new Filter(slots, record, rollNumber), uniform);

    /// <summary>The running window's pack of a list of packs.</summary>
    public static int PackIndex(GameManager game, int packs) => packs <= 0 ? 0 : game.LimitedEvents.GetIdEvent(LimitedEventType.EventGrayGacha, packs);

    public static IReadOnlyList<EventGrayGachaData> Slots(GameManager game, LimitedEventData? data) =>
        data?.listEventGrayGacha is { Count: > 0 } packs ? packs[PackIndex(game, packs.Count)].packList : [];

    public static IReadOnlyList<EventGrayGachaDataRoll> Rolls(GameManager game, LimitedEventData? data) =>
        data?.listEventGrayGachaRoll is { Count: > 0 } packs ? packs[PackIndex(game, packs.Count)].packList : [];

    public static IReadOnlyList<EventGrayGachaDataReset> Resets(GameManager game, LimitedEventData? data) =>
        data?.listEventGrayGachaReset is { Count: > 0 } packs ? packs[PackIndex(game, packs.Count)].packList : [];

    public static int MaxReset(IReadOnlyList<EventGrayGachaDataReset> resets)
    {
        var sum = 0;
        foreach (var row in resets)
        {
            sum += row.count;
        }
        return sum;
    }

    /// <summary>The reset row in force: the last whose running count equals the resets used, else the first.</summary>
    public static EventGrayGachaDataReset? ResetRow(IReadOnlyList<EventGrayGachaDataReset> resets, int numberReset)
    {
        if (resets.Count == 0)
        {
            return null;
        }
        EventGrayGachaDataReset? found = null;
        var running = 0;
        foreach (var row in resets)
        {
            running += row.count;
            if (running == numberReset)
            {
                found = row;
            }
        }
        return found ?? resets[0];
    }

    /// <summary>The price of the next roll: row numberRoll, or the last row once the cycle's rows are used.</summary>
    public static EventGrayGachaDataRoll? RollRow(IReadOnlyList<EventGrayGachaDataRoll> rolls, int numberRoll) =>
        rolls.Count == 0 ? null : rolls[Math.Clamp(numberRoll, 0, rolls.Count - 1)];

    public static bool CanRoll(IReadOnlyList<EventGrayGachaData> slots, IReadOnlyList<EventGrayGachaDataRoll> rolls, UserDataEventGrayGacha record) =>
        record.numberRoll < rolls.Count && HasEligible(slots, record, record.numberRoll + 1);

    public static bool CanReset(IReadOnlyList<EventGrayGachaDataReset> resets, UserDataEventGrayGacha record) =>
        record.numberReset < MaxReset(resets) && record.GetCountRoll() > 0;

    /// <summary>
    /// Makes the next roll of the cycle: counts it, draws, grants the slot's bundle and records it, then resets a full
    /// cycle for free while resets remain. -1, with nothing changed, when no slot is eligible or the grant is refused.
    /// </summary>
    public static int Roll(GameManager game, LimitedEventData? data, UserDataEventGrayGacha record, float uniform, bool isBuy = false)
    {
        ArgumentNullException.ThrowIfNull(record);
        var slots = Slots(game, data);
        var index = Draw(slots, record, record.numberRoll + 1, uniform);
        if (index < 0)
        {
            Log.Warning("events", $"{LimitedEventType.EventGrayGacha}: no slot left to roll in pack {PackIndex(game, data?.listEventGrayGacha?.Count ?? 0)}.");
            return -1;
        }
        var granted = game.Wallet.ReceiveItem(new ItemGroup(slots[index].bundleRoll), RollSource, index.ToString(CultureInfo.InvariantCulture), isBuy: isBuy);
        if (!granted.Success)
        {
            Log.Warning("events", $"{LimitedEventType.EventGrayGacha}: slot {index} was not granted ({granted.Error}).");
            return -1;
        }
        Won(game, data, record, index);
        game.SaveDataAccount();
        return index;
    }

    /// <summary>Records slot <paramref name="index"/> as won by the next roll, and resets a full cycle for free while resets remain.</summary>
    public static void Won(GameManager game, LimitedEventData? data, UserDataEventGrayGacha record, int index)
    {
        ArgumentNullException.ThrowIfNull(record);
        record.numberRoll += 1;
        record.AddIdRollAlready(index);
        if (record.IsMax && record.numberReset < MaxReset(Resets(game, data)))
        {
            ResetAuto(game, data, record);
        }
    }

    /// <summary>The free reset: the roll count back to 0, and the won slots cleared while the first reset row allows.</summary>
    public static void ResetAuto(GameManager game, LimitedEventData? data, UserDataEventGrayGacha record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var resets = Resets(game, data);
        record.ClearListByButton(resets.Count > 0 ? resets[0].count : 0);
    }

    /// <summary>A reset bought or paid: the cycle starts again at once, and the account is saved.</summary>
    public static void ApplyReset(GameManager game, LimitedEventData? data, UserDataEventGrayGacha record)
    {
        ResetAuto(game, data, record);
        game.SaveDataAccount();
    }

    /// <summary>
    /// Every pack's rows of a kind, the running pack's first when a <paramref name="game"/> plays them (a player's
    /// device; the server has none), so the store finds a row of any pack by its id.
    /// </summary>
    public static IEnumerable<T> RunningFirst<T>(GameManager? game, IReadOnlyList<List<T>>? packs)
    {
        if (packs is not { Count: > 0 })
        {
            yield break;
        }
        var running = game is not null ? PackIndex(game, packs.Count) : 0;
        foreach (var row in packs[running])
        {
            yield return row;
        }
        for (var i = 0; i < packs.Count; i++)
        {
            if (i == running)
            {
                continue;
            }
            foreach (var row in packs[i])
            {
                yield return row;
            }
        }
    }

    public static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    private readonly struct Filter(IReadOnlyList<EventGrayGachaData> slots, UserDataEventGrayGacha record, int rollNumber) : ISlotFilter
    {
        public int Count => slots.Count;

        public bool IsEligible(int index) => GrayGachaRules.IsEligible(slots[index], index, record, rollNumber);

        public float Rate(int index) => slots[index].rate;
    }
}
