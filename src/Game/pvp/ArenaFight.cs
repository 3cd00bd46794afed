using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Pvp;

/// <summary>
/// The steps of an arena fight on the selected hero's record, the same for both menus: the entry paid whole or
/// not at all, the find-next paid before the elo it costs, and the search and fight flags saved as they change.
/// </summary>
public sealed class ArenaFight
{
    public const string Channel = "pvp";
    public const string EntrySource = "pvp";
    public const string FindNextSource = "find_next_pvp";

    private readonly GameManager _game;
    private readonly DataPlayer _hero;

    public ArenaFight(GameManager game, DataPlayer hero)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(hero);
        _game = game;
        _hero = hero;
    }

    /// <summary>The entry's stamina and tickets, taken in one wallet step: both or neither.</summary>
    public WalletResult PayEntry(long stamina, long tickets)
    {
        // A full bar starts its refill period at the moment it drops below the cap.
        var wasFull = _game.Stamina.IsFullStamina;
        var paid = _game.Wallet.Exchange(
            [WalletSpend.Currency(TypeResourcesValue.Stamina, stamina, "pvp_stamina"), WalletSpend.Currency(TypeResourcesValue.ArenaTicket, tickets, "pvp_arena_ticket")],
            [], EntrySource, "");
        if (!paid.Success)
        {
            return Refuse(paid.Error);
        }
        _game.Stamina.Spent(wasFull);
        return paid;
    }

    /// <summary>Another opponent: <paramref name="soul"/> paid, then <paramref name="elo"/> lost, the streak ended and the day's count up.</summary>
    public WalletResult FindNext(long soul, int elo)
    {
        if (soul > 0)
        {
            var paid = _game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, soul, FindNextSource, "", isSave: false);
            if (!paid.Success)
            {
                return Refuse(paid.Error);
            }
        }
        ArenaElo.SubElo(_hero, elo);
        _hero.battleStreak = 0;
        _hero.numFindNextToday += 1;
        _game.SaveDataPlayer();
        return WalletResult.Ok;
    }

    /// <summary>Both elo values lose <paramref name="elo"/>.</summary>
    public void LoseElo(int elo)
    {
        ArenaElo.SubElo(_hero, elo);
        _game.SaveDataPlayer();
    }

    /// <summary>An opponent is shown: a restart from here costs the leave's price, not a lost fight.</summary>
    public void Matching()
    {
        _hero.isFindMatchingPVP = true;
        _game.SaveDataPlayer();
    }

    /// <summary>The fight starts: a restart from here counts as a fight abandoned.</summary>
    public void Enter()
    {
        _hero.isPlayedPVP = true;
        _hero.isFindMatchingPVP = false;
        _hero.isPlayingBattlePVP = true;
        _game.SaveDataPlayer();
    }

    /// <summary>The search is left: <paramref name="elo"/> lost and no search or fight stands.</summary>
    public void Quit(int elo)
    {
        _hero.isPlayingBattlePVP = false;
        _hero.isFindMatchingPVP = false;
        LoseElo(elo);
    }

    /// <summary>The season closed the arena: nothing is charged and no fight counts as played.</summary>
    public void ForcedLeave()
    {
        _hero.isFindMatchingPVP = false;
        _hero.isPlayingBattlePVP = false;
        _hero.isPlayedPVP = false;
        _game.SaveDataPlayer();
    }

    /// <summary>The elo a stopped fight cost, charged once; 0 when none was stopped.</summary>
    public int ChargeAbandoned(ManagerPVPData design)
    {
        var penalty = ArenaElo.ChargeAbandoned(_hero, design);
        if (penalty != 0)
        {
            _game.SaveDataToLocal();
        }
        return penalty;
    }

    /// <summary>The untold penalty, told now; the elo it was.</summary>
    public int TellPenalty()
    {
        var lost = _hero.unnoticeLoseBattlePoint;
        _hero.unnoticeLoseBattlePoint = 0;
        _game.SaveDataPlayer();
        return lost;
    }

    /// <summary>The find-next price's day and count, kept as the price was worked out.</summary>
    public void KeepFindNextDay() => _game.SaveDataPlayer();

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Arena step refused: {why}.");
        return WalletResult.Fail(why);
    }
}
