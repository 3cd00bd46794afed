using System.Collections;
using Engine.Animation;
using Engine.Routines;
using Game.Battle.Combat;

namespace Game.Battle.Bosses;

/// <summary>
/// The big mushroom's passive: after more than three hurts its next hurt plays the passive animation instead,
/// and once that animation starts the count begins again. Each hurt is heard as its animation begins.
/// </summary>
public sealed class BigMushroomPassive : Behaviour
{
    public const float CountDelay = 0.1f;
    public const int HurtsBeforePassive = 3;

    /// <summary>The mushroom's own hurt animation.</summary>
    public string a_GetHurt = "hurt";

    /// <summary>The animation that takes the hurt's place.</summary>
    public string a_Passive = "";

    public EnemyController? controller;

    /// <summary>Hurts counted since the passive animation last started.</summary>
    public int count;

    private bool _passiveDue;
    private AnimationState? _state;
    private Action<TrackEntry>? _onBegin;

    /// <summary>The animation the mushroom's next hurt plays.</summary>
    public string HurtAnimation => _passiveDue ? a_Passive : a_GetHurt;

    protected override void Awake()
    {
        controller ??= GetComponent<EnemyController>();
        _onBegin = OnBegin;
    }

    protected override void Start()
    {
        if (controller?.Skeleton?.State is { } state)
        {
            _state = state;
            state.Start += _onBegin;
        }
    }

    protected override void OnDestroy()
    {
        if (_state is { } state)
        {
            state.Start -= _onBegin;
            _state = null;
        }
    }

    /// <summary>Counts one hurt, a moment after it lands.</summary>
    public void CheckGetHurt() => StartRoutine(Count());

    private IEnumerator Count()
    {
        yield return new WaitForSeconds(CountDelay);
        count++;
        if (count > HurtsBeforePassive && !string.IsNullOrEmpty(a_Passive))
        {
            _passiveDue = true;
        }
    }

    private void OnBegin(TrackEntry entry)
    {
        if (entry.AnimationName == a_Passive)
        {
            count = 0;
            _passiveDue = false;
        }
        else if (entry.AnimationName == a_GetHurt)
        {
            if (_passiveDue)
            {
                _state?.SetAnimation(entry.TrackIndex, a_Passive, false);
            }
            else
            {
                CheckGetHurt();
            }
        }
    }
}
