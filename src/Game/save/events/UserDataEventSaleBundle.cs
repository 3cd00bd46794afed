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

    public int GetNumberBuy(int id) => boughtEvent?.Find(b => b.id == id)?.times ?? 0;

    public void AddBuyComplete(int id)
    {
        boughtEvent ??= [];
        var entry = boughtEvent.Find(b => b.id == id);
        if (entry is null)
        {
            boughtEvent.Add(new RewardedExchange { id = id, times = 1 });
        }
        else
        {
            entry.times += 1;
        }
    }
}
