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

    public const string NoticeKey = "ResetBlackMarket";

    /// <summary>
    /// The daily reset at <paramref name="now"/> (server time): the shelf and the refresh count start again.
    /// <paramref name="announce"/> runs once the notice is marked and before anything is cleared, so its hearers
    /// see the badge's mark and the old shelf. True when the notice was marked now, so the caller saves the account.
    /// </summary>
    public bool Clear(List<string> listNotiChecked, DateTime now, Action? announce = null)
    {
        ArgumentNullException.ThrowIfNull(listNotiChecked);
        var marked = !listNotiChecked.Contains(NoticeKey);
        if (marked)
        {
            listNotiChecked.Add(NoticeKey);
        }
        announce?.Invoke();
        numberResetOnday = 0;
        itemsEquipmentIdCurrent = [];
        itemsSpecialIdCurrent = [];
        itemsMaterialIdCurrent = [];
        itemsHaveBuy = [];
        timeReset = TimeFormats.ConvertTimeToString(now);
        return marked;
    }

    /// <summary>The moment of the last reset; false when none is stored or the text is not a moment.</summary>
    public bool TryGetLastReset(out DateTime time) => TimeFormats.TryConvertStringTime(timeReset, out time);
}
