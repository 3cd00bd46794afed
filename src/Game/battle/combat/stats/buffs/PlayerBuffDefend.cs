using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>The hero's defence raised by a percent bonus; the bonus-item boost does not apply.</summary>
public sealed class PlayerBuffDefend : BuffDefend
{
    /// <summary>The bonus it added to the hero's defence, while running.</summary>
    public Bonus? buffDefense;

    public override void Add(float x)
    {
        var hero = BuffHero.Of(this);
        effect.Play(hero, new Vector3(0f, 1f, 0f));
        isEffecting = true;
        BuffHero.Icon(hero, TypeBonusInMap.Def, true);
        buffDefense = new Bonus(0f, x);
        hero.stat?.physicalDefense?.AddBonus(buffDefense);
    }

    public override void Remove() => TakeBack();

    public override void ClearEffect()
    {
        StopRun();
        TakeBack();
    }

    protected override float Amount() => percent;

    private void TakeBack()
    {
        var hero = BuffHero.Of(this);
        if (buffDefense is { } bonus)
        {
            hero.stat?.physicalDefense?.DelayRemoveBonus(0f, bonus);
            buffDefense = null;
        }
        isEffecting = false;
        effect.Disable();
        BuffHero.Icon(hero, TypeBonusInMap.Def, false);
    }
}
