/*
 * Holds what a player owns as item counts and named lines of text, so that the running game and
 * the model can be compared without knowing each record's shape. Read fills one from the game,
 * OwnedModel.Snapshot fills the other from the model, and Differences, called on the expected one,
 * lists where they part. Both sides build most texts with the static formatters here, and the mark
 * names must match exactly. The small readers for stars, quests, event periods and dates also
 * serve OwnedModelReader, so the first state and later reads follow the same rules.
 */
using System.Globalization;
using System.Text;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;

namespace Game.Tests.LongPlay;

/// <summary>
/// What the player owns in comparable terms: counts by item, and each record the model follows as text. Read from
/// the running game by <see cref="Read"/>, or made from the model by <see cref="OwnedModel.Snapshot"/>.
/// </summary>
internal sealed class OwnedSnapshot
{
    // Refilled by the clock, not bought or claimed: a model of them would restate the refill rules.
    private static readonly HashSet<int> _refilled =
        [(int)TypeResourcesValue.Stamina, (int)TypeResourcesValue.EXP, (int)TypeResourcesValue.SurvivalTicket, (int)TypeResourcesValue.ArenaTicket];

    /// <summary>
    /// A key absent on one side counts as 0 in Differences, so a currency held at 0 equals one
    /// never counted.
    /// </summary>
    public Dictionary<(TypeResources Type, int Id), long> Held { get; } = [];

