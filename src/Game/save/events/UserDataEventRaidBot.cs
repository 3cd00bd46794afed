/*
 * Keeps one player's raid bot event progress as a pack number, a time record and two id lists,
 * filled from a backup or moved to another pack by ClearData.
 */
namespace Game.Save;

public sealed class UserDataEventRaidBot
{
    public int eventPackage = -1;
    public TimeEvent timeEvent = new();
    public List<int> passList = [];
    public List<int> rewardedList = [];

    public UserDataEventRaidBot()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventRaidBot(ShortUserDataEventRaidBot s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        eventPackage = s.ep;
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        if (s.pl is not null)
        {
            passList = [.. s.pl];
        }
        if (s.rl is not null)
        {
            rewardedList = [.. s.rl];
        }
    }

    public void ClearData(int pack)
    {
        // Only the pack and the lists change here; timeEvent keeps its value across the switch.
        eventPackage = pack;
        passList = [];
        rewardedList = [];
    }
}
