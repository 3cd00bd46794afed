namespace Game.Battle.Combat.Stats;

/// <summary>A health amount on a clock: its period, and whether its loop was started.</summary>
public abstract class TimeHealthUnit : HealthUnit
{
    protected readonly BaseCharacterController _pController;
    protected float _time = 5f;

    protected TimeHealthUnit(BaseCharacterController owner)
    {
        _pController = owner;
    }

    public BaseCharacterController Owner => _pController;

    /// <summary>The period in game seconds; read at each scheduling.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            _enable = true;
        }
    }

    public bool IsRunning { get; protected set; }

    public virtual void Run()
    {
    }
}
