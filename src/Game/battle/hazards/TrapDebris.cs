/*
 * Plays a breakable trap's dust and crumble effects at fixed offsets from where it stands. Each
 * enabling records two spawn points and schedules two timed appearance effects. The crumble effect
 * comes either from an animation starting on track 2 or from DiedAtOnce. All effects go through
 * Show, which takes them from the shared pool and skips unset prefabs.
 */
using Engine.Animation;

namespace Game.Battle.Hazards;

/// <summary>A breakable trap that rises out of the ground with dust and sinks back with a puff when it dies.</summary>
public sealed class TrapDebris : TrapControl
{
    public const float AppearDelay = 0.2f;
    public const float AppearMidDelay = 0.8f;

    public Prefab? fxAppear;
    public Prefab? fxAppearMid;
    public Prefab? fxCallBack;
    public Vector3 positionShowFxHide;
    public Vector3 positionShowFxAppear;

    private bool _listeningStarts;

    protected override void Start()
    {
        base.Start();
        // Without a skeleton state nothing is hooked, and the crumble effect then depends on
        // DiedAtOnce alone.
        if (skeletonAnimation?.State is { } state && !_listeningStarts)
        {
            _listeningStarts = true;
            state.Start += StartAnimation;
        }
        if (fxAppear is not null)
        {
            SmartPool.Instance.Preload(fxAppear, 1);
        }
        if (fxCallBack is not null)
        {
            SmartPool.Instance.Preload(fxCallBack, 1);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Taken where this copy stands now: a pooled trap comes back at a new place every wave.
        var p = Transform.Position;
        // Both points drop Z to 0; a trap at Y 2 gets 0.8 here and 1.8 for appearing.
        positionShowFxHide = new Vector3(p.X, p.Y - 1.2f, 0f);
        positionShowFxAppear = new Vector3(p.X, p.Y - 0.2f, 0f);
        Log.Debug("trap", "appear");
        // Invoke finds its target by name, so both effect methods must stay parameterless.
        Invoke(nameof(ShowEffectAppear), AppearDelay);
        Invoke(nameof(ShowEffectAppearMid), AppearMidDelay);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The flag limits unhooking to a handler that Start really added.
        if (_listeningStarts && skeletonAnimation?.State is { } state)
        {
            state.Start -= StartAnimation;
        }
    }

    public void ShowEffectAppear() => Show(fxAppear, positionShowFxAppear);

    public void ShowEffectAppearMid() => Show(fxAppearMid, positionShowFxAppear);

    public void StartAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Log.Debug("trap", "track index " + entry.TrackIndex.ToString(CultureInfo.InvariantCulture));
        // Starts on other tracks are only logged.
        if (entry.TrackIndex == 2)
        {
            Show(fxCallBack, positionShowFxHide);
        }
    }

    protected override void DiedAtOnce() => Show(fxCallBack, positionShowFxHide);

    private static void Show(Prefab? effect, Vector3 at)
    {
        if (effect is not null)
        {
            SmartPool.Instance.Spawn(effect, at, Vector3.Zero);
        }
    }
}
