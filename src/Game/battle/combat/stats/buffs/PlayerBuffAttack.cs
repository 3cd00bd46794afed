using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats.Buffs;

/// <summary>The hero's attack raised by a share of its damage, boosted by its bonus-item fraction.</summary>
public sealed class PlayerBuffAttack : BuffAttack
{
    public override void Add(float x)
    {
        var hero = BuffHero.Of(this);
        hero.bonusAttack = x;
        effect.Play(hero, new Vector3(0f, 1f, 0f));
        isEffecting = true;
        BuffHero.Icon(hero, TypeBonusInMap.Atk, true);
    }

    public override void Remove() => TakeBack();

    public override void ClearEffect()
    {
        StopRun();
        TakeBack();
    }

    /// <summary>An untimed grant of the tentacle boss's pickup: it stays until <see cref="Remove"/>.</summary>
    public void AddBonusItemFromBoss4(float x) => Add(Damage() * x * (1f + BuffHero.Boost(BuffHero.Of(this))));

    protected override float Amount() => Damage() * percent * (1f + BuffHero.Boost(BuffHero.Of(this)));

    private float Damage() => control.stat?.physicalDamage?.FinalValue ?? 0f;

    private void TakeBack()
    {
        var hero = BuffHero.Of(this);
        hero.bonusAttack = 0f;
        isEffecting = false;
        effect.Disable();
        BuffHero.Icon(hero, TypeBonusInMap.Atk, false);
    }
}
