using Game.App;
using Game.Save;

namespace Game.Pvp;

/// <summary>The selected hero's PvP record as the PvP windows change it: its name, and its fight flags when a fight cannot go on.</summary>
public static class PvpHeroRecord
{
    /// <summary>Makes <paramref name="name"/> the PvP name and the hero name of the selected slot, saved locally in one step.</summary>
    public static void SetName(GameManager game, DataPlayer hero, string name)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(name);
        hero.namePVP = name;
        hero.namePlayer = name;
        if (game.Slots.GetDataCreatePlayerInfoPlayer(game.selectedSlotIndex) is { } slot)
        {
            slot.namePlayer = name;
        }
        game.SaveDataToLocal();
    }

    /// <summary>The season's break closed the arena: neither a search nor a fight stands any more, and the hero's record says so.</summary>
    public static void EndFightFlags(DataPlayer hero, IRecordSaver saver)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(saver);
        hero.isPlayingBattlePVP = false;
        hero.isFindMatchingPVP = false;
        saver.SaveDataPlayer();
    }
}
