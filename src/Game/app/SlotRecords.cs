using Game.Save;

namespace Game.App;

/// <summary>
/// The profile's hero slots as the game manager hands them out: look-ups by place, slot id and hero id,
/// the selection of the slot to play, and adding and removing slots.
/// </summary>
public sealed class SlotRecords(GameManager manager)
{
    /// <summary>The slot id and hero id of the stand-in a failed read of the selected slot gives.</summary>
    public const int PlaceholderId = 99;

    private List<DataCreatePlayerInfo>? Slots => manager.dataPlayerCreated?.listPlayerCreated;

    public DataCreatePlayerInfo? GetCurrDataPlayerCreated() => GetDataCreatePlayerInfoPlayer(manager.selectedSlotIndex);

    /// <summary>
    /// The selected slot. When it cannot be read a throwaway stand-in comes back, and the fault is logged:
    /// the stand-in is never put into the profile.
    /// </summary>
    public DataCreatePlayerInfo GetDataCreatePlayerInfo()
    {
        var slot = GetCurrDataPlayerCreated();
        if (slot is not null)
        {
            return slot;
        }
        Log.Error("save", $"The selected slot at {manager.selectedSlotIndex} cannot be read; a stand-in answers.");
        return new DataCreatePlayerInfo(PlaceholderId, PlaceholderId, "");
    }

    public DataCreatePlayerInfo? GetDataCreatePlayerInfo(int idSlot) => manager.dataPlayerCreated?.GetSlot(idSlot);

    public DataCreatePlayerInfo? GetDataCreatePlayerInfoPlayer(int index)
    {
        var slots = Slots;
        return slots is not null && index >= 0 && index < slots.Count ? slots[index] : null;
    }

    public DataCreatePlayerInfo? GetDataCreatePlayerInfoPlayerByHeroId(int heroId) => Slots?.Find(s => s.idPlayer == heroId);

    public DataPlayer? GetDataPlayer(int index) => GetDataCreatePlayerInfoPlayer(index)?.dataPlayer;

    /// <summary>Selects the slot at <paramref name="slotIndex"/>, binds its hero to the wallet and tidies its stage lists.</summary>
    public void SelectPlayerStartGame(int slotIndex)
    {
        var slot = GetDataCreatePlayerInfoPlayer(slotIndex)
            ?? throw new ArgumentOutOfRangeException(nameof(slotIndex), slotIndex, "No such hero slot.");
        manager.selectedSlotIndex = slotIndex;
        manager.selectedSlotId = slot.indexCreate;
        manager.selectedHeroId = slot.idPlayer;
        LoadDataPlayer(slot);
        LoadDataMap();
    }

    /// <summary>Adds a slot for the hero, on an id whose hero keys hold nothing, and saves the profile.</summary>
    public DataCreatePlayerInfo CreateHero(int heroId, string heroName)
    {
        var profile = manager.dataPlayerCreated ?? throw new InvalidOperationException("No profile is loaded.");
        var slot = profile.AddSlot(heroId, heroName, IsHeldByAnother);
        manager.SaveDataPlayerCreated();
        return slot;
    }

    // A hero record that no slot lists is left from a profile that did not read: it stays for the player.
    private bool IsHeldByAnother(int slotId)
    {
        if (!manager.Records.HoldsPlayer(slotId))
        {
            return false;
        }
        Log.Warning("save", $"A hero record is stored for slot {slotId}, which the profile does not list; it is kept, and the new hero takes another slot.");
        return true;
    }

    public void RemovePlayer(int slotId)
    {
        manager.dataPlayerCreated?.RemoveSlot(slotId);
        manager.Records.RemovePlayer(slotId);
        manager.SaveDataPlayerCreated();
    }

    // A slot without a hero record gets a new one: its weapon and armor are the hero's own, ring and amulet the first.
    private void LoadDataPlayer(DataCreatePlayerInfo slot)
    {
        if (slot.dataPlayer is { } hero)
        {
            manager.Wallet.InitCharacter(hero);
            return;
        }
        var made = new DataPlayer
        {
            namePlayer = slot.namePlayer,
            itemWeapon = new DataItemEUEquip { id = manager.selectedHeroId },
            itemArmor = new DataItemEUEquip { id = manager.selectedHeroId },
            itemRing = new DataItemEUEquip { id = 0 },
            itemVong = new DataItemEUEquip { id = 0 },
        };
        slot.dataPlayer = made;
        manager.Wallet.InitCharacter(made);
        manager.SaveDataPlayer();
    }

    // The first entry of a stage stays; later repeats of its level are dropped. The lists are the profile's,
    // so it is the profile that is saved.
    private void LoadDataMap()
    {
        var maps = manager.dataPlayerCreated?.listDataMap;
        if (maps is null)
        {
            return;
        }
        var removed = false;
        foreach (var map in maps)
        {
            removed |= DropRepeats(map.listDataEasy) | DropRepeats(map.listDataState) | DropRepeats(map.listDataStateHard)
                | DropRepeats(map.listDataStateExtems) | DropRepeats(map.listDataStateNightMate) | DropRepeats(map.listDataStateHell);
        }
        if (removed)
        {
            manager.SaveDataPlayerCreated();
        }
    }

    private static bool DropRepeats(List<MapDataState>? stages)
    {
        if (stages is null)
        {
            return false;
        }
        var before = stages.Count;
        for (var i = stages.Count - 1; i > 0; i--)
        {
            var level = stages[i].mapLevel;
            if (stages.FindIndex(0, i, s => s.mapLevel == level) >= 0)
            {
                stages.RemoveAt(i);
            }
        }
        return stages.Count != before;
    }
}
