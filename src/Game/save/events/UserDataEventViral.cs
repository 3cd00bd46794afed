namespace Game.Save;

public sealed class UserDataEventViral
{
    public List<int> allRewardViralReceived = [];
    public TimeEvent timeEvent = new();
    public int timeCount;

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
    }

    public void OnClaimType(int type) => OnClaim(type);

    public bool IsClaimByType(int type) => IsClaim(type);

    public void OnClaim(int id) => (allRewardViralReceived ??= []).Add(id);

    public bool IsClaim(int id) => allRewardViralReceived?.Contains(id) ?? false;

    public void AddTime() => timeCount += 1;

    public void NewDay()
    {
        timeCount = 0;
        allRewardViralReceived = [];
    }
}
