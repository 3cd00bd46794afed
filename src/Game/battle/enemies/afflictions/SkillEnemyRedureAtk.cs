using System.Collections;
using Engine.Routines;
using Engine.Scenes;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>Cuts the hero's outgoing damage to a factor for a time; a new cut replaces the running one, never stacks.</summary>
public sealed class SkillEnemyRedureAtk : Behaviour
{
    public float time;
    public float percent = 1f;
    public GameObject? effect;

    private RoutineHandle? _addEffect;

    public void Execute(float duration, float factor)
    {
        time = duration;
        percent = factor;
        if (_addEffect is not null)
        {
            StopRoutine(_addEffect);
            _addEffect = null;
            Remove();
        }
        _addEffect = StartRoutine(AddEffect());
    }

    public void Add(float factor)
    {
        effect?.SetActive(true);
        if (GetComponent<PlayerController>() is { } hero)
        {
            hero.redureAttack = factor;
        }
    }

    public void Remove()
    {
        if (GetComponent<PlayerController>() is { } hero)
        {
            hero.redureAttack = 1f;
        }
        effect?.SetActive(false);
    }

    private IEnumerator AddEffect()
    {
        Add(percent);
        yield return new Engine.Routines.WaitForSeconds(time);
        Remove();
        _addEffect = null;
    }
}
