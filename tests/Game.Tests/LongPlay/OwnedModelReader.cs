/*
 * Builds the model a history starts from by copying a running game's holdings and records into a
 * new OwnedModel. The holdings come through OwnedSnapshot.Read, and the records come straight from
 * the player's profile, the account and the current hero. The finished model is then turned back
 * into a snapshot and compared with the one read at the start, so a record copied wrongly stops
 * the history before its first step.
 */
using Game.App;

namespace Game.Tests.LongPlay;

/// <summary>The model's first state: what a new player's game holds when it first opens.</summary>
internal static class OwnedModelReader
{
    /// <summary>
    /// Needs a game whose player and account are loaded; a missing current hero is allowed and
    /// leaves the model at its defaults, such as 0 turns and costume −1.
    /// </summary>
    public static OwnedModel FromGame(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var model = new OwnedModel();
        // The model is still empty here, so the read covers the currencies and the heroes and pets
        // the game lists, and adds no keys of the model's own.
        var found = OwnedSnapshot.Read(game, model);
        foreach (var (key, value) in found.Held)
        {
            model.Held[key] = value;
        }
        var profile = game.dataPlayerCreated!;
        var account = game.dataAccount!;
        var days = LongPlayRules.DailyRows.Count;
        // The count is kept as a row index: with 7 rows, 7 claims become row 0. An empty list
        // skips the remainder, which would divide by zero.
        model.DailyClaims = days > 0 ? profile.dayCollectR % days : profile.dayCollectR;
        model.DailyDay = OwnedSnapshot.DateOf(profile.timeCollect);
        model.VipDay = OwnedSnapshot.DateOf(profile.timeGiftDailyRewardVip);
        model.FirstSoulPurchase = account.boughtData.isFirstBuyGem;
        model.FirstSkipPurchase = account.boughtData.isFirstBuySkip;
        foreach (var hero in profile.dataSkinHeroes.dataSkinHero)
        {
            // Id 0 is left out here and in OwnedSnapshot.Read alike; dropping it on one side alone
            // would show as a difference.
            foreach (var costume in hero.ownedSkinsId.Where(static s => s != 0))
            {
                model.Costumes.Add((hero.heroId, costume));
            }
        }
        model.VipPacks.UnionWith(account.premiumData.listPackVipReward);
        model.VipGifts.UnionWith(account.premiumData.listInstantReward);
        model.Funds.AddRange(profile.listInvestmentPlayerPrefData.Select(static f => new FundModel(f.id, f.claimedDay, f.totalDay, OwnedSnapshot.DateOf(f.claimedDate))));
        model.GrowthPass = game.currentDataPlayer?.isBoughtGrowUpPackage ?? false;
        model.GrowthSkipPass = game.currentDataPlayer?.isBoughtGrowUpPackageSkip ?? false;
        model.StarterBought = !account.starterPackData.isCanBought;
        model.VipConverted = account.premiumData.isConvertMoney;
        model.RolloverDay = OwnedSnapshot.DateOf(profile.lastTimeLogin);
        foreach (var (stage, stars) in OwnedSnapshot.Stars(game))
        {
            model.Stars[stage] = stars;
        }
        model.OnlineGift = account.dataOnlineGift.idOnlineGiftCurent;
        var (missions, chests) = OwnedSnapshot.RookieClaimed(game);
        model.RookieMissions.UnionWith(missions);
        model.RookieChests.UnionWith(chests);
        model.QuestsClaimed.UnionWith(OwnedSnapshot.QuestsClaimed(game));
        model.LevelUpPaid = profile.bonusLevelUp;
        model.HeroLevelUpPaid = game.currentDataPlayer?._bonusLevelUp ?? 0;
        model.GoldenWeekEnd = OwnedSnapshot.GoldenWeekEnd(game);
        model.GoldenWeekFirstPurchase = account.dataEventGoldenWeek.isFirstPurchase;
        model.GoldenWeekFreeClaimed = account.dataEventGoldenWeek.isClaimed;
        model.GoldenWeekMilestones.UnionWith(account.dataEventGoldenWeek.listRewardReceived);
        var spend = account.dataEventContinuousSpend;
        model.SpendStart = OwnedSnapshot.SpendStart(game);
        model.SpendPack = spend?.indexPackReward ?? -1;
        model.SpendDays = spend?.numberDaycomplete ?? 0;
        model.SpendClaimed.UnionWith(spend?.allRewardHasReceived ?? []);
        // The snapshot has no mark for this flag or for the login periods' starts, so the
        // comparison below does not cover them.
        model.SpendEnabled = spend?.isEnable ?? false;
        model.LoginPlain.UnionWith(account.dataEventLogin.allRewardLoginReceived ?? []);
        model.LoginSecond.UnionWith(account.dataEventLogin2.allRewardLoginReceived ?? []);
        (model.LoginPlainStart, model.LoginSecondStart) = OwnedSnapshot.LoginStarts(game);
        // Copied into new arrays, because OwnedModel.NewDay fills the model's arrays in place and
        // must not write into the game's.
        model.ReplaceRaid([.. profile.TurnRaid], [.. profile.TurnRaidBuy]);
        model.LadderSeasonTurns = game.currentDataPlayer?.numTurnBattleLadderBuyOnSeason ?? 0;
        model.LadderTurnsEver = game.currentDataPlayer?.numTurnBattleLadderBuyLiveTime ?? 0;
        model.LadderSeason = game.currentDataPlayer?.lastSeasonLadder ?? 0;
        // Only a negative value is a bank, and its size is the rounds won: −3 gives 3 rounds. Zero
        // or more leaves the bank null.
        if (game.currentDataPlayer is { exitSurTrickTimeOrRound: < 0 } run)
        {
            model.Bank = new RunBank(run.exitSurTrickGold, run.exitSurTrickSoul, -run.exitSurTrickTimeOrRound);
        }
        model.Worn = game.currentDataPlayer?.activeSkinId ?? -1;
        model.ArenaSeason = game.currentDataPlayer?.sessionPVP ?? 0;
        var differences = model.Snapshot().Differences(found);
        if (differences.Length > 0)
        {
            throw new InvalidOperationException("The first state does not read back as it was read:" + Environment.NewLine + differences);
        }
        return model;
    }
}
