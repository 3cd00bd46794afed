using Game.Economy;
using Game.Events.GoldenWeek;
using Game.Events.Rookie;
using Game.App;
using Game.Foundation;
using Game.Quests;
using Game.Data;

namespace Game.Tests.LongPlay;

/// <summary>The steps that buy and claim: each asks the rule its screen asks, and holds the answer to the model's.</summary>
internal sealed partial class LongPlayHistory
{
    private void Buy(BuyShopRow buy)
    {
        var rows = LongPlayRules.Rows(buy.Tab);
        if (rows.Count == 0)
        {
            return;
        }
        var row = rows[buy.Row % rows.Count];
        var affordable = _model[row.cost.type, row.cost.id] >= row.cost.value;
        var listed = LongPlayRules.Listed(row, _device.Menu);
        var bought = _rules.Buy(row, buy.Tab, _device.Menu);
        if (bought != affordable)
        {
            Fail(bought ? $"bought row {row.id} for {row.cost.value} the wallet did not hold" : $"refused row {row.id}, which the wallet could pay");
        }
        LongPlayTally.Count(bought ? $"shop row bought ({_device.Menu})" : "shop row refused, short");
        if (bought)
        {
            Apply(m =>
            {
                m.Pay(row.cost);
                m.AddAll(listed);
            });
        }
    }

    private void BuyInStore(BuyInStore buy)
    {
        // A kind of row first, then a row of it: each kind comes as often, however many rows it has.
        var kinds = LongPlayOffers.Store().Where(o => o.Offered(_model) && (buy.Only is null || o.Name.StartsWith(buy.Only, StringComparison.Ordinal)))
            .GroupBy(static o => o.Row.GetType()).ToList();
        if (kinds.Count == 0)
        {
            return;
        }
        var rows = kinds[buy.Offer % kinds.Count].ToList();
        var offer = rows[buy.Offer / kinds.Count % rows.Count];
        _played.AppendLine("   " + offer.Name);
        var clock = Clock;
        var now = _device.ServerNow;
        var perPurchase = GoldenWeekClaims.Config(GameManager.Current)?.pointPerPurchase ?? 0;
        void Bought(OwnedModel m)
        {
            offer.Bought(m, clock);
            m.SpendDayOpen = true;
            // The golden week pays coins for every purchase while it runs, the day's first twice over.
            if (m.GoldenWeekEnd is { } end && now < end)
            {
                m.Add(GoldenWeekClaims.Coin(m.GoldenWeekFirstPurchase ? perPurchase * 2 : perPurchase));
                m.GoldenWeekFirstPurchase = false;
            }
        }
        _rules.StartStorePurchase(offer.Row);
        LongPlayTally.Count($"store: {offer.Name.Split(' ')[0]} ({_device.Menu}{(buy.KillAfter is null ? "" : ", killed")})");
        if (buy.KillAfter is not { } frames)
        {
            _device.SettleStore();
            // The store was paid: whatever happens next, the purchase is the player's.
            Apply(Bought, acknowledged: true);
            return;
        }
        var atDrop = new List<Effect>();
        _device.KillDuringPurchase(frames, _device.Menu, paid =>
        {
            if (paid)
            {
                atDrop.Add(new Effect(Bought, true, Redelivered: true, Dollars: LongPlayOffers.DollarsAtStart(offer.Row)));
            }
            atDrop.AddRange(AsDropped(atDrop));
        });
        _device.SettleStore();
        Landed(atDrop);
    }

    private void BuyForSoul(BuyForSoul buy)
    {
        // An owned hero or pet is asked for again, as a second tap would: its rule refuses it. An owned costume's
        // screen shows it worn or to wear, with no price to tap, so it is not asked for.
        var kinds = LongPlayOffers.ForSoul().Where(o => o.Offered(_model) || o.Row is not SkinData).GroupBy(static o => o.Row.GetType()).ToList();
        if (kinds.Count == 0)
        {
            return;
        }
        var rows = kinds[buy.Offer % kinds.Count].ToList();
        var offer = rows[buy.Offer / kinds.Count % rows.Count];
        _played.AppendLine("   " + offer.Name);
        var price = offer.SoulPrice!;
        var owned = !offer.Offered(_model);
        var affordable = _model[price.type, price.id] >= price.value;
        var clock = Clock;
        var bought = _rules.BuyForSoul(offer.Row);
        if (bought && owned)
        {
            Fail($"sold {offer.Name} again, which the player owns");
        }
        if (!owned && bought != affordable)
        {
            Fail(bought ? $"sold {offer.Name} for more than the wallet held" : $"refused {offer.Name}, which the wallet could pay");
        }
        LongPlayTally.Count(bought ? $"for soul: {offer.Name.Split(' ')[0]} bought" : owned ? "for soul: refused, owned" : "for soul: refused, short");
        if (bought)
        {
            Apply(m =>
            {
                m.Pay(price);
                offer.Bought(m, clock);
            });
        }
    }

