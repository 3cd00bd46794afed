namespace Game.Save;

public sealed class UserDataEventSaleBundle
{
    public int idpack;
    public TimeEvent timeEvent = new();
    public List<RewardedExchange> boughtEvent = [];

    public UserDataEventSaleBundle()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventSaleBundle(ShortUserDataEventSaleBundle s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        idpack = s.i;
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        if (s.be is not null)
        {
            boughtEvent = s.be.Select(e => new RewardedExchange(e)).ToList();
        }
    }

    public int GetNumberBuy(int id) => ExchangeCounts.Times(boughtEvent, id);

    public void AddBuyComplete(int id) => ExchangeCounts.AddOne(ref boughtEvent, id);

    public const string NoticeKey = "EventSaleBundle";

    /// <summary>A new period: its notice is marked once, nothing is bought and the period's pack is taken.</summary>
    public void ResetEvent(List<string> listNotiChecked, int idPackNew)
    {
        Game.Events.Model.LimitedEventNotice.Add(listNotiChecked, Game.Data.LimitedEventType.EventSaleBundle);
        boughtEvent = [];
        idpack = idPackNew;
    }
}
