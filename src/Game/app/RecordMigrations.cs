using Game.Save;

namespace Game.App;

/// <summary>
/// The repairs a start makes to freshly loaded records before anything reads them. The skin and stage
/// moves carry older per-slot data into the profile and do nothing once the profile holds its own.
/// Inventory items the design data no longer knows are kept: the screens hide them, and a later design
/// update may know them again.
/// </summary>
public static class RecordMigrations
{
    /// <summary>
    /// Carries the spend ladder's claimed steps from the preference store into the profile, once: a profile
    /// that already lists one keeps its list. The preferences stay.
    /// </summary>
    public static void CheckAccumulateSpend(DataCreatePlayer profile, IPreferenceStore prefs, IEnumerable<int> stepIds)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(stepIds);
        if (profile.rewardedListSpend.Count > 0)
        {
            return;
        }
        foreach (var id in stepIds)
        {
            if (prefs.GetInt(RecordKeys.AccumulateSpendRewarded + id.ToString(CultureInfo.InvariantCulture), UtilityGame.FALSE) == UtilityGame.TRUE)
            {
                profile.rewardedListSpend.Add(id);
            }
        }
    }

    /// <summary>Each slot's equipped places: negatives, repeats and ids no accessory in the inventory has become empty (-1).</summary>
    public static void CheckWearInventory(DataCreatePlayer profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var owned = new HashSet<int>();
        foreach (var item in profile.inventoryNew.accessories)
        {
            owned.Add(item.idOnInventory);
        }
        var seen = new HashSet<int>();
        foreach (var slot in profile.listPlayerCreated)
        {
            var places = slot.idAccessory ??= [];
            seen.Clear();
            for (var i = 0; i < places.Count; i++)
            {
                var id = places[i];
                if (id < 0 || !seen.Add(id) || !owned.Contains(id))
                {
                    places[i] = -1;
                }
            }
        }
    }

    /// <summary>Moves the skins each slot's hero record owned into the profile's per-hero skin records.</summary>
    public static void CheckMergerSkin(DataCreatePlayer profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        if (profile.dataSkinHeroes.dataSkinHero.Count > 0)
        {
            return;
        }
        foreach (var slot in profile.listPlayerCreated)
        {
            if (slot.dataPlayer is not { } hero)
            {
                continue;
            }
            var skins = profile.dataSkinHeroes.GetDataSkinHero(slot.idPlayer).ownedSkinsId;
            foreach (var id in hero.ownedSkinsId)
            {
                if (!skins.Contains(id))
                {
                    skins.Add(id);
                }
            }
        }
    }

    /// <summary>
    /// Moves each slot's stage progress into the profile, the first slot's entry of a stage winning; each
    /// slot that gave its maps is emptied and handed to <paramref name="saveHero"/> to be written at once.
    /// True when any slot gave its maps.
    /// </summary>
    public static bool CheckMergerPVE(DataCreatePlayer profile, Action<int, DataPlayer> saveHero)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(saveHero);
        profile.listDataMap ??= [];
        if (profile.listDataMap.Count > 0)
        {
            return false;
        }
        var moved = false;
        foreach (var slot in profile.listPlayerCreated)
        {
            if (slot.dataPlayer is not { listDataMap: { } maps } hero)
            {
                continue;
            }
            for (var j = 0; j < maps.Count; j++)
            {
                if (j < profile.listDataMap.Count)
                {
                    Merge(profile.listDataMap[j], maps[j]);
                }
                else
                {
                    profile.listDataMap.Add(maps[j]);
                }
            }
            hero.listDataMap = [];
            saveHero(slot.indexCreate, hero);
            moved = true;
        }
        return moved;
    }

    private static void Merge(MapDataLevel target, MapDataLevel source)
    {
        Merge(target.listDataEasy, source.listDataEasy);
        Merge(target.listDataState, source.listDataState);
        Merge(target.listDataStateHard, source.listDataStateHard);
        Merge(target.listDataStateExtems, source.listDataStateExtems);
        Merge(target.listDataStateNightMate, source.listDataStateNightMate);
        Merge(target.listDataStateHell, source.listDataStateHell);
    }

    private static void Merge(List<MapDataState> target, List<MapDataState> source)
    {
        foreach (var stage in source)
        {
            if (!target.Exists(s => s.mapLevel == stage.mapLevel))
            {
                target.Add(stage);
            }
        }
    }
}
