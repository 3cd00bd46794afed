namespace Game.Battle.Combat.Stats;

/// <summary>The full-dodge period: after each count-down one whole hit may be dodged.</summary>
public sealed class DodgeAttackLoopTime
{
    public DodgeAttackLoopTime(float time)
    {
        Time = time;
    }

    public float Time { get; set; }

    public bool CanDodge { get; set; }

    public bool IsCountDown { get; private set; }

    public void CountDownTime()
    {
        IsCountDown = true;
        CombatDelay.Start(Time, SetCanDodge);
    }

    public void SetCanDodge()
    {
        CanDodge = true;
        IsCountDown = false;
    }
}
