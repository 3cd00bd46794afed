using Game.App;
using Game.Economy;
using Game.Save;

namespace Game.Pvp;

/// <summary>
/// The ladder's steps on the selected hero's record and the account's ladder event: the shop counts a season starts
/// with, the season's prize granted before the season is taken as rewarded, a fight's turn and bought turns.
/// </summary>
public sealed class LadderRecord
{
    public const string Channel = "pvp";
    public const string RewardSource = "ladder_season_rw";

    private readonly GameManager _game;
    private readonly DataPlayer _hero;

    public LadderRecord(GameManager game, DataPlayer hero)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(hero);
        _game = game;
        _hero = hero;
    }

    /// <summary>One zero count per shop row, as a new season starts them.</summary>
    public void ResetShopCounts(int rows)
    {
        _hero.countDataBuyShopLadder.Clear();
        for (var i = 0; i < rows; i++)
        {
            _hero.countDataBuyShopLadder.Add(0);
        }
        _game.SaveDataPlayer();
    }

    /// <summary>The account's ladder event follows the server's season, with no win yet in the new one.</summary>
    public void FollowSeason(int season)
    {
        if (_game.dataAccount?.dataEventLadder is not { } ladder || ladder.currentLadderSeason >= season)
        {
            return;
        }
        ladder.currentLadderSeason = season;
        ladder.winLadder.Add(0);
        _game.SaveDataAccount(true);
    }

    /// <summary>The server holds no prize for the hero: the season counts as rewarded.</summary>
    public void NoReward(int season)
    {
        _hero.lastSeasonLadder = season;
        _game.SaveDataPlayer();
    }

    /// <summary>
    /// Last season's ladder points granted, then the season counted as rewarded and its bought turns gone. The server
    /// gives a season's prize once, so points the wallet refuses wait on the record (see <see cref="TakePending"/>).
    /// </summary>
    public WalletResult TakeReward(int season, long points, int rank)
    {
        var granted = Grant(points, rank);
        if (!granted.Success)
        {
            Log.Warning(Channel, $"The ladder prize of season {season} waits: {granted.Error}.");
            _hero.PendingSeasonPrizes().Add(new PendingSeasonPrize { kind = PendingSeasonPrize.Ladder, season = season, place = rank, points = points });
        }
        _hero.numTurnBattleLadderBuyOnSeason = 0;
        _hero.lastSeasonLadder = season;
        _game.SaveDataToLocal();
        _game.SaveDataAccount();
        return granted;
    }

    /// <summary>Grants, oldest first, every waiting ladder prize the wallet now takes; the arena's keep waiting. The points granted.</summary>
    public long TakePending()
    {
        var total = 0L;
        var list = _hero.PendingSeasonPrizes();
        foreach (var waiting in list.Where(p => p.kind == PendingSeasonPrize.Ladder).ToList())
        {
            if (!Grant(waiting.points, waiting.place).Success)
            {
                continue;
            }
            list.Remove(waiting);
            total += waiting.points;
        }
        if (total > 0)
        {
            _game.SaveDataToLocal();
            _game.SaveDataAccount();
        }
        return total;
    }

    private WalletResult Grant(long points, int rank) =>
        _game.Wallet.Exchange([], [new Item(TypeResources.Resources, (int)TypeResourcesValue.LadderPoint, points)], RewardSource,
            rank.ToString(System.Globalization.CultureInfo.InvariantCulture), isSave: false);

    /// <summary>A fight starts: one turn used and the hero counted as having fought.</summary>
    public void Fight()
    {
        _hero.isPlayedPVP = true;
        _hero.SubTurnLadder();
        _game.SaveDataPlayer();
    }

    /// <summary>Turns bought with soul (the buy window took the price): counted this season and for the hero's life.</summary>
    public void TurnsBought(int amount)
    {
        if (amount <= 0)
        {
            return;
        }
        _hero.numTurnBattleLadderBuyOnSeason += amount;
        _hero.numTurnBattleLadderBuyLiveTime += amount;
        _game.SaveDataPlayer();
    }
}
