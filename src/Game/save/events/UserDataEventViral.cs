namespace Game.Save;

public sealed class UserDataEventViral
{
    public List<int> allRewardViralReceived = [];
    public TimeEvent timeEvent = new();
    public int timeCount;

    /// <summary>The older tab's accumulation rows taken today, by row id; kept apart from the rush hour's types.</summary>
    public List<int> allRewardAccumulationReceived = [];

    public UserDataEventViral()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventViral(ShortUserDataEventViral s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.arvr is not null)
        {
            allRewardViralReceived = [.. s.arvr];
        }
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        timeCount = s.tc;
        if (s.arar is not null)
        {
            allRewardAccumulationReceived = [.. s.arar];
        }
    }

    /// <summary>A rush-hour claim, kept by the row's type: rows of other level ranges with that type share it.</summary>
    public void OnClaimType(int type) => (allRewardViralReceived ??= []).Add(type);

    public bool IsClaimByType(int type) => allRewardViralReceived?.Contains(type) ?? false;

    /// <summary>A time window of the older tab's daily rows, by its day-and-window key.</summary>
    public void OnClaimDefine(int idDefine) => (allRewardViralReceived ??= []).Add(idDefine);

    public bool IsClaimDefine(int idDefine) => allRewardViralReceived?.Contains(idDefine) ?? false;

    /// <summary>An older tab's accumulation row, by id.</summary>
    public void OnClaim(int id) => (allRewardAccumulationReceived ??= []).Add(id);

    public bool IsClaim(int id) => allRewardAccumulationReceived?.Contains(id) ?? false;

    /// <summary>The row at position <paramref name="id"/> has its time online today and was not taken.</summary>
    public bool IsCanClaim(IReadOnlyList<Game.Data.EventViral1> rows, int id)
    {
        ArgumentNullException.ThrowIfNull(rows);
        return id >= 0 && id < rows.Count && timeCount >= rows[id].totalTime && !IsClaim(id);
    }

    /// <summary>The rush hour's test: the row's time reached and its type not taken.</summary>
    public bool IsCanClaim(Game.Data.EventViral1 row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return timeCount >= row.totalTime && !IsClaimByType(row.type);
    }

    /// <summary>Some accumulation row of the older tab waits.</summary>
    public bool IsCanClaimNoti(IReadOnlyList<Game.Data.EventViral1> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        for (var i = 0; i < rows.Count; i++)
        {
            if (IsCanClaim(rows, i))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Some rush-hour row of the player's range waits.</summary>
    public bool HasNotification(IReadOnlyList<Game.Data.EventViral1>? rows)
    {
        if (rows is null)
        {
            return false;
        }
        foreach (var row in rows)
        {
            if (IsCanClaim(row))
            {
                return true;
            }
        }
        return false;
    }

    public void AddTime() => timeCount += 1;

    /// <summary>The server day rolled over: the count restarts and every row is open again.</summary>
    public void NewDay()
    {
        timeCount = 0;
        allRewardViralReceived = [];
        allRewardAccumulationReceived = [];
    }
}
