using Engine.Animation;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>The imprecator dragon's curse: at its attack event the hero's damage drops to a factor for a while.</summary>
public sealed class SkillDragonImprecator : Behaviour
{
    public float redureAttack = 0.7f;
    public float timeSkill = 2f;
    public string e_Attack = "hit";
    public SkeletonAnimator? skeletonAnimation;

    private AnimationState? _listened;

    /// <summary>Curses the battle's hero; a new curse restarts the time.</summary>
    public void RunSkill()
    {
        if (Afflictions.Hero is { } hero)
        {
            Afflictions.GetOrAdd<SkillEnemyRedureAtk>(hero).Execute(timeSkill, redureAttack);
        }
    }

    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (e.Name == e_Attack)
        {
            RunSkill();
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
    }
}
