using Game.App;
using Game.Data;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Offers;

namespace Game.Economy.Offers;

/// <summary>
/// Where play meets the timed offers: battles, level-ups and the day roll-over re-arm offers that ran out and mark played
/// modes; the home screen opens at most one popup per offer kind, chained so each opens the next as it closes.
/// </summary>
public static class PopupPackageManager
{
    /// <summary>The chain being built; empty between calls.</summary>
    public static List<QKPPackageSale> listPackage { get; } = [];

    /// <summary>The home screen's offers were opened once this run: rows shown only at the first visit are done.</summary>
    public static bool IsOpen(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Part<RunState>().IsOpen;
    }

    public static void CheckReachLv(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var level = game.HeroLv?.UILevel ?? 0;
        Reset(game, r => r.reachLv.Contains(level));
    }

    public static void CheckStageCampaign(GameManager game, int stageId) => Reset(game, r => r.stageCampaign.Contains(stageId));

    public static void CheckByDay(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var day = game.dataPlayerCreated?.playDay ?? 0;
        Reset(game, r => r.day.Contains(day));
    }

    public static void CheckDailyOffer(GameManager game) => Reset(game, static r => r.dailyOffer);

    public static void CheckPlaySurvival(GameManager game) => MarkPlayed(game, static r => r.playSurvival);

    public static void CheckPlayArena(GameManager game) => MarkPlayed(game, static r => r.playArena);

    public static void CheckPlayLadder(GameManager game) => MarkPlayed(game, static r => r.playLadder);

    /// <summary>The one popup of the scene for a kind; none for a kind without one.</summary>
    public static QKPPackageSale? GetPopupByType(PackageType type) => type switch
    {
        PackageType.FirstPurchase => QKPanel.Get<QKPopupFirstPurchase>(),
        PackageType.StarterPack => QKPanel.Get<QKPStarterPack>(),
        PackageType.SpecialDeal => QKPanel.Get<QKPSpecialDeal>(),
        PackageType.FlashSale => QKPanel.Get<QKPFlashSale>(),
        PackageType.AdvancePack => QKPanel.Get<QKPAdvancePack>(),
        PackageType.SurpriseSale => QKPanel.Get<QKPSurpriseSale>(),
        PackageType.OneTimeOffer => QKPanel.Get<QKPOneTimeOffer>(),
        _ => null,
    };

    public static void TryOpenPackage(PackageType type) => GetPopupByType(type)?.Open(true);

    /// <summary>
    /// Arms the home screen's offers in table order, one popup per kind, and opens the chain: the last armed first,
    /// each opening the one armed before it as it closes, then whatever the chain held on entry.
    /// </summary>
    public static void TryOpenInMain(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var rows = Conditions(game)?.packageConditionDatas;
        if (rows is not null && game.dataAccount is { } account)
        {
            var armed = new HashSet<PackageType>();
            var notices = account.listNotiChecked;
            foreach (var row in rows)
            {
                if (notices.Contains(row.PackageIdFull))
                {
                    // Its timer started since it was last offered here: offered once whatever its flags.
                    if (row.CanOpen(game) && !armed.Contains(row.category) && Arm(row, armed))
                    {
                        notices.Remove(row.PackageIdFull);
                        game.SaveDataAccount();
                    }
                    continue;
                }
                if (row.showInMain || (row.showWhenOpen && !IsOpen(game)))
                {
                    if (row.CanOpen(game) && !armed.Contains(row.category))
                    {
                        Arm(row, armed);
                    }
                }
                else if (QKPopupFirstPurchase._isTestingFirstPurchase && row.category == PackageType.FirstPurchase && !armed.Contains(row.category))
                {
                    Arm(row, armed);
                }
            }
        }
        // The chain ends with the squad offer, then the daily reward; each decides for itself whether it is due.
        var squad = QKPanel.Get<Ui.Offers.Squad.QKPMightySquad>();
        squad.nextPanel = QKPanel.Get<Ui.Bonus.QKPBonus>();
        if (listPackage.Count > 0)
        {
            listPackage[^1].nextPanel ??= squad;
            listPackage[0].Open(true);
        }
        else
        {
            Ui.Offers.Squad.QKPMightySquad.TryOpenInMain(squad);
        }
        game.Part<RunState>().IsOpen = true;
        listPackage.Clear();
    }

    private static bool Arm(PackageConditionData row, HashSet<PackageType> armed)
    {
        if (GetPopupByType(row.category) is not { } popup)
        {
            return false;
        }
        armed.Add(row.category);
        if (listPackage.Count > 0)
        {
            popup.nextPanel = listPackage[0];
        }
        listPackage.Insert(0, popup);
        return true;
    }

    private static void Reset(GameManager game, Func<PackageConditionData, bool> trigger)
    {
        foreach (var row in Conditions(game)?.packageConditionDatas ?? [])
        {
            if (trigger(row) && row.IsAllowToResetPackage(game))
            {
                row.ResetPackage(game);
            }
        }
    }

    private static void MarkPlayed(GameManager game, Func<PackageConditionData, bool> trigger)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is not DataAccount account)
        {
            return;
        }
        foreach (var row in Conditions(game)?.packageConditionDatas ?? [])
        {
            if (!trigger(row))
            {
                continue;
            }
            if (row.IsAllowToResetPackage(game))
            {
                row.ResetPackage(game);
            }
            else if (!account.listNotiChecked.Contains(row.PlayMark) && row.CheckRequiredCondition(game))
            {
                account.listNotiChecked.Add(row.PlayMark);
                game.SaveDataAccount();
            }
        }
    }

    // A version of the tables that is not shipped means no offers, said once.
    private static QKPackageCondition? Conditions(GameManager game)
    {
        var design = game.Designs;
        var conditions = design?.PackageCondition;
        var run = game.Part<RunState>();
        if ((conditions is null || design!.PackageDatas is null) && !run.Warned)
        {
            run.Warned = true;
            Log.Error("offers", $"The offer tables {LoadResourceController.PackageConditionPath} and {LoadResourceController.PackageDatasPath} are not both there: no offers this run.");
        }
        return conditions is not null && design!.PackageDatas is not null ? conditions : null;
    }

    private sealed class RunState
    {
        public bool IsOpen;
        public bool Warned;
    }
}
