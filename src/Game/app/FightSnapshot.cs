using Game.Save;

namespace Game.App;

/// <summary>Builds the compact fight record of a hero slot that battles and the PvP profile use.</summary>
public static class FightSnapshot
{
    /// <summary>The snapshot of the slot at <paramref name="slotIndex"/>; an empty one when there is no such slot or hero record.</summary>
    public static DataPlayerInGamePlay Of(GameManager manager, int slotIndex)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var profile = manager.dataPlayerCreated;
        var slot = manager.Slots.GetDataCreatePlayerInfoPlayer(slotIndex);
        if (profile is null || slot?.dataPlayer is not { } hero)
        {
            return new DataPlayerInGamePlay();
        }
        var snapshot = new DataPlayerInGamePlay
        {
            id = DataPlayer.GetPVPId(profile, slot.indexCreate, false),
            h = slot.idPlayer,
            l = hero._lvPlayer,
            w = hero.itemWeapon.level,
            a = hero.itemArmor.level,
            r = hero.itemRing.level,
            v = hero.itemVong.level,
            ms = hero.weaponId * 10 + hero.armorId + 1,
            n = hero.namePVP,
            // The wallet holds the selected hero's experience; another slot's is its own record's.
            e = ReferenceEquals(hero, manager.currentDataPlayer) ? manager.Wallet.GetResourceEXP() : hero._expPlayer,
            lr = hero.rebirthLevel,
            sn = hero.activeSkinId,
            ps = hero.activePetSupportId,
        };
        foreach (var skill in hero.skillData)
        {
            if (skill.isEquip)
            {
                snapshot.sl.Add(skill.indexSkill * 100);
                snapshot.sl.Add(skill.level);
            }
        }
        foreach (var other in profile.listPlayerCreated)
        {
            snapshot.lh.Add(other.idPlayer);
            snapshot.ls.Add(other.activeSkinId);
        }
        AddEquippedAccessories(profile, slot, snapshot.al);
        return snapshot;
    }

    /// <summary>The accessories equipped in the slot as design id, level pairs; empty places and unowned ids are left out.</summary>
    public static void AddEquippedAccessories(DataCreatePlayer profile, DataCreatePlayerInfo slot, List<int> pairs)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(pairs);
        foreach (var idOnInventory in slot.IdAccessory)
        {
            if (idOnInventory < 0)
            {
                continue;
            }
            var item = profile.inventoryNew.accessories.Find(a => a.idOnInventory == idOnInventory);
            if (item is not null)
            {
                pairs.Add(item.idItem);
                pairs.Add(item.level);
            }
        }
    }
}