    private void ClaimDailyGift()
    {
        var rows = LongPlayRules.DailyRows;
        var index = _model.DailyClaims % rows.Count;
        var listed = LongPlayRules.ListedDaily(index, _device.Menu);
        var claimable = _model.DailyDay != Today;
        var today = Today;
        var paid = _rules.ClaimDaily(listed);
        if (paid != claimable)
        {
            Fail(paid ? "paid the daily gift a second time in one server day" : "refused the daily gift of a new server day");
        }
        LongPlayTally.Count(paid ? $"daily gift paid ({_device.Menu})" : "daily gift refused, taken today");
        if (paid)
        {
            Apply(m =>
            {
                m.AddAll(listed);
                m.DailyDay = today;
                // The last row is held until the next day starts the list again.
                m.DailyClaims = (index + 1) % rows.Count;
            });
        }
    }

    // The older claim list: the fund at its place in the list, its next day's value.
    private void ClaimFund(ClaimFund claim)
    {
        if (_model.Funds.Count == 0)
        {
            return;
        }
        var index = claim.Fund % _model.Funds.Count;
        var fund = _model.Funds[index];
        var row = ObjectDataHelper.GetInvesmentData(fund.Id) ?? throw Fault($"no design row for fund {fund.Id}");
        var amount = InvestmentData.InstantDayValue(fund.ClaimedDay + 1, fund.TotalDay, row.package1FirstDayValue, row.package1NextDayValue);
        var clock = Clock;
        // Claimed once a server day. The game counts days on the time it fetched last; a session past midnight that
        // has not fetched again may still call it the old day, so either answer is taken there.
        var byToday = !fund.IsComplete && fund.LastDay != clock.Today;
        var byFetched = !fund.IsComplete && fund.LastDay != clock.Fetched;
        var paid = _rules.ClaimFund(row, index, Math.Max(0, amount));
        if (paid && !(byToday || byFetched))
        {
            Fail($"paid fund {fund.Id}'s day a second time in one server day");
        }
        if (!paid && byToday && byFetched)
        {
            Fail($"refused fund {fund.Id}'s day, which was not claimed today");
        }
        LongPlayTally.Count(paid ? "fund day paid" : byToday != byFetched ? "fund day refused, midnight passed in the session" : "fund day refused, taken today");
        if (paid)
        {
            var stamped = OwnedSnapshot.DateOf(Game.Funds.GetInvestmentPref(index)?.claimedDate);
            if (stamped != clock.Today && stamped != clock.Fetched)
            {
                Fail($"fund {fund.Id}'s claim was stamped {OwnedSnapshot.Day(stamped)}, neither the server's day nor the one fetched");
            }
            Apply(m =>
            {
                m.Add(LongPlayOffers.Soul(Math.Max(0, amount)));
                var at = m.Funds.FindIndex(f => f.Id == fund.Id);
                m.Funds[at] = m.Funds[at] with { ClaimedDay = m.Funds[at].ClaimedDay + 1, LastDay = stamped };
            });
        }
    }

    // The golden week's free coins of the day, or a milestone its coins reach: each taken once.
    private void ClaimGoldenWeek(ClaimGoldenWeek claim)
    {
        if (GoldenWeekClaims.Config(GameManager.Current) is not { } config || _model.GoldenWeekEnd is null)
        {
            return;
        }
        if (claim.Milestone < 0 || config.listDatas.Count == 0)
        {
            var due = !_model.GoldenWeekFreeClaimed;
            var paid = _rules.ClaimGoldenWeekFree();
            if (paid != due)
            {
                Fail(paid ? "paid the golden week's free coins a second time in one day" : "refused the golden week's free coins of a new day");
            }
            LongPlayTally.Count(paid ? "golden week free coins paid" : "golden week free coins refused");
            if (paid)
            {
                Apply(m =>
                {
                    m.Add(GoldenWeekClaims.Coin(config.dailyFreePoint));
                    m.GoldenWeekFreeClaimed = true;
                });
            }
            return;
        }
        var milestone = Preferred(claim.Milestone, config.listDatas.Where(m => !_model.GoldenWeekMilestones.Contains(m.id)).Take(1).ToList(), config.listDatas);
        var reached = !_model.GoldenWeekMilestones.Contains(milestone.id) && _model[TypeResourcesValue.GoldenWeekCoin] >= milestone.requiredPoint;
        var given = _rules.ClaimGoldenWeekMilestone(milestone);
        if (given != reached)
        {
            Fail(given ? $"gave golden week milestone {milestone.id} {(_model.GoldenWeekMilestones.Contains(milestone.id) ? "a second time" : "below its coins")}" : $"refused golden week milestone {milestone.id}, which was reached");
        }
        LongPlayTally.Count(given ? "golden week milestone given" : "golden week milestone refused");
        if (given)
        {
            Apply(m =>
            {
                m.Add(milestone.reward);
                m.GoldenWeekMilestones.Add(milestone.id);
            });
        }
    }