    /// <summary>
    /// Ordinal sorting gives the report a fixed order, whatever order the marks were written in.
    /// </summary>
    public SortedDictionary<string, string> Marks { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// The refilled ids are excluded for currencies only; a hero or pet that shares such a number
    /// is still tracked.
    /// </summary>
    public static bool IsTracked((TypeResources Type, int Id) key) => key.Type != TypeResources.Resources || !_refilled.Contains(key.Id);

    /// <summary>The game's holdings of every tracked currency and of each thing <paramref name="model"/> counts, and its records.</summary>
    public static OwnedSnapshot Read(GameManager game, OwnedModel model)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(model);
        var found = new OwnedSnapshot();
        // These are the currency keys: each TypeResourcesValue of 0 or more, paired with the
        // Resources type.
        var heroes = Enum.GetValues<TypeResourcesValue>().Where(static v => v >= 0).Select(static v => (TypeResources.Resources, (int)v));
        // Heroes and pets are taken from the game's own lists, so one the model does not expect is
        // found too. Items of other kinds are read only when the model has a key for them, which
        // OwnedModel.With can add at 0.
        var owned = game.dataPlayerCreated!.characterUnlocks.Select(static h => (TypeResources.Hero, h))
            .Concat(game.dataPlayerCreated.ownedPetSupport.Select(static p => (TypeResources.PetSupport, p)));
        foreach (var key in heroes.Concat(owned).Concat(model.Held.Keys).Where(IsTracked).Distinct())
        {
            found.Held[key] = game.Wallet.Held(key.Item1, key.Item2);
        }
        var profile = game.dataPlayerCreated!;
        var account = game.dataAccount!;
        // The list's end is held until the next day's roll-over starts it again: the same row comes next either way.
        var days = LongPlayRules.DailyRows.Count;
        found.Marks["daily gift"] = Daily(days > 0 ? profile.dayCollectR % days : profile.dayCollectR, DateOf(profile.timeCollect));
        found.Marks["VIP daily reward"] = Day(DateOf(profile.timeGiftDailyRewardVip));
        found.Marks["first purchases doubled"] = FirstPurchases(account.boughtData.isFirstBuyGem, account.boughtData.isFirstBuySkip);
        // Sorted by hero, then costume, as the model's SortedSet is, since the texts are compared
        // whole and the order of buying must not matter.
        found.Marks["costumes"] = List(profile.dataSkinHeroes.dataSkinHero
            .SelectMany(static h => h.ownedSkinsId.Select(s => (h.heroId, s)))
            .Where(static c => c.s != 0)
            .Order()
            .Select(static c => $"{c.heroId}:{c.s}"));
        // Sorted but not made distinct: a level the game recorded twice reads "3; 3" against the
        // model's "3" and is reported.
        found.Marks["VIP packs"] = List(account.premiumData.listPackVipReward.Order().Select(static l => l.ToString(CultureInfo.InvariantCulture)));
        // These words, like those for the starter pack, are written out again in
        // OwnedModel.Snapshot, so both places must change together.
        found.Marks["spent money turned into VIP points"] = account.premiumData.isConvertMoney ? "yes" : "no";
        found.Marks["VIP gifts"] = List(account.premiumData.listInstantReward.Order().Select(static l => l.ToString(CultureInfo.InvariantCulture)));
        // Left in the game's list order, because the model keeps its funds in the order bought;
        // the same funds in another order count as a difference.
        found.Marks["funds"] = List(profile.listInvestmentPlayerPrefData.Select(static f => new FundModel(f.id, f.claimedDay, f.totalDay, DateOf(f.claimedDate)).ToString()));
        // May be null; the marks below then fall back to the values OwnedModelReader uses, so both
        // sides still agree.
        var hero = game.currentDataPlayer;
        found.Marks["growth passes"] = Passes(hero?.isBoughtGrowUpPackage ?? false, hero?.isBoughtGrowUpPackageSkip ?? false);
        found.Marks["starter pack"] = account.starterPackData.isCanBought ? "on sale" : "bought";
        found.Marks["day"] = Day(DateOf(profile.lastTimeLogin));
        var (missions, chests) = RookieClaimed(game);
        found.Marks["new-player event"] = Rookie(missions, chests);
        found.Marks["online gift next"] = account.dataOnlineGift.idOnlineGiftCurent.ToString(CultureInfo.InvariantCulture);
        found.Marks["daily quests claimed"] = List(QuestsClaimed(game).Select(static q => q.ToString(CultureInfo.InvariantCulture)));
        // Stages are numbered from 0 and shown from 1: stage 0 with 3 stars reads "1-1:3".
        found.Marks["stars"] = List(Stars(game).Select(static s => $"1-{s.Key + 1}:{s.Value}"));
        found.Marks["level-up rewards paid"] = LevelUps(profile.bonusLevelUp, hero?._bonusLevelUp ?? 0);
        var week = account.dataEventGoldenWeek;
        found.Marks["golden week"] = GoldenWeek(GoldenWeekEnd(game), week.isFirstPurchase, week.isClaimed, week.listRewardReceived);
        var spend = account.dataEventContinuousSpend;
        found.Marks["login days"] = LoginDays(account.dataEventLogin.allRewardLoginReceived ?? [], account.dataEventLogin2.allRewardLoginReceived ?? []);
        found.Marks["raid chances"] = Raid(profile.TurnRaid, profile.TurnRaidBuy);
        found.Marks["ladder turns bought"] = LadderTurns(hero?.numTurnBattleLadderBuyOnSeason ?? 0, hero?.numTurnBattleLadderBuyLiveTime ?? 0);
        found.Marks["cut-off run's bank"] = Bank(hero is { exitSurTrickTimeOrRound: < 0 } h ? new RunBank(h.exitSurTrickGold, h.exitSurTrickSoul, -h.exitSurTrickTimeOrRound) : null);
        // The model writes its one costume in both places, so a slot that lags behind the hero
        // record is reported: "hero 2, slot -1" against "hero 2, slot 2".
        found.Marks["costume worn"] = Worn(hero?.activeSkinId ?? -1, game.Slots.GetCurrDataPlayerCreated()?.activeSkinId ?? -1);
        found.Marks["arena season"] = (hero?.sessionPVP ?? 0).ToString(CultureInfo.InvariantCulture);
        found.Marks["spending days"] = SpendingDays(SpendStart(game), spend?.indexPackReward ?? -1, spend?.numberDaycomplete ?? 0, spend?.allRewardHasReceived ?? []);
        return found;
    }

