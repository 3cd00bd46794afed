namespace Game.Save;

public sealed class UserDataEventLimitedSale
{
    public List<int> listBuyQuantity = [];
    public TimeEvent timeEvent = new();

    public UserDataEventLimitedSale()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventLimitedSale(ShortUserDataEventLimitedSale s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.lbq is not null)
        {
            listBuyQuantity = [.. s.lbq];
        }
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }

    public void ResetEvent() => listBuyQuantity = [];
}
