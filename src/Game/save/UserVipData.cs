namespace Game.Save;

public sealed class UserVipData
{
    public bool isConvertMoney;
    public List<int> listInstantReward = [];
    public List<int> listPackVipReward = [];

    public UserVipData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserVipData(ShortUserVipData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        isConvertMoney = s.icm;
        if (s.lir is not null)
        {
            listInstantReward = [.. s.lir];
        }
        if (s.lpvr is not null)
        {
            listPackVipReward = [.. s.lpvr];
        }
    }

    // True while the level is NOT in the list: these read "still to receive".
    public bool IsReceivedInstantReward(int level) => !(listInstantReward?.Contains(level) ?? false);

    public bool IsReceivedpackReward(int level) => !(listPackVipReward?.Contains(level) ?? false);
}
