using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services.Analytics;
using Game.Services.Platform;

namespace Game.App;

/// <summary>
/// The start's load of the player's records: account, profile, the wallet bound to them, and each slot's
/// hero record. A record that does not read is kept aside by the storage and the start goes on with a
/// fresh one; the loading scene tells the player.
/// </summary>
internal static class StartRecords
{
    public static void Load(GameManager manager)
    {
        var storage = manager.Records;
        var account = storage.AccountOrNew();
        var profile = storage.ProfileOrNew();
        manager.dataAccount = account;
        manager.dataPlayerCreated = profile;
        RecordMigrations.CheckAccumulateSpend(profile, manager.Prefs, manager.AccumulateSpendStepIds());
        manager.Wallet.InitPlayer(profile, account, StartValues());
        Services.IAPManager.Instance.CallQueue();
        foreach (var slot in profile.listPlayerCreated)
        {
            slot.dataPlayer = storage.PlayerOrNew(slot.indexCreate);
        }
        RecordMigrations.CheckWearInventory(profile);
        RecordMigrations.CheckMergerSkin(profile);
        // Through the saver: the moved heroes go in one write with the rest, not one write each, and with the
        // profile that now holds their maps, or a stop between the two writes would lose them.
        var mapsMoved = RecordMigrations.CheckMergerPVE(profile, manager.SaveSlot);
        RaiseFreeInventorySlots(profile, 1);
        foreach (var slot in profile.listPlayerCreated)
        {
            RaiseFreeInventorySlots(profile, slot._lvPlayer + 1);
        }
        manager.SaveDataPlayerCreated(aSync: !mapsMoved);
        manager.listLockHero = LockedHeroes(profile);
        manager.CheckAutoSystem();
    }

    /// <summary>The free inventory slots follow the highest shown level any hero reached; they never fall.</summary>
    public static void RaiseFreeInventorySlots(DataCreatePlayer profile, int shownLevel) =>
        profile.slotInventoryUnlockFree = Math.Max(profile.slotInventoryUnlockFree, AccessoriesHelper.GetSlotInventoryUnlock(shownLevel));

    // A hero is unlocked from the start, or by a star on its stage of the Normal maps.
    private static List<int> LockedHeroes(DataCreatePlayer profile)
    {
        var locked = new List<int>();
        var rows = ObjectDataManager.Instance?.inAppPurchaseHero?.purchaseHeroDatas ?? [];
        foreach (var row in rows)
        {
            if (!row.isUnlock && profile.GetStarStage(TypeLevelMap.Normal, row.idMapUnlock, row.idStageUnlock) <= 0)
            {
                locked.Add(row.heroId);
            }
        }
        return locked;
    }

    /// <summary>The analytics a start sets up once the records are in: no negative highest stage, and the signed-in account's user id.</summary>
    public static void SetDataStartGame(GameManager manager)
    {
        manager.dataAccount?.userTrackingData.RaiseStageMax(0, normal: false);
        if (manager.dataPlayerCreated is { isLoggedGoogle: true } profile && LocalSignIn.IsCorrectAccount(profile))
        {
            BaseTracking.Instance?.firebase?.SetUserId(profile.GetSocialId(false));
        }
    }

    // A new player's purse comes from the design data's start row.
    private static Dictionary<TypeResourcesValue, long> StartValues()
    {
        var start = ObjectDataManager.Instance?.createplayerData?.dataCreatePlayer;
        return start is null
            ? []
            : new Dictionary<TypeResourcesValue, long>
            {
                [TypeResourcesValue.Gold] = start.gold,
                [TypeResourcesValue.Soul] = start.soul,
                [TypeResourcesValue.Skip] = start.skip,
                [TypeResourcesValue.Stamina] = start.stamina,
            };
    }
}
