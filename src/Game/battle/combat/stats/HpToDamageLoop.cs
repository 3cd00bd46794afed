namespace Game.Battle.Combat.Stats;

/// <summary>
/// Every so often the owner loses a share of its maximum health, by the opponent's loop setting. The plain form
/// has no opponent and does nothing; the side forms find theirs.
/// </summary>
public class HpToDamageLoop : IndependantAttribute
{
    private readonly StatController _controller;
    private readonly Action _run;
    private float _time = 1f;
    private DelayedCall? _first;
    private Behaviour? _firstHost;

    public HpToDamageLoop(BaseCharacterController owner)
    {
        pController = owner;
        // The loop belongs to the controller being built: replacing it stops the loop.
        _controller = owner.stat ?? throw new InvalidOperationException($"{nameof(HpToDamageLoop)} needs its owner's stat controller set first.");
        _run = Run;
        StartFirstCheck();
    }

    /// <summary>The loop period an opponent reads; setting it enables the effect.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            _enable = true;
        }
    }

    public float timeLoop;
    public float percentLoop;
    public BaseCharacterController pController;
    public BaseCharacterController? eController;

    /// <summary>Starts over as a new loop of its owner, whose other loops were stopped.</summary>
    public void Restart()
    {
        _time = 1f;
        timeLoop = percentLoop = 0f;
        eController = null;
        Restart(0f, 0f);
        StartFirstCheck();
    }

    public virtual void Run()
    {
        if (eController?.stat?.hpToDamageLoop is not { Enable: true } opponentLoop)
        {
            return;
        }
        timeLoop = opponentLoop.Time;
        percentLoop = opponentLoop.Multiplier;
        _controller.StartLoop(timeLoop, LoopRegen);
    }

    // One kept call serves every restart of a pooled owner's loop.
    private void StartFirstCheck()
    {
        var host = CombatDelay.Host;
        if (_first is null || !ReferenceEquals(_firstHost, host))
        {
            _first = new DelayedCall(host, _run);
            _firstHost = host;
        }
        _controller.StartLoop(_first, 1f);
    }

    public void LoopRegen()
    {
        HpToDamagePure();
        _controller.StartLoop(timeLoop, LoopRegen);
    }

    public void HpToDamagePure()
    {
        var max = _controller.health?.GetFinal(0f) ?? 0f;
        pController.ReduceHealth(Math.Max(max * percentLoop, 1f), false);
    }
}