    // A daily quest finished by the play so far pays the rewards its row lists, once a day.
    private void ClaimQuest(ClaimQuest claim)
    {
        var quests = Game.questManager;
        if (quests.UserDataQuest(DailyQuestType.Normal) is not { allQuestState.Count: > 0 } set)
        {
            return;
        }
        // Mostly a finished quest not yet taken, when there is one, as the player taps the lit row; else any row.
        var finished = set.allQuestState.Where(q => !_model.QuestsClaimed.Contains(q.id) && quests.IsComplete(DailyQuestType.Normal, q)).ToList();
        var state = Preferred(claim.Quest, finished, set.allQuestState);
        if (quests.Row(DailyQuestType.Normal, state) is not { } row)
        {
            return;
        }
        var due = !_model.QuestsClaimed.Contains(state.id) && quests.IsComplete(DailyQuestType.Normal, state);
        var listed = quests.Rewards(DailyQuestType.Normal, row);
        var paid = _rules.ClaimQuest(state.id);
        if (paid.Count > 0 != due)
        {
            Fail(paid.Count > 0 ? $"paid daily quest {state.id} {(_model.QuestsClaimed.Contains(state.id) ? "a second time in its day" : "before it was finished")}" : $"refused daily quest {state.id}, which was finished");
        }
        LongPlayTally.Count(paid.Count > 0 ? "daily quest paid" : due ? "daily quest refused" : "daily quest not finished or taken");
        if (paid.Count == 0)
        {
            return;
        }
        if (!paid.Select(Text).SequenceEqual(listed.Select(Text)))
        {
            Fail($"daily quest {state.id} lists {string.Join(", ", listed.Select(Text))} and paid {string.Join(", ", paid.Select(Text))}");
        }
        var id = state.id;
        Apply(m =>
        {
            m.AddAll(listed);
            m.QuestsClaimed.Add(id);
        });
    }

    // What the rest of an unfinished quest needs, reported as the game's counters report play.
    private static void QuestWork(QuestWork work)
    {
        var quests = Game.questManager;
        if (quests.UserDataQuest(DailyQuestType.Normal) is not { allQuestState.Count: > 0 } set)
        {
            return;
        }
        var open = set.allQuestState.Where(q => !quests.IsComplete(DailyQuestType.Normal, q) && quests.Row(DailyQuestType.Normal, q) is { type: not QuestType.CompleteAll and not QuestType.KillMonsterById }).ToList();
        if (open.Count == 0)
        {
            return;
        }
        var state = open[work.Quest % open.Count];
        var row = quests.Row(DailyQuestType.Normal, state)!;
        quests.AddQuestValue(row.type, row.required);
        LongPlayTally.Count("daily quest played through");
    }

    // The online gift window opens the current gift once its play time is in; the chest's draw is what it pays.
    private void ClaimOnlineGift(ClaimOnlineGift claim)
    {
        var rows = ObjectDataManager.Instance?.onlinegiftData?.listDataOnlineGift ?? [];
        if (rows.Count == 0)
        {
            return;
        }
        var index = claim.Gift < 0 || claim.Gift % (rows.Count + 1) == rows.Count ? _model.OnlineGift : claim.Gift % rows.Count;
        var played = Game.dataAccount!.dataOnlineGift.timeInGameFromLastReceive;
        var due = index == _model.OnlineGift && index < rows.Count && played >= rows[index].TimeRequired;
        var drawn = _rules.ClaimOnlineGift(index, claim.Roll / 1000f);
        if (drawn is not null != due)
        {
            Fail(drawn is not null ? $"opened online gift {index} out of turn ({_model.OnlineGift} next, {played} s played)" : $"refused online gift {index} after {played} s played");
        }
        LongPlayTally.Count(drawn is not null ? "online gift opened" : "online gift not due");

        if (drawn is not null)
        {
            var item = new Item(drawn);
            Apply(m =>
            {
                m.Add(item);
                m.OnlineGift++;
            });
        }
    }

