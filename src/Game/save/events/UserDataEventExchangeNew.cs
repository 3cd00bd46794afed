namespace Game.Save;

public sealed class UserDataEventExchangeNew
{
    public TimeEvent timeEvent = new();
    public List<int> exchangeBoughtTime = [];
    public int idPack;

    public UserDataEventExchangeNew()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventExchangeNew(ShortUserDataEventExchangeNew s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        if (s.ebt is not null)
        {
            exchangeBoughtTime = [.. s.ebt];
        }
        idPack = s.ip;
    }

    /// <summary>The counters the shop keeps, one per exchange.</summary>
    public const int Exchanges = 8;

    /// <summary>
    /// A new period on pack <paramref name="idPackNew"/>: the newer hub announces it, nothing is bought yet and the
    /// last period's currency (what the pack's first exchange costs) is taken back.
    /// </summary>
    public void ResetEvent(Game.Economy.ResourcesUtil wallet, List<string> listNotiChecked, int idPackNew, Game.Economy.Item? firstCost)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        Game.Events.Model.LimitedEventNotice.Add(listNotiChecked, Game.Data.LimitedEventType.EventExchangeNew);
        idPack = idPackNew;
        exchangeBoughtTime = [.. new int[Exchanges]];
        if (firstCost is { type: Game.Foundation.TypeResources.Resources } cost && wallet.GetResource((Game.Economy.TypeResourcesValue)cost.id) is > 0 and var held)
        {
            wallet.SubResource(Game.Foundation.TypeResources.Resources, cost.id, held, "event_exchange_new", "event_exchange_new_reset", isSave: false);
        }
    }
}
