using Game.Battle.Combat;
using Game.Battle.Enemies;

namespace Game.Battle.Bosses.Tentacle;

/// <summary>What the flame, ice and toxic tentacles' beams put on the hero they hit: a burn, a freeze, a poison.</summary>
public sealed class TentacleElements
{
    private readonly Boss4Controller _boss;

    public TentacleElements(Boss4Controller boss)
    {
        ArgumentNullException.ThrowIfNull(boss);
        _boss = boss;
    }

    /// <summary>Hangs each element on the damage area of its tentacle.</summary>
    public void Hang()
    {
        Hang(_boss.tentaclesFlame, Burn);
        Hang(_boss.tentaclesIce, Freeze);
        Hang(_boss.tentaclesToxic, Poison);
    }

    private static void Hang(Boss4Child? tentacle, Action<DamageController> element)
    {
        if (tentacle?.damageRange is { } area)
        {
            area.onGiveDamage = () => element(area);
        }
    }

    private void Burn(DamageController area)
    {
        if (Target(needsHurtable: true) is not { } hero)
        {
            return;
        }
        var config = _boss.boss4SkillConfig;
        Afflictions.GetOrAdd<SkillDragonRed>(hero).StartGiveDamage(SkillHit(area, config.fireDamage), config.durationFire, _boss.effectFire, null);
    }

    private void Freeze(DamageController area)
    {
        if (Target(needsHurtable: false) is not { } hero)
        {
            return;
        }
        Afflictions.GetOrAdd<SkillDragonBlue>(hero).StartIce(_boss.boss4SkillConfig.durationFrozen, _boss.effectIce, null);
    }

    private void Poison(DamageController area)
    {
        if (Target(needsHurtable: true) is not { } hero)
        {
            return;
        }
        var config = _boss.boss4SkillConfig;
        Afflictions.GetOrAdd<SkillDragonSmoke>(hero)
            .StartGiveDamageAndSubSpeed(SkillHit(area, config.poisonDamage), config.slow, config.durationPoison, config.durationSlow, null);
    }

    // Not on a dead hero, nor on one casting a skill.
    private static PlayerController? Target(bool needsHurtable)
    {
        var hero = Afflictions.Hero;
        if (hero is null || hero.isDead || hero.isSkill || (needsHurtable && !hero.CanHurt))
        {
            return null;
        }
        return hero;
    }

    // The area's own hit, built apart from the hit that reached the hero, as skill damage times the factor.
    private static DamageAttack SkillHit(DamageController area, float factor)
    {
        var hit = new NormalDamage(area).GetDamage().Clone();
        hit.damage *= factor;
        hit.isSkill = true;
        return hit;
    }
}