    // The new-player event's window: a finished mission of a day reached so far pays its coins and its reward row, once;
    // a chest (but the last, whose item is chosen) opens once the coins held reach it.
    private void ClaimRookie(ClaimRookie claim)
    {
        if (Game.dataAccount?.dataRookieProcess is not { IsInit: true } process)
        {
            return;
        }
        var coins = _model[TypeResourcesValue.RookieProcessCoin];
        if (claim.Chest)
        {
            var chests = RookieDesign.Chests(GameManager.Current);
            if (chests.Count < 2)
            {
                return;
            }
            var index = claim.Index % (chests.Count - 1);
            var due = !_model.RookieChests.Contains(index) && coins >= chests[index].rewardId;
            var listed = chests[index].rewards.ToList();
            var opened = _rules.OpenRookieChest(index);
            Rookie(opened, listed, due, $"chest {index}", m => m.RookieChests.Add(index));
            return;
        }
        var reached = Math.Min(process.GetCurrentDay(ServerClock.Now), process.dataRookieDay.Count - 1);
        var missions = Enumerable.Range(0, reached + 1).SelectMany(d => process.dataRookieDay[d].listMission.Select((m, i) => (Day: d, Place: i, Mission: m))).ToList();
        if (missions.Count == 0)
        {
            return;
        }
        var firstFinished = missions.FindIndex(m => m.Mission.IsCompleteMission() && !_model.RookieMissions.Contains((m.Day, m.Place)));
        var (day, place, mission) = missions[claim.Index < 0 ? Math.Max(0, firstFinished) : claim.Index % missions.Count];
        var finished = mission.IsCompleteMission();
        List<Item> rows = [RookieClaims.Coins(mission.questPoint), .. RookieDesign.MissionReward(GameManager.Current, mission.questRewardId)?.rewards ?? []];
        var paid = _rules.ClaimRookieMission(mission);
        Rookie(paid, rows, finished && !_model.RookieMissions.Contains((day, place)), $"mission {day}:{place}", m => m.RookieMissions.Add((day, place)));
    }

    private void Rookie(IReadOnlyList<Item>? paid, List<Item> listed, bool due, string what, Action<OwnedModel> mark)
    {
        if (paid is not null != due)
        {
            Fail(paid is not null ? $"the new-player event paid {what}, which was not due" : $"the new-player event refused {what}, which was due");
        }
        LongPlayTally.Count(paid is not null ? $"new-player event: {what.Split(' ')[0]} paid" : $"new-player event: {what.Split(' ')[0]} not due");
        if (paid is null)
        {
            return;
        }
        if (!paid.Select(Text).SequenceEqual(listed.Select(Text)))
        {
            Fail($"the new-player event's {what} lists {string.Join(", ", listed.Select(Text))} and paid {string.Join(", ", paid.Select(Text))}");
        }
        Apply(m =>
        {
            m.AddAll(listed);
            mark(m);
        });
    }

    /// <summary>
    /// Three times in four the first of <paramref name="likely"/> (the row the screen lights, or the next to take) when
    /// there is one, else the row that <paramref name="pick"/> names among <paramref name="all"/>.
    /// </summary>
    private static T Preferred<T>(int pick, IReadOnlyList<T> likely, IReadOnlyList<T> all) =>
        pick % 4 != 0 && likely.Count > 0 ? likely[pick / 4 % likely.Count] : all[pick % all.Count];

    /// <summary>The places a purchase handed over again at a start may take among the start's own payments.</summary>
    private const int AutomaticTurns = 9;

