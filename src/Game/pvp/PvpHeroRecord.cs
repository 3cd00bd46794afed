using Game.App;
using Game.Economy;
using Game.Save;

namespace Game.Pvp;

/// <summary>The selected hero's PvP record as the PvP windows change it: its name, and its fight flags when a fight cannot go on.</summary>
public static class PvpHeroRecord
{
    public const string FirstNameSource = "free_new_day";
    public const string FirstNameSourceId = "14";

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

    /// <summary>
    /// The name signed in with on the arena: the profile's first PvP name tops the arena tickets up to
    /// <paramref name="startTickets"/>, then the name is taken and the account counts as renamed, past its tutorials.
    /// </summary>
    public static WalletResult TakeArenaName(GameManager game, DataPlayer hero, string name, long startTickets)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(name);
        var missing = Math.Max(0, startTickets - game.Wallet.GetResource(TypeResourcesValue.ArenaTicket));
        if (missing > 0 && !HasArenaName(game.dataPlayerCreated))
        {
            var granted = game.Wallet.Exchange([], [new Item(TypeResources.Resources, (int)TypeResourcesValue.ArenaTicket, missing)],
                FirstNameSource, FirstNameSourceId, isSave: false);
            if (!granted.Success)
            {
                return granted;
            }
        }
        SetName(game, hero, name);
        if (game.dataAccount is { } account)
        {
            account.isSkipAllTut = true;
            account.isRenamed = true;
            game.SaveDataAccount();
        }
        return WalletResult.Ok;
    }

    /// <summary>The server took the hero's record under its name: the record is kept as sent.</summary>
    public static void RecordSent(IRecordSaver saver)
    {
        ArgumentNullException.ThrowIfNull(saver);
        saver.SaveDataPlayer();
    }

    private static bool HasArenaName(DataCreatePlayer? profile) =>
        profile?.listPlayerCreated.Exists(static slot => slot.dataPlayer is { namePVP.Length: > 0 }) == true;

    /// <summary>A server that knows the hero by its PvP name: the hero name follows it when they differ.</summary>
    public static void FollowName(GameManager game, DataPlayer hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        if (hero.namePVP != hero.namePlayer)
        {
            SetName(game, hero, hero.namePVP);
        }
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
