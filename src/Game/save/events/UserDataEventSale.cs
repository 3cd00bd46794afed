namespace Game.Save;

public sealed class UserDataEventSale
{
    public int idpack;
    public TimeEvent timeEvent = new();
    public List<RewardedExchange> boughtEvent = [];

    public UserDataEventSale()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventSale(ShortUserDataEventSale s)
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

    public const string NoticeKey = "NotiEventSale";

    /// <summary>Starts the sale afresh for a new pack: nothing bought, its notice cleared.</summary>
    public void ClearData(int idPackNew, IPreferenceStore prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        idpack = idPackNew;
        boughtEvent = [];
        prefs.SetInt(NoticeKey, 0);
    }
}
