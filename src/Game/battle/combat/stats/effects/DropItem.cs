namespace Game.Battle.Combat.Stats;

/// <summary>A reward dropped every period of game time for the rest of the battle.</summary>
public sealed class DropItem
{
    private readonly StatController _stats;

    public DropItem(StatController stats)
    {
        _stats = stats;
    }

    public float Time { get; set; } = 5f;

    public bool IsRunning { get; private set; }

    public int Drops { get; private set; }

    public void Run()
    {
        if (IsRunning)
        {
            return;
        }
        IsRunning = true;
        _stats.StartLoop(Time, LoopDropItem);
    }

    private void LoopDropItem()
    {
        Drops++;
        (Modes.ManagerModeBase.Instance as IRewardDropper)?.DropReward();
        _stats.StartLoop(Time, LoopDropItem);
    }
}