    /// <summary>
    /// The spending-days event by itself: a new period first pays what the last one earned and left unclaimed (when
    /// that one ran at its last check) and starts with no days; a purchase for money since the last look may count
    /// today as one more day. The rest of its record follows the game's checks.
    /// </summary>
    private static string? SpendingDays(OwnedModel work, Action<Action<OwnedModel>, string> change)
    {
        var record = Game.dataAccount!.dataEventContinuousSpend;
        var start = OwnedSnapshot.SpendStart(Game);
        if (start != work.SpendStart)
        {
            List<Item> left = [];
            if (work.SpendStart is not null && work.SpendEnabled
                && global::Game.Services.DynamicDataLoader.EventData?.allDataEventContinuousSpend is { } packs && work.SpendPack >= 0 && work.SpendPack < packs.Count)
            {
                var days = packs[work.SpendPack].daysSaleData;
                left = [.. Enumerable.Range(0, Math.Min(days.Count, work.SpendDays)).Where(d => !work.SpendClaimed.Contains(d)).SelectMany(d => days[d].dataItem)];
            }
            var pack = record?.indexPackReward ?? -1;
            change(m =>
            {
                m.AddAll(left);
                m.SpendStart = start;
                m.SpendPack = pack;
                m.SpendDays = 0;
                m.SpendClaimed.Clear();
            }, left.Count > 0 ? "spending days: the last period's rest paid" : "spending days: a new period");
        }
        var counted = record?.numberDaycomplete ?? 0;
        if (counted != work.SpendDays)
        {
            if (counted != work.SpendDays + 1 || !work.SpendDayOpen)
            {
                return $"the spending days went from {work.SpendDays} to {counted}{(work.SpendDayOpen ? "" : " with no purchase for money")}";
            }
            change(static m => m.SpendDays++, "spending day counted");
        }
        var enabled = record?.isEnable ?? false;
        if (work.SpendDayOpen || enabled != work.SpendEnabled)
        {
            change(m =>
            {
                m.SpendDayOpen = false;
                m.SpendEnabled = enabled;
            }, "");
        }
        return null;
    }

    // A login day reached pays its row once, whichever hub shows it: the older hub by the row's place, the newer by its
    // day among the rows of the strongest hero's level.
    private void ClaimLogin(ClaimLogin claim)
    {
        var account = Game.dataAccount!;
        var events = global::Game.Services.DynamicDataLoader.EventData;
        int day;
        bool reached;
        List<Item> listed;
        Func<bool> take;
        if (claim.NewerHub)
        {
            var level = global::Game.Events.Free.HeroLevels.Highest(Game);
            var rows = global::Game.Events.Free.Login2Claims.Rows().Where(r => global::Game.Events.Free.Login2Claims.InBracket(r, level)).ToList();
            if (rows.Count == 0)
            {
                return;
            }
            var row = Preferred(claim.Row, rows.Where(r => !_model.LoginPlain.Contains(r.day) && !_model.LoginSecond.Contains(r.day)).Take(1).ToList(), rows);
            (day, reached, listed) = (row.day, account.dataEventLogin2.numberDayLogin >= row.day, row.rewardItems.ToList());
            take = () => _rules.ClaimLoginDay(row);
        }
        else
        {
            if (events?.allDataEventLogin is not { Count: > 0 } rows)
            {
                return;
            }
            var next = rows.FindIndex(r => !_model.LoginPlain.Contains(r.id) && !_model.LoginSecond.Contains(r.id));
            var position = claim.Row % 4 != 0 && next >= 0 ? next : claim.Row % rows.Count;
            var row = rows[position];
            (day, reached, listed) = (row.id, position < account.dataEventLogin.numberDayLogin, row.rewardItems.ToList());
            take = () => _rules.ClaimLoginRow(row, position);
        }
        var taken = _model.LoginPlain.Contains(day) || _model.LoginSecond.Contains(day);
        var paid = take();
        var hub = claim.NewerHub ? "newer" : "older";
        if (paid != (reached && !taken))
        {
            Fail(paid ? $"the {hub} hub paid login day {day} {(taken ? "a second time" : "before it was reached")}" : $"the {hub} hub refused login day {day}, which was due");
        }
        LongPlayTally.Count(paid ? $"login day paid ({hub} hub)" : taken ? "login day refused, taken" : "login day not reached");
        if (paid)
        {
            Apply(m =>
            {
                m.AddAll(listed);
                m.LoginPlain.Add(day);
                m.LoginSecond.Add(day);
            });
        }
    }

    // Chances of a raid mode bought for soul in the lobby's chance shop, up to the day's limit of the VIP level held.
    private void BuyRaidChances(BuyRaidChances buy)
    {
        var modes = _model.RaidChances.Length;
        if (modes == 0)
        {
            return;
        }
        var mode = buy.Mode % modes;
        var limit = RaidLimit(_model);
        var price = LongPlayOffers.Soul((long)global::Game.Ui.Lobby.Raid.RaidChances.PricePerChance * buy.Count);
        var due = _model.RaidBought[mode] + buy.Count <= limit && _model[TypeResourcesValue.Soul] >= price.value;
        var bought = _rules.BuyRaidChances(mode, buy.Count);
        if (bought != due)
        {
            Fail(bought ? $"sold {buy.Count} chances of raid {mode} past the day's {limit} or the soul held" : $"refused {buy.Count} chances of raid {mode}, which the day's limit and the soul allowed");
        }
        LongPlayTally.Count(bought ? "raid chances bought" : "raid chances refused");
        if (bought)
        {
            var count = buy.Count;
            Apply(m =>
            {
                m.Pay(price);
                m.RaidChances[mode] += count;
                m.RaidBought[mode] += count;
            });
        }
    }

