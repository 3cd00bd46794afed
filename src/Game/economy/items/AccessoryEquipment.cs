using Game.App;
using Game.Data;
using Game.Save;

namespace Game.Economy.Items;

/// <summary>Who wears an accessory, whether a hero may put one on, and putting on and taking off.</summary>
public static class AccessoryEquipment
{
    /// <summary>The first hero slot, in profile order, wearing that inventory id; null when nobody does.</summary>
    public static DataCreatePlayerInfo? Wearer(DataCreatePlayer profile, int idOnInventory)
    {
        ArgumentNullException.ThrowIfNull(profile);
        foreach (var slot in profile.listPlayerCreated)
        {
            if (slot.IdAccessory.Contains(idOnInventory))
            {
                return slot;
            }
        }
        return null;
    }

    /// <summary>1 worn by the selected slot, -1 by another, 0 by nobody.</summary>
    public static int EquipStatus(DataCreatePlayer profile, int selectedSlotId, int idOnInventory) =>
        Wearer(profile, idOnInventory) is { } wearer ? wearer.indexCreate == selectedSlotId ? 1 : -1 : 0;

    public static bool IsWorn(DataCreatePlayer profile, int idOnInventory) => Wearer(profile, idOnInventory) is not null;

    /// <summary>True when the hero already wears an accessory of that design.</summary>
    public static bool IsEquiped(DataCreatePlayer profile, DataCreatePlayerInfo hero, int idItem)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(hero);
        foreach (var id in hero.IdAccessory)
        {
            if (id >= 0 && profile.inventoryNew.GetItemByIdOnInventory(TypeResources.Accessory, id) is { } worn && worn.idItem == idItem)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A free place, not the same design twice, the level reached, and a hero the accessory allows.</summary>
    public static bool CanEquip(DataCreatePlayer profile, DataCreatePlayerInfo hero, ItemAccessories accessory, bool unlockAll = false) =>
        Refusal(profile, hero, accessory, unlockAll) == EquipRefusal.None;

    /// <summary>The first equip check that fails, in the order they are tested; None when the hero may put it on.</summary>
    public static EquipRefusal Refusal(DataCreatePlayer profile, DataCreatePlayerInfo hero, ItemAccessories accessory, bool unlockAll = false)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(accessory);
        if (!hero.IdAccessory.Contains(-1))
        {
            return EquipRefusal.NoFreePlace;
        }
        if (IsEquiped(profile, hero, accessory.idItem))
        {
            return EquipRefusal.SameDesign;
        }
        var data = AccessoriesHelper.GetAccessoryData(accessory.idItem);
        if (!unlockAll && hero._lvPlayer < data.levelRequired - 1)
        {
            return EquipRefusal.Level;
        }
        return !data.isRequiredHero || data.heroIDRequired.Contains(hero.idPlayer) ? EquipRefusal.None : EquipRefusal.Hero;
    }

    /// <summary>Takes the accessory off its wearer, or puts it on the hero; false when neither could happen.</summary>
    public static bool Toggle(DataCreatePlayer profile, DataCreatePlayerInfo hero, ItemAccessories accessory, bool unlockAll = false)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(accessory);
        if (profile.inventoryNew.GetItemByIdOnInventory(TypeResources.Accessory, accessory.idOnInventory) is null)
        {
            return false;
        }
        if (Wearer(profile, accessory.idOnInventory) is { } wearer)
        {
            var places = wearer.IdAccessory;
            places[places.IndexOf(accessory.idOnInventory)] = -1;
            return true;
        }
        if (!CanEquip(profile, hero, accessory, unlockAll))
        {
            return false;
        }
        var free = hero.IdAccessory;
        free[free.IndexOf(-1)] = accessory.idOnInventory;
        return true;
    }

    /// <summary>
    /// <see cref="Toggle"/> on the game's profile, saved and announced when something changed; false when nothing did.
    /// </summary>
    public static bool ToggleAndSave(GameManager game, DataCreatePlayerInfo hero, ItemAccessories accessory)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataPlayerCreated is not { } profile || !Toggle(profile, hero, accessory))
        {
            return false;
        }
        game.SaveDataPlayerCreated();
        game.Bus.PostEvent(EventID.ChangeAccessoryEquipped);
        return true;
    }

    /// <summary>
    /// The older inventory's wear: the accessory into the hero's first free place unless it is there already,
    /// saved and announced; false when nothing changed.
    /// </summary>
    public static bool PutOnAndSave(GameManager game, DataCreatePlayerInfo hero, int idOnInventory)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(hero);
        var places = hero.IdAccessory;
        var free = places.IndexOf(-1);
        if (free < 0 || places.Contains(idOnInventory))
        {
            return false;
        }
        places[free] = idOnInventory;
        game.SaveDataPlayerCreated();
        game.Bus.PostEvent(EventID.ChangeAccessoryEquipped);
        return true;
    }

    /// <summary>Empties a place of the hero, saved and announced; false for a place the hero does not have.</summary>
    public static bool UnequipAndSave(GameManager game, DataCreatePlayerInfo hero, int place)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(hero);
        if (place < 0 || place >= hero.IdAccessory.Count)
        {
            return false;
        }
        hero.IdAccessory[place] = -1;
        game.SaveDataPlayerCreated();
        game.Bus.PostEvent(EventID.ChangeAccessoryEquipped);
        return true;
    }
}
