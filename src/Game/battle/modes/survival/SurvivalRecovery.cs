using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Battle.Modes.Survival;

/// <summary>
/// Pays out a survival run the game never finished, from the snapshot the battle saved: its experience, items,
/// gold and Soul (with the pet's Soul bonus), then its time as a run's time. Once: the snapshot's flag is cleared.
/// </summary>
public static class SurvivalRecovery
{
    public const string ItemSource = "end_pve";
    public const string CurrencySource = "EndGame" + "play_survival";
    public const string SourceId = "0";

    /// <summary>What was granted, to show; empty when nothing was pending or the run had collected nothing.</summary>
    public static List<Item> PayLastSession(GameManager manager, Action<long> postTime)
    {
        ArgumentNullException.ThrowIfNull(manager);
        ArgumentNullException.ThrowIfNull(postTime);
        var shown = new List<Item>();
        if (manager.dataAccount?.dataQKSurvival is not { lastSessionNotFinish: true } run)
        {
            return shown;
        }
        var soul = run.lastSessionCollectedSoul;
        // The pet table holds the extra share (0.05 is 5 % more), as the pet's gold bonus reads it.
        if (run.lastSessionActivePetSupportId >= 1 && soul >= 1 && ObjectDataManager.Instance?.GetPetSuportData(run.lastSessionActivePetSupportId) is { } pet)
        {
            soul += (long)(Math.Max(0f, pet.bonusSoulEndGame) * soul);
        }
        if (run.lastSessionTrackingExp > 0)
        {
            RestoreLevel(manager, run);
            shown.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.EXP, run.lastSessionTrackingExp));
        }
        var wallet = manager.Wallet;
        var items = KnownItems(run.lastSessionCollectedResourceAccessory);
        if (items.allItem.Count > 0)
        {
            if (wallet.ReceiveItem(items, ItemSource, SourceId) is { Success: false } failed)
            {
                Log.Warning(ManagerModeBase.Channel, $"The unfinished run's items were not granted: {failed.Error}.");
            }
            else
            {
                shown.AddRange(items.allItem);
            }
        }
        Grant(wallet, TypeResourcesValue.Gold, run.lastSessionCollectedGold, shown);
        Grant(wallet, TypeResourcesValue.Soul, soul, shown);
        if (run.timeBest < run.lastSessionTimePlayed)
        {
            run.timeBest = run.lastSessionTimePlayed;
        }
        manager.Counter.TrySaveDailyBestSurvivalTime(run.lastSessionTimePlayed);
        postTime(run.lastSessionTimePlayed);
        // The grant is on disk before the run stops being pending, so a stop in between loses nothing.
        if (manager.dataPlayerCreated is not null)
        {
            manager.SaveDataPlayerCreated();
            manager.SaveDataPlayer();
        }
        manager.SaveDataAccount(false);
        run.lastSessionNotFinish = false;
        manager.SaveDataAccount(false);
        return shown;
    }

    /// <summary>
    /// The hero's slot takes the snapshot's level and experience when they are ahead of it: the experience earned
    /// since the battle's last save reaches the hero, and a hero levelled since keeps its level.
    /// </summary>
    public static void RestoreLevel(GameManager manager, UserDataQKSurvival run)
    {
        ArgumentNullException.ThrowIfNull(manager);
        ArgumentNullException.ThrowIfNull(run);
        var record = run.lastSessionHeroId == manager.selectedHeroId && manager.currentDataPlayer is { } current
            ? current
            : manager.Slots.GetDataCreatePlayerInfoPlayerByHeroId(run.lastSessionHeroId)?.dataPlayer;
        if (record is null)
        {
            Log.Warning(ManagerModeBase.Channel, $"The unfinished run's hero {run.lastSessionHeroId} has no slot; its experience is not restored.");
            return;
        }
        var ahead = run.lastSessionHeroLevel > record._lvPlayer
            || (run.lastSessionHeroLevel == record._lvPlayer && run.lastSessionHeroExp > record._expPlayer);
        if (ahead)
        {
            manager.UpdateLevelPlayer(run.lastSessionHeroLevel, run.lastSessionHeroExp, run.lastSessionHeroId);
        }
    }

    /// <summary>The snapshot's items of the kinds the wallet knows; any other is logged and left out.</summary>
    public static ItemGroup KnownItems(Dictionary<TypeResources, Dictionary<int, int>>? saved)
    {
        var group = new ItemGroup();
        foreach (var (kind, items) in saved ?? [])
        {
            if (!Enum.IsDefined(kind) || kind is TypeResources.None or TypeResources.Level or TypeResources.EventCoin or TypeResources.Random)
            {
                Log.Warning(ManagerModeBase.Channel, $"The unfinished run saved items of kind {(int)kind}, which no wallet holds; they are left out.");
                continue;
            }
            foreach (var (id, count) in items)
            {
                if (count > 0)
                {
                    group.allItem.Add(new Item(kind, id, count));
                }
            }
        }
        return group;
    }

    private static void Grant(ResourcesUtil wallet, TypeResourcesValue currency, long amount, List<Item> shown)
    {
        if (amount <= 0)
        {
            return;
        }
        var item = new Item(TypeResources.Resources, (int)currency, amount);
        if (wallet.AddResource(item, CurrencySource, SourceId, isSave: false) is { Success: false } failed)
        {
            Log.Warning(ManagerModeBase.Channel, $"The unfinished run's {currency} was not granted: {failed.Error}.");
            return;
        }
        shown.Add(item);
    }
}