    /// <summary>The differences from <paramref name="found"/>, one per line; empty when the two agree.</summary>
    public string Differences(OwnedSnapshot found)
    {
        ArgumentNullException.ThrowIfNull(found);
        var text = new StringBuilder();
        // The union catches things held on one side only: a hero the model lacks reads as expected
        // 0, found 1. Sorting by type and id keeps the report's order fixed.
        foreach (var key in Held.Keys.Union(found.Held.Keys).Where(IsTracked).Order())
        {
            var (expected, got) = (Held.GetValueOrDefault(key), found.Held.GetValueOrDefault(key));
            if (expected != got)
            {
                text.AppendLine(CultureInfo.InvariantCulture, $"{Name(key)}: expected {expected}, found {got}");
            }
        }
        // Only this snapshot's marks are walked, so call it on the expected side: a name missing
        // from the other reads "(not read)", while a mark found only there goes unreported.
        foreach (var (name, expected) in Marks)
        {
            var got = found.Marks.GetValueOrDefault(name, "(not read)");
            if (expected != got)
            {
                text.AppendLine(CultureInfo.InvariantCulture, $"{name}: expected {expected}; found {got}");
            }
        }
        return text.ToString();
    }

    public static string Daily(int claims, DateTime? day) => string.Create(CultureInfo.InvariantCulture, $"next row {claims}, last {Day(day)}");