    // The chances a day that soul buys: the raid's base and the VIP level's extra.
    private static int RaidLimit(OwnedModel model)
    {
        var level = LongPlayOffers.VipLevel(model);
        var rows = ObjectDataManager.Instance!.premiumUserDatas;
        return (ObjectDataManager.Instance.dataRaidMode?.basePlatinumChance ?? 0) + (level >= 0 && level < rows.Count ? rows[level].turnRaid : 0);
    }

    // Ladder turns bought for soul in the older ladder's turn shop, for the selected hero.
    private void BuyLadderTurns(BuyLadderTurns buy)
    {
        if (Game.currentDataPlayer is null)
        {
            return;
        }
        var price = LongPlayOffers.Soul((long)global::Game.Ui.Ladder.ControlUILadder.TurnPrice * buy.Count);
        var due = _model[TypeResourcesValue.Soul] >= price.value;
        var bought = _rules.BuyLadderTurns(buy.Count);
        if (bought != due)
        {
            Fail(bought ? $"sold {buy.Count} ladder turns for more soul than held" : $"refused {buy.Count} ladder turns, which the soul paid");
        }
        LongPlayTally.Count(bought ? "ladder turns bought" : "ladder turns refused, short");
        if (bought)
        {
            var count = buy.Count;
            Apply(m =>
            {
                m.Pay(price);
                m.LadderSeasonTurns += count;
                m.LadderTurnsEver += count;
            });
        }
    }

    // A day of the spending-days event that money was spent on pays its row once in the period.
    private void ClaimSpendingDay(ClaimSpendingDay claim)
    {
        var record = Game.dataAccount?.dataEventContinuousSpend;
        var rows = global::Game.Services.DynamicDataLoader.EventData;
        if (record is null || global::Game.Events.ContinuousSpend.ContinuousSpendDays.Pack(record, rows) is not { daysSaleData.Count: > 0 } pack)
        {
            return;
        }
        var next = Enumerable.Range(0, pack.daysSaleData.Count).Where(d => !_model.SpendClaimed.Contains(d)).DefaultIfEmpty(-1).First();
        var day = claim.Day % 4 != 0 && next >= 0 ? next : claim.Day % pack.daysSaleData.Count;
        var due = day < _model.SpendDays && !_model.SpendClaimed.Contains(day);
        var listed = pack.daysSaleData[day].dataItem.ToList();
        var paid = _rules.ClaimSpendingDay(day);
        if (paid != due)
        {
            Fail(paid ? $"paid spending day {day} {(_model.SpendClaimed.Contains(day) ? "a second time in its period" : "before money was spent on it")}" : $"refused spending day {day}, which was due");
        }
        LongPlayTally.Count(paid ? "spending day paid" : "spending day not due");
        if (paid)
        {
            Apply(m =>
            {
                m.AddAll(listed);
                m.SpendClaimed.Add(day);
            });
        }
    }

    private static string Text(Item item) => $"{item.value} {item.type} {item.id}";

    private void ClaimVipGift(ClaimVipGift claim)
    {
        var levels = ObjectDataManager.Instance!.premiumUserDatas;
        var reached = LongPlayOffers.VipLevel(_model);
        var level = claim.Level < 0
            ? levels.FirstOrDefault(l => l.id <= reached && !_model.VipGifts.Contains(l.id)) ?? levels[0]
            : levels[claim.Level % levels.Count];
        var claimable = LongPlayOffers.VipLevel(_model) >= level.id && !_model.VipGifts.Contains(level.id);
        var paid = _rules.ClaimVipGift(level);
        if (paid != claimable)
        {
            Fail(paid ? $"gave the VIP {level.id + 1} gift {(_model.VipGifts.Contains(level.id) ? "a second time" : "below its level")}" : $"refused the VIP {level.id + 1} gift, which was due");
        }
        LongPlayTally.Count(paid ? "VIP gift given" : "VIP gift refused");
        if (paid)
        {
            Apply(m =>
            {
                m.AddAll(level.instantReward);
                m.VipGifts.Add(level.id);
            });
        }
    }

