namespace Game.Save;

public sealed class UserDataEventLogin
{
    public List<int> allRewardLoginReceived = [];
    public int numberDayLogin;
    public TimeEvent timeEvent = new();

    public UserDataEventLogin()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventLogin(ShortUserDataEventLogin s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.arlr is not null)
        {
            allRewardLoginReceived = [.. s.arlr];
        }
        numberDayLogin = s.ndl;
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
    }

    /// <summary>Some row of the second login variant is reached (its day) and not yet taken (by its index).</summary>
    public bool CheckNoti(IReadOnlyList<Game.Data.EventLoginDataLogic2>? rows)
    {
        if (rows is null)
        {
            return false;
        }
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].day <= numberDayLogin && !(allRewardLoginReceived?.Contains(i) ?? false))
            {
                return true;
            }
        }
        return false;
    }
}
