using Game.App;
using Game.Save;

namespace Game.Economy.Offers;

/// <summary>
/// The squad's free side: the popular pack chosen once, the videos watched towards the free hero, and the hero
/// given once they are all watched. Each change is saved as it happens.
/// </summary>
public sealed class MightySquadFreeHero
{
    public const string Source = MightySquadGrant.Source;
    public const string Channel = "offers";

    private readonly GameManager _game;
    private readonly QKMightySquadPackageData _table;
    private readonly DataMightySquadtUser _record;

    public MightySquadFreeHero(GameManager game, QKMightySquadPackageData table, DataMightySquadtUser record)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(record);
        _game = game;
        _table = table;
        _record = record;
    }

    /// <summary>The pack shown as popular, chosen and saved the first time it is asked for.</summary>
    public int PopularPack()
    {
        if (_record.mostPopularId < 1)
        {
            _record.mostPopularId = _table.PickPopular(_game);
            _game.SaveDataAccount();
        }
        return _record.mostPopularId;
    }

    /// <summary>Counts a finished video towards the hero; false, counting nothing, once enough are watched.</summary>
    public bool CountVideo()
    {
        if (_table.Free is not { } free || _record.numAdsWatched >= free.turnViewAds)
        {
            return false;
        }
        _record.numAdsWatched++;
        _game.SaveDataAccount();
        return true;
    }

    /// <summary>Gives the free hero once every video is watched; refused, with the reason logged, otherwise or when it is owned.</summary>
    public WalletResult Claim()
    {
        if (_table.Free is not { } free || _table.FreeHero is not { } hero)
        {
            return Refuse("the squad has no free hero");
        }
        if (_record.numAdsWatched < free.turnViewAds)
        {
            return Refuse($"{_record.numAdsWatched} of {free.turnViewAds} videos are watched");
        }
        if (_game.dataPlayerCreated is not { } profile || profile.characterUnlocks.Contains(hero.id))
        {
            return Refuse($"hero {hero.id} is owned already");
        }
        var id = hero.id.ToString(CultureInfo.InvariantCulture);
        var granted = _game.Wallet.Exchange([], [new Item(TypeResources.Hero, hero.id, 1)], Source, id);
        if (!granted.Success)
        {
            return Refuse(granted.Error);
        }
        _game.Bus.PostEvent(EventID.BuyHeroSuccess, null, hero.id);
        return granted;
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Free squad hero not given: {why}.");
        return WalletResult.Fail(why);
    }
}
