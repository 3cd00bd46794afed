namespace Game.Battle.Combat.Stats;

/// <summary>An invincibility window of the hero; the plain kind never opens one.</summary>
public class Invincial : DependantAttribute
{
    protected readonly PlayerController _pController;
    protected bool _isRunning;

    public Invincial(PlayerController hero, float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
        _pController = hero;
    }

    public bool IsRunning => _isRunning;

    public virtual void CheckInvincial() => Disable();

    public virtual void Disable()
    {
    }

    public void SetDisable()
    {
        _isRunning = false;
        _enable = false;
    }
}
