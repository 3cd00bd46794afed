using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>
/// After a dash the hero has a window for one extra dash, allowed during the cooldown; no new window opens
/// before the current one's time is over, even when the extra dash came early.
/// </summary>
public sealed class DoubleDash
{
    private readonly PlayerController _pController;
    private float _time;
    private bool _isCountClock;

    public DoubleDash(PlayerController hero)
    {
        _pController = hero;
    }

    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            Enable = true;
        }
    }

    public bool Enable { get; private set; }

    public bool CanDash { get; private set; }

    public bool IsDashed { get; private set; }

    public bool IsRunning { get; private set; }

    /// <summary>A dash ended: open a window when none is open or pending.</summary>
    public void SetDoubleDash()
    {
        if (!Enable || IsDashed || IsRunning)
        {
            return;
        }
        _isCountClock = false;
        IsDashed = true;
        IsRunning = true;
        CanDash = true;
        CombatDelay.Start(_time, () =>
        {
            DisableDash();
            IsRunning = false;
        });
    }

    /// <summary>A dash started, or the window ran out: the extra dash is gone and the cooldown shows.</summary>
    public void DisableDash()
    {
        if (!Enable || !IsRunning)
        {
            return;
        }
        IsDashed = false;
        CanDash = false;
        if (!_pController.isEnemy && !_isCountClock)
        {
            ManagerModeBase.SetCoolDownInputDash(_pController.timeToNextDash);
            _isCountClock = true;
        }
    }
}
