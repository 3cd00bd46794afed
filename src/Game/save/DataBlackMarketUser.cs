namespace Game.Save;

public sealed class DataBlackMarketUser
{
    public int numberResetOnday;
    public string timeReset = "";
    public List<int> itemsEquipmentIdCurrent = [];
    public List<int> itemsMaterialIdCurrent = [];
    public List<int> itemsSpecialIdCurrent = [];
    public List<int> itemsHaveBuy = [];

    public DataBlackMarketUser()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public DataBlackMarketUser(ShortDataBlackMarketUser s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        numberResetOnday = s.nr;
        timeReset = s.tlr;
        if (s.iedc is not null)
        {
            itemsEquipmentIdCurrent = [.. s.iedc];
        }
        if (s.imdc is not null)
        {
            itemsMaterialIdCurrent = [.. s.imdc];
        }
        if (s.isdc is not null)
        {
            itemsSpecialIdCurrent = [.. s.isdc];
        }
        if (s.ihb is not null)
        {
            itemsHaveBuy = [.. s.ihb];
        }
    }
}