    /// <summary>
    /// What the game paid by itself since the model last looked, checked against the model: a new day rolled over,
    /// the golden week opened, old spending turned into VIP points, the VIP daily reward (once a fetched server day,
    /// the row of the level held) and the claims of running funds a new day makes (once a fetched server day each,
    /// the fund's daily value); finished funds are dropped. The change is fixed now, to be replayed later.
    /// </summary>
    /// <remarks>
    /// <paramref name="redelivered"/>, a purchase the store hands over again at a start, lands between the start's own
    /// payments, before the one numbered <paramref name="landsAt"/> (0 to <see cref="AutomaticTurns"/>); its
    /// <paramref name="dollars"/> count in the money counter from then on.
    /// </remarks>
    private static (string? Wrong, Action<OwnedModel>? Paid, IReadOnlyList<string> Names) Automatic(OwnedModel model, LongPlayClock clock,
        Action<OwnedModel>? redelivered = null, int landsAt = -1, float dollars = 0f)
    {
        var changes = new List<Action<OwnedModel>>();
        var names = new List<string>();
        var work = model.Clone();
        void Change(Action<OwnedModel> change, string what)
        {
            change(work);
            changes.Add(change);
            names.Add(what);
        }
        bool Stamped(DateTime? day) => day == clock.Today || day == clock.Fetched;
        var profile = Game.dataPlayerCreated!;
        var account = Game.dataAccount!;
        var turn = 0;
        void Turn()
        {
            if (turn++ == landsAt && redelivered is not null)
            {
                Change(redelivered, "purchase handed over again");
            }
        }
        Turn();
        var rollover = OwnedSnapshot.DateOf(profile.lastTimeLogin);
        DateTime? rolledTo = null;
        if (rollover is not null && (work.RolloverDay is null || rollover > work.RolloverDay))
        {
            rolledTo = work.RolloverDay is null ? null : rollover;
            if (!Stamped(rollover))
            {
                return ($"the game rolled over to {OwnedSnapshot.Day(rollover)}, neither the server's day nor the one fetched", null, []);
            }
            var first = work.RolloverDay is null;
            Change(m =>
            {
                // The first day a player logs in on is the anchor; only the days after it are new ones.
                if (!first)
                {
                    m.NewDay();
                }
                m.RolloverDay = rollover;
            }, "new day");
        }
        Turn();
        if (work.GoldenWeekEnd is null && OwnedSnapshot.GoldenWeekEnd(Game) is { } weekEnd)
        {
            // A week opens from the day it is first seen, taking away the coins of the last.
            Change(m =>
            {
                m.GoldenWeekEnd = weekEnd;
                m.Held.Remove((TypeResources.Resources, (int)TypeResourcesValue.GoldenWeekCoin));
            }, "golden week opened");
        }
        Turn();
        if (account.premiumData.isConvertMoney && !work.VipConverted)
        {
            // Money spent while no VIP points were held turns into points once, and today's VIP reward may come again.
            // The money counted is the game's own: the store's replays at a start count no money for some rows.
            if (work[TypeResourcesValue.VipPoint] > 0)
            {
                return ("turned spent money into VIP points while VIP points were held", null, []);
            }
            // Purchases the store paid again at this start and granted after the turn are in the counter now, not then.
            var spent = Game.Counter.SpentMoney - (turn <= landsAt ? dollars : 0f);
            var whole = MathF.Truncate(spent);
            var points = ((long)whole + (MathF.Round(spent - whole, MidpointRounding.ToEven) >= 1f ? 1 : 0)) * PremiumLevels.PointsPerMoney;
            Change(m =>
            {
                m.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, points));
                m.VipConverted = true;
                m.VipDay = null;
            }, "spent money turned into VIP points");
        }
        Turn();
        var vipDay = OwnedSnapshot.DateOf(profile.timeGiftDailyRewardVip);
        if (vipDay is not null && vipDay != work.VipDay && (work.VipDay is null || vipDay > work.VipDay))
        {
            if (!Stamped(vipDay))
            {
                return ($"the VIP daily reward was stamped {OwnedSnapshot.Day(vipDay)}, neither the server's day nor the one fetched", null, []);
            }
            var level = LongPlayOffers.VipLevel(work);
            var row = ObjectDataManager.Instance!.premiumUserDatas.FirstOrDefault(r => r.id == level);
            if (row is null)
            {
                return ("paid a VIP daily reward with no VIP level reached", null, []);
            }
            var rewards = row.dailyRewards.ToList();
            Change(m =>
            {
                m.AddAll(rewards);
                m.VipDay = vipDay;
            }, "VIP daily reward");
        }
        // A new day pays the daily reward of the VIP level held, in the same frame as it rolls over.
        if (rolledTo is not null && ObjectDataManager.Instance!.premiumUserDatas.FirstOrDefault(r => r.id == LongPlayOffers.VipLevel(work)) is { dailyRewards.Count: > 0 } held
            && (work.VipDay is null || work.VipDay < rolledTo))
        {
            return ($"the new day {OwnedSnapshot.Day(rolledTo)} did not pay the VIP {held.id + 1} daily reward (last paid {OwnedSnapshot.Day(work.VipDay)})", null, []);
        }
        Turn();
        var (accountLevel, heroLevel) = (profile.bonusLevelUp, Game.currentDataPlayer?._bonusLevelUp ?? 0);
        if (accountLevel != work.LevelUpPaid || heroLevel != work.HeroLevelUpPaid)
        {
            if (accountLevel < work.LevelUpPaid)
            {
                return ($"the level-up rewards went back from level {work.LevelUpPaid} to {accountLevel}", null, []);
            }
            // A first level-up only sets where the rewards start; each level after it pays its soul once for the account.
            var paid = work.LevelUpPaid >= 1 ? ObjectDataManager.Instance!.bonusLevelUp!.gem * (accountLevel - work.LevelUpPaid) : 0;
            Change(m =>
            {
                m.Add(LongPlayOffers.Soul(paid));
                m.LevelUpPaid = accountLevel;
                m.HeroLevelUpPaid = heroLevel;
            }, paid > 0 ? "level-up reward" : "level-up mark set");
        }
        Turn();
        var records = profile.listInvestmentPlayerPrefData;
        foreach (var fund in work.Funds.ToList())
        {
            var record = records.Find(r => r.id == fund.Id);
            var id = fund.Id;
            if (record is null)
            {
                if (!fund.IsComplete)
                {
                    return ($"fund {fund.Id} was dropped with {fund.TotalDay - fund.ClaimedDay} days still to pay", null, []);
                }
                Change(m => m.Funds.RemoveAll(f => f.Id == id), "finished fund dropped");
                continue;
            }
            if (record.claimedDay == fund.ClaimedDay + 1 && record.totalDay == fund.TotalDay)
            {
                var stamped = OwnedSnapshot.DateOf(record.claimedDate);
                if (fund.IsComplete || fund.LastDay == stamped || !Stamped(stamped))
                {
                    return ($"fund {fund.Id} claimed a day by itself that was not due ({fund} then {OwnedSnapshot.Day(stamped)})", null, []);
                }
                var row = ObjectDataHelper.GetInvesmentData(fund.Id)!;
                var soul = InvestmentData.InstantDayValue(fund.ClaimedDay + 1, fund.TotalDay, row.package1FirstDayValue, row.package1NextDayValue);
                Change(m =>
                {
                    m.Add(LongPlayOffers.Soul(Math.Max(0, soul)));
                    var at = m.Funds.FindIndex(f => f.Id == id);
                    m.Funds[at] = m.Funds[at] with { ClaimedDay = m.Funds[at].ClaimedDay + 1, LastDay = stamped };
                }, "fund day claimed");
            }
        }
        Turn();
        var (plainStart, secondStart) = OwnedSnapshot.LoginStarts(Game);
        if (plainStart != work.LoginPlainStart || secondStart != work.LoginSecondStart)
        {
            // A login event's new period starts its days afresh; the other event's record keeps its own.
            var (plainNew, secondNew) = (plainStart != work.LoginPlainStart, secondStart != work.LoginSecondStart);
            Change(m =>
            {
                if (plainNew)
                {
                    m.LoginPlain.Clear();
                }
                if (secondNew)
                {
                    m.LoginSecond.Clear();
                }
                (m.LoginPlainStart, m.LoginSecondStart) = (plainStart, secondStart);
            }, "login event: a new period");
        }
        if (Game.currentDataPlayer is { } ladderHero && ladderHero.lastSeasonLadder != work.LadderSeason)
        {
            var season = ladderHero.lastSeasonLadder;
            Change(m =>
            {
                m.LadderSeasonTurns = 0;
                m.LadderSeason = season;
            }, "ladder season's prize taken");
        }
        Turn();
        if (work.Bank is { } bank && Game.currentDataPlayer is { exitSurTrickTimeOrRound: 0 })
        {
            // The older menu's start paid what the cut-off run banked, and its window cleared the mark.
            Change(m =>
            {
                m.AddAll([new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, bank.Gold), LongPlayOffers.Soul(bank.Soul)]);
                m.Bank = null;
            }, "cut-off run's bank paid");
        }
        Turn();
        if (SpendingDays(work, Change) is { } spendWrong)
        {
            return (spendWrong, null, []);
        }
        Turn();
        if (changes.Count == 0)
        {
            return (null, null, []);
        }
        return (null, m =>
        {
            foreach (var change in changes)
            {
                change(m);
            }
        }, names);
    }
}
