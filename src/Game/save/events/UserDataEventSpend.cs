/*
 * Tracks money spent during an event against a pack, with the reward ids taken and a list of item
 * overrides; AddMoney raises the total and ClearData starts it again for a new pack.
 */
namespace Game.Save;

public sealed class UserDataEventSpend
{
    public int packCurrent;
    public TimeEvent timeEvent = new();
    public float currentMoney;
    public List<int> rewardedIds = [];
    public List<int> overrideItem = [];

    public UserDataEventSpend()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventSpend(ShortUserDataEventSpend s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        packCurrent = s.pc;
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        currentMoney = s.cm;
        if (s.ri is not null)
        {
            // Copied into a new list, so later changes here do not reach the backup object.
            rewardedIds = [.. s.ri];
        }
        if (s.oi is not null)
        {
            overrideItem = [.. s.oi];
        }
    }

    public void ClearData(int idPackNew)
    {
        packCurrent = idPackNew;
        rewardedIds = [];
        overrideItem = [];
        // Spend does not carry over to the new pack; timeEvent is left as it was.
        currentMoney = 0;
    }

    /// <summary>Adds spend; the currency text is not used.</summary>
    public void AddMoney(float money, string currency) => currentMoney += money;
}
