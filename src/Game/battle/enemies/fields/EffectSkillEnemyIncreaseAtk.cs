using System.Collections;
using Engine.Animation;
using Engine.Routines;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// The cast of an enemy that buffs its allies' attack: one event shows the cast, another tells the receivers in
/// its aura they may show what they received.
/// </summary>
public sealed class EffectSkillEnemyIncreaseAtk : Behaviour
{
    public float timeEffect = 2f;
    public string e_Buff = "hit";
    public string e_BuffReceive = "hit";
    public SkeletonAnimator? skeletonAnimation;
    public Prefab? effectPref;
    public Transform? vfxParent;
    public GameObject? fxExecution;

    private AnimationState? _listened;
    private RoutineHandle? _cast;

    /// <summary>Raised by the receive event; the first receiver to see it clears it.</summary>
    public bool RunEffect { get; set; }

    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (e.Name == e_Buff && effectPref is not null)
        {
            _cast = RestartRoutine(_cast, Cast());
        }
        if (e.Name == e_BuffReceive)
        {
            RunEffect = true;
        }
    }

    protected override void OnEnable()
    {
        _listened = (skeletonAnimation ?? GetComponent<EnemyController>()?.Skeleton)?.State;
        if (_listened is not null)
        {
            _listened.Event += HandleEvent;
        }
    }

    protected override void OnDisable()
    {
        if (_listened is not null)
        {
            _listened.Event -= HandleEvent;
            _listened = null;
        }
        PutAway();
    }

    private IEnumerator Cast()
    {
        PutAway();
        fxExecution = SmartPool.Instance.Spawn(effectPref!, (vfxParent ?? Transform).Position, System.Numerics.Vector3.Zero);
        yield return new WaitForSeconds(timeEffect);
        PutAway();
    }

    private void PutAway()
    {
        // While the scene is torn down the pool may already be gone; asking for it then would raise a new one
        // that outlives the scene.
        if (fxExecution is not null && !SmartPool.IsNull)
        {
            SmartPool.Instance.Despawn(fxExecution);
        }
        fxExecution = null;
    }
}
