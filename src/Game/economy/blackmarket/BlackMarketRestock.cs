using Game.App;
using Game.Save;

namespace Game.Economy.BlackMarket;

/// <summary>
/// The shelf drawn anew, for both black market windows: the day's first shelf, a paid or free refresh, the
/// advert's, and the older window's free one by time. Each draws on the game's random and saves once when it did.
/// </summary>
public sealed class BlackMarketRestock
{
    private readonly GameManager _game;
    private readonly BlackMarketRefresh _refresh;

    public BlackMarketRestock(GameManager game, BlackMarketRefresh refresh)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(refresh);
        _game = game;
        _refresh = refresh;
    }

    /// <summary>Draws the day's shelf when the record has none yet; true when it drew.</summary>
    public bool EnsureShelf(DataBlackMarketUser record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record.itemsEquipmentIdCurrent.Count > 0)
        {
            return false;
        }
        BlackMarketShelf.DrawAll(record, BlackMarketShelf.Tables(_game), _game.Random);
        _game.SaveDataAccount();
        return true;
    }

    /// <summary>The next refresh of the day, paid at its price; short of it or at the limit nothing changes.</summary>
    public RefreshOutcome Refresh(DataBlackMarketUser record)
    {
        var outcome = _refresh.TryRefresh(record, _game.Wallet, BlackMarketShelf.Tables(_game), _game.Random);
        if (outcome == RefreshOutcome.Done)
        {
            _game.SaveDataToLocal();
        }
        return outcome;
    }

    /// <summary>The advert's refresh: free, counted with the day's; false at the limit.</summary>
    public bool RefreshByAdvert(DataBlackMarketUser record)
    {
        if (!_refresh.RefreshByAdvert(record, BlackMarketShelf.Tables(_game), _game.Random))
        {
            return false;
        }
        _game.SaveDataAccount();
        return true;
    }

    /// <summary>The refresh free by time: no price, no count, its clock started again from <paramref name="now"/>.</summary>
    public void RefreshByTime(DataBlackMarketUser record, DateTime now)
    {
        BlackMarketRefresh.RefreshByTime(record, BlackMarketShelf.Tables(_game), _game.Random, now);
        _game.SaveDataAccount();
    }
}
