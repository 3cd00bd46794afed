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

    /// <summary>
    /// Applies <paramref name="times"/> earnings of a rule: each its amount (or a draw from amount up to
    /// amountMax − 1), all together never past the rule's cap while its cap entry stands. Answers the points added.
    /// </summary>
    public int EarnScore(Game.Data.EventAmazingData? rule, int times, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (rule is null || rule.amount < 1 || times < 1)
        {
            return 0;
        }
        long wanted;
        if (rule.amountMax > rule.amount)
        {
            wanted = 0;
            var cap = rule.max >= 1 ? rule.max : long.MaxValue;
            for (var i = 0; i < times && wanted < cap; i++)
            {
                wanted += random.Next(rule.amount, rule.amountMax);
            }
        }
        else
        {
            wanted = (long)rule.amount * times;
        }
        if (rule.max >= 1)
        {
            var entry = FindEntry(maxScoreList ??= [], rule.id);
            var given = entry?.value ?? 0;
            wanted = Math.Min(wanted, Math.Max(0, rule.max - given));
            if (wanted <= 0)
            {
                return 0;
            }
            entry ??= Entry(maxScoreList, rule.id);
            entry.value = given + (int)wanted;
        }
        var added = (int)Math.Min(wanted, int.MaxValue - (long)Math.Max(score, 0));
        score += added;
        return added;
    }

    /// <summary>A real-money purchase: one earning per US dollar's worth, rounded half to even.</summary>
    public int AddMoney(float localPaid, float localOfOneDollar, Game.Data.EventAmazingData? rule, Random random)
    {
        if (localOfOneDollar <= 0f || localPaid <= 0f)
        {
            return 0;
        }
        var times = (int)Math.Round((decimal)localPaid / (decimal)localOfOneDollar, MidpointRounding.ToEven);
        return EarnScore(rule, times, random);
    }

    public int GetValueListChangeList(int position) => Entry(numberChangeList ??= [], position).value;

    /// <summary>Pays an exchange out of the score and counts it for the reward position.</summary>
    public void OnChange(int position, int price)
    {
        score -= price;
        Entry(numberChangeList ??= [], position).value += 1;
    }

    private static IdValue? FindEntry(List<IdValue> list, int id)
    {
        foreach (var entry in list)
        {
            if (entry.id == id)
            {
                return entry;
            }
        }
        return null;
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
