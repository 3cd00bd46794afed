namespace Game.Battle.Combat.Stats;

/// <summary>
/// Acts every period while its owner is in control, keeping its rhythm while it is not; it runs until the
/// owner's attribute set is replaced or the battle's scene ends.
/// </summary>
public class TimeHealthLoop : TimeHealthUnit
{
    public TimeHealthLoop(BaseCharacterController owner)
        : base(owner)
    {
    }

    public override void Run()
    {
        if (IsRunning)
        {
            return;
        }
        IsRunning = true;
        Schedule();
    }

    public void LoopRegen()
    {
        if (_pController.isControl)
        {
            var amount = GetFinal(_pController.stat?.health?.GetFinal(0f) ?? 0f);
            if (amount > 0f)
            {
                ChangeHealth(amount);
            }
        }
        Schedule();
    }

    public virtual void ChangeHealth(float valueHealth)
    {
    }

    private void Schedule()
    {
        if (_pController.stat is { } stats)
        {
            stats.StartLoop(_time, LoopRegen);
        }
    }
}