    public static string Day(DateTime? day) => day?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) ?? "never";

    /// <summary>
    /// "yes" means the flag is still set, so the doubled purchase is yet to come.
    /// </summary>
    public static string FirstPurchases(bool soul, bool skip) => $"soul {(soul ? "yes" : "no")}, skip {(skip ? "yes" : "no")}";

    public static string Passes(bool growth, bool skip) => $"growth {(growth ? "bought" : "no")}, skip {(skip ? "bought" : "no")}";

    /// <summary>
    /// Without an end the other values are left out, so they cannot differ before the week opens.
    /// The end is compared to the minute, and milestones are sorted here, so callers may pass them
    /// in any order.
    /// </summary>
    public static string GoldenWeek(DateTime? end, bool first, bool free, IEnumerable<int> milestones) =>
        end is null ? "not opened" : string.Create(CultureInfo.InvariantCulture,
            $"ends {end:yyyy-MM-dd HH:mm}, day's first purchase {(first ? "to come" : "made")}, free coins {(free ? "taken" : "to take")}, milestones {List(milestones.Order().Select(static m => m.ToString(CultureInfo.InvariantCulture)))}");

    public static string LoginDays(IEnumerable<int> plain, IEnumerable<int> second) =>
        $"older hub {List(plain.Order().Select(static d => d.ToString(CultureInfo.InvariantCulture)))}, newer hub {List(second.Order().Select(static d => d.ToString(CultureInfo.InvariantCulture)))}";

    /// <summary>
    /// Not sorted, because the position is the raid mode: chances 2 and 1 with purchases 0 and 1
    /// read "left 2,1, bought 0,1".
    /// </summary>
    public static string Raid(IEnumerable<int> left, IEnumerable<int> bought) =>
        $"left {string.Join(",", left)}, bought {string.Join(",", bought)}";

    /// <summary>
    /// A bank of 0 gold and 0 soul is still written out and so differs from "none".
    /// </summary>
    public static string Bank(RunBank? bank) => bank is { } b
        ? string.Create(CultureInfo.InvariantCulture, $"{b.Gold} gold, {b.Soul} soul after {b.Rounds} rounds")
        : "none";

    /// <summary>The costume the hero record wears, and the one its slot shows on the hero choice.</summary>
    public static string Worn(int hero, int slot) => string.Create(CultureInfo.InvariantCulture, $"hero {hero}, slot {slot}");

    public static string LadderTurns(int season, int ever) => string.Create(CultureInfo.InvariantCulture, $"{season} this season, {ever} ever");

    /// <summary>The starts of the two login events' periods the game keeps.</summary>
    public static (string? Plain, string? Second) LoginStarts(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        // A missing event and a null or empty start all give null, so a period not yet begun has
        // one form.
        static string? Start(TimeEvent? time) => time is { timeStart.Length: > 0 } ? time.timeStart : null;
        return (Start(game.dataAccount?.dataEventLogin.timeEvent), Start(game.dataAccount?.dataEventLogin2.timeEvent));
    }

    /// <summary>
    /// The start is the game's own text, compared as it stands; while it is null, the pack, days
    /// and claims stay out of the comparison.
    /// </summary>
    public static string SpendingDays(string? start, int pack, int days, IEnumerable<int> claimed) =>
        start is null ? "not opened" : string.Create(CultureInfo.InvariantCulture,
            $"from {start}, pack {pack}, {days} days spent on, claimed {List(claimed.Order().Select(static d => d.ToString(CultureInfo.InvariantCulture)))}");

    /// <summary>The start of the spending-days period the game keeps; none before it opened one.</summary>
    public static string? SpendStart(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.dataAccount?.dataEventContinuousSpend?.timeEvent is { timeStart.Length: > 0 } time ? time.timeStart : null;
    }

    /// <summary>The end of the golden week the game opened; none before it opens one.</summary>
    public static DateTime? GoldenWeekEnd(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        // An end that cannot be parsed also gives null, which reads as "not opened".
        return game.dataAccount?.dataEventGoldenWeek.eventTime is { timeStart.Length: > 0 } time && TimeFormats.TryConvertStringTime(time.timeEnd, out var end) ? end : null;
    }

    /// <summary>
    /// The query runs when it is enumerated, so it shows the quests as they are then; use it at
    /// once, before the game moves on.
    /// </summary>
    public static IEnumerable<int> QuestsClaimed(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return (game.dataAccount?.questData?.allQuestState ?? []).Where(static q => q.wasClaim).Select(static q => q.id).Order();
    }

    public static string Rookie(IEnumerable<(int Day, int Mission)> missions, IEnumerable<int> chests) =>
        $"missions {List(missions.Order().Select(static m => $"{m.Day}:{m.Mission}"))}, chests {List(chests.Order().Select(static c => c.ToString(CultureInfo.InvariantCulture)))}";

    /// <summary>The new-player event's missions claimed and chests opened.</summary>
    public static (List<(int Day, int Mission)> Missions, List<int> Chests) RookieClaimed(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var process = game.dataAccount?.dataRookieProcess;
        var missions = new List<(int, int)>();
        // Day and mission are positions from 0, so the first day's second mission is (0, 1).
        // Without event data the loop does not run and both lists come back empty.
        for (var d = 0; d < (process?.dataRookieDay.Count ?? 0); d++)
        {
            var list = process!.dataRookieDay[d].listMission;
            missions.AddRange(Enumerable.Range(0, list.Count).Where(i => list[i].rewardClaimed).Select(i => (d, i)));
        }
        // Each chest is its position in the flags: true, false, true gives chests 0 and 2.
        var gifts = process?.giftsExchanged ?? [];
        return (missions, [.. Enumerable.Range(0, gifts.Length).Where(i => gifts[i])]);
    }

    public static string LevelUps(int account, int hero) => string.Create(CultureInfo.InvariantCulture, $"account to {account}, hero to {hero}");

    /// <summary>The stars of every normal stage of the first map with any.</summary>
    public static SortedDictionary<int, int> Stars(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var stars = new SortedDictionary<int, int>();
        if (game.dataPlayerCreated?.listDataMap is [var first, ..])
        {
            // A stage without stars is absent, not held at 0, so the model must not add a 0 entry
            // for it or the texts would differ.
            foreach (var state in first.GetDataMap(TypeLevelMap.Normal).Where(static s => s.star > 0))
            {
                stars[state.mapLevel] = state.star;
            }
        }
        return stars;
    }

    /// <summary>
    /// Nothing to list reads "none", so an empty record is visible in the report.
    /// </summary>
    public static string List(IEnumerable<string> items) => string.Join("; ", items) is { Length: > 0 } text ? text : "none";

    /// <summary>
    /// Years 1 and 9999, where DateTime's smallest and largest values lie, count as no date and
    /// read "never". The time of day is dropped, so 00:01 and 23:59 of one date are equal.
    /// </summary>
    public static DateTime? DateOf(TimeInGame? time) =>
        time is { Year: > 1 and < 9999 } && time.TryGetDateTime(out var at) ? at.Date : null;

    /// <summary>
    /// Currencies appear by their enum name, other things by type and id, such as "Hero 3".
    /// </summary>
    private static string Name((TypeResources Type, int Id) key) =>
        key.Type == TypeResources.Resources ? ((TypeResourcesValue)key.Id).ToString() : $"{key.Type} {key.Id}";
}
