using Game.Battle.Combat;
using Game.Battle.Combat.Stats.Buffs;

namespace Game.Battle.Enemies;

/// <summary>Cuts the hero's outgoing damage to a factor for a time; a new cut replaces the running one, never stacks.</summary>
public sealed class SkillEnemyRedureAtk : Buff
{
    public GameObject? effect;

    public override void Execute(float time, float percent)
    {
        base.Execute(time, percent);
        NewBuff();
    }

    public override void Add(float x)
    {
        effect?.SetActive(true);
        if (control is PlayerController hero)
        {
            hero.redureAttack = x;
        }
    }

    public override void Remove()
    {
        if (control is PlayerController hero)
        {
            hero.redureAttack = 1f;
        }
        effect?.SetActive(false);
    }

    protected override float Amount() => percent;
}
