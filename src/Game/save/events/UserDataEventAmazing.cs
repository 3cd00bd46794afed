namespace Game.Save;

public sealed class UserDataEventAmazing
{
    public int score;
    public List<IdValue> numberChangeList = [];
    public List<IdValue> maxScoreList = [];
    public TimeEvent timeEvent = new();
    public int idPack;

    public UserDataEventAmazing()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventAmazing(ShortUserDataEventAmazing s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        score = s.s;
        if (s.ncl is not null)
        {
            numberChangeList = s.ncl.Select(e => new IdValue(e)).ToList();
        }
        if (s.msl is not null)
        {
            maxScoreList = s.msl.Select(e => new IdValue(e)).ToList();
        }
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        idPack = s.ip;
    }

    public void ClearData()
    {
        score = 0;
        numberChangeList = [];
        maxScoreList = [];
    }

    public void ClearDataDay() => maxScoreList = [];

    public int GetValueListChangeList(int position) => Entry(numberChangeList ??= [], position).value;

    /// <summary>Pays an exchange out of the score and counts it for the reward position.</summary>
    public void OnChange(int position, int price)
    {
        score -= price;
        Entry(numberChangeList ??= [], position).value += 1;
    }

    private static IdValue Entry(List<IdValue> list, int id)
    {
        var entry = list.Find(e => e.id == id);
        if (entry is null)
        {
            entry = new IdValue { id = id };
            list.Add(entry);
        }
        return entry;
    }
}
