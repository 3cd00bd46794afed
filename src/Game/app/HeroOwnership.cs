namespace Game.App;

/// <summary>The heroes' costumes, the account's support pets and who wears each, and a slot's equipped accessories.</summary>
public sealed class HeroOwnership(GameManager manager, Action<int, Save.DataPlayer> saveSlot)
{
    /// <summary>Adds the skin to the hero's owned ones; the profile is saved and the news posted only when it was new.</summary>
    public void SetSkinOwned(int heroId, int idSkin)
    {
        if (manager.dataPlayerCreated is not { } profile)
        {
            return;
        }
        var owned = profile.dataSkinHeroes.GetDataSkinHero(heroId).ownedSkinsId;
        if (owned.Contains(idSkin))
        {
            return;
        }
        owned.Add(idSkin);
        manager.SaveDataPlayerCreated();
        EventDispatcher.Instance.PostEvent(EventID.OwnSkin, null, idSkin);
    }

    public bool IsOwnedSkin(int heroId, int skinId) =>
        manager.dataPlayerCreated?.dataSkinHeroes.dataSkinHero.Find(s => s.heroId == heroId)?.ownedSkinsId.Contains(skinId) ?? false;

    /// <summary>The twin of <see cref="IsOwnedSkin"/>, for the screens that ask it by this name.</summary>
    public bool CheckOwnedSkins(int heroId, int skinId) => IsOwnedSkin(heroId, skinId);

    /// <summary>Wears the skin on the selected hero and its slot.</summary>
    public void SetEquipSkin(int idSkin)
    {
        if (manager.currentDataPlayer is not { } hero || manager.Slots.GetCurrDataPlayerCreated() is not { } slot)
        {
            return;
        }
        hero.activeSkinId = idSkin;
        slot.activeSkinId = idSkin;
        manager.SaveDataPlayer();
        manager.SaveDataPlayerCreated();
    }

    /// <summary>
    /// Wears the costume on the playing hero and marks its slot (-1 takes it off), then saves; false without a hero.
    /// </summary>
    public bool WearCostume(int id)
    {
        if (manager.currentDataPlayer is not { } hero)
        {
            return false;
        }
        hero.activeSkinId = id;
        if (manager.Slots.GetCurrDataPlayerCreated() is { } slot)
        {
            slot.activeSkinId = id;
            slot.isActiveSkin = id >= 0;
        }
        manager.SaveDataToLocal();
        return true;
    }

    public void SetPetSupportOwned(int idPetSupport)
    {
        if (manager.dataPlayerCreated is not { } profile || profile.ownedPetSupport.Contains(idPetSupport))
        {
            return;
        }
        profile.ownedPetSupport.Add(idPetSupport);
        MarkNewPet(idPetSupport);
        manager.SaveDataPlayerCreated();
        EventDispatcher.Instance.PostEvent(EventID.OwnPetSupport, null, idPetSupport);
    }

    /// <summary>The pet shows as new on its card and the hero button until its card is looked at.</summary>
    public void MarkNewPet(int idPetSupport) =>
        new SeenMarks(manager).Mark(Ui.Framework.Badges.QKNoti.GetID(Ui.Framework.Badges.QKNoti.Type.NewPet, idPetSupport));

    /// <summary>
    /// The selected hero takes the pet into battle. A pet goes with one hero only: the hero who had it
    /// gives it up, and that hero's record is saved too, or the pet would be back with them after a restart.
    /// </summary>
    public void SetEquipPetSupport(int idPetSupport)
    {
        if (manager.currentDataPlayer is not { } hero || manager.dataPlayerCreated is not { } profile)
        {
            return;
        }
        foreach (var slot in profile.listPlayerCreated)
        {
            if (slot.dataPlayer is { } other && !ReferenceEquals(other, hero) && other.activePetSupportId == idPetSupport)
            {
                other.activePetSupportId = 0;
                saveSlot(slot.indexCreate, other);
                break;
            }
        }
        hero.activePetSupportId = idPetSupport;
        manager.SaveDataPlayer();
    }

    /// <summary>Whether the selected slot wears an accessory of design id <paramref name="id"/>; sold ones do not count.</summary>
    public bool CheckEquippedAccessory(int id)
    {
        foreach (var item in GetAccessoryEquipped())
        {
            if (item.idItem == id)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The selected slot's equipped accessories in socket order; sockets whose accessory is gone are skipped.</summary>
    public List<Economy.ItemAccessories> GetAccessoryEquipped()
    {
        var equipped = new List<Economy.ItemAccessories>();
        if (manager.dataPlayerCreated is not { } profile || manager.Slots.GetCurrDataPlayerCreated() is not { } slot)
        {
            return equipped;
        }
        foreach (var idOnInventory in slot.IdAccessory)
        {
            if (idOnInventory >= 0 && profile.inventoryNew.accessories.Find(a => a.idOnInventory == idOnInventory) is { } item)
            {
                equipped.Add(item);
            }
        }
        return equipped;
    }

    /// <summary>The slot's equipped accessories as design id, level pairs, in socket order; sold ones add nothing.</summary>
    public List<int> GetAccessoryIdAndLevelEquipped(Save.DataCreatePlayerInfo slot)
    {
        var pairs = new List<int>();
        if (manager.dataPlayerCreated is { } profile)
        {
            FightSnapshot.AddEquippedAccessories(profile, slot, pairs);
        }
        return pairs;
    }

    /// <summary>The same for the slot at <paramref name="slotIndex"/>; empty when there is none.</summary>
    public List<int> GetAccessoryIdAndLevelEquipped(int slotIndex) =>
        manager.Slots.GetDataCreatePlayerInfoPlayer(slotIndex) is { } slot ? GetAccessoryIdAndLevelEquipped(slot) : [];

    /// <summary>The selected hero goes back to its plain weapon and armor looks; the profile and the hero are saved.</summary>
    public void ResetMixWeapon()
    {
        if (manager.currentDataPlayer is not { } hero || manager.Slots.GetCurrDataPlayerCreated() is not { } slot)
        {
            return;
        }
        hero.ResetMixWeapon(slot);
        manager.SaveDataPlayerCreated();
        manager.SaveDataPlayer();
    }

    /// <summary>Saves the profile, then every slot's hero record.</summary>
    public void SaveDataToLocalAllSlot()
    {
        manager.SaveDataPlayerCreated();
        foreach (var slot in manager.dataPlayerCreated?.listPlayerCreated ?? [])
        {
            if (slot.dataPlayer is { } hero)
            {
                saveSlot(slot.indexCreate, hero);
            }
        }
    }
}
