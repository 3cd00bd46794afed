/*
 * Keeps one hit record that SetDamage fills and GetDamage returns, after refreshing its owner and
 * passing it through a hero owner's passives.
 */
using Game.Battle.Combat;

namespace Game.Battle.Projectiles;

/// <summary>The hit box of a shot that also throws its victim back by a distance.</summary>
public sealed class PushBackShotController : DamageControllerBase
{
    private readonly DamageAttack _hit = new();

    public void SetDamage(float damageAttack, bool isCanFall, float distancePushBack, CharacterDamageInfo? info)
    {
        _hit.damage = damageAttack;
        _hit.reduceDamage = 1f;
        _hit.isSkill = true;
        _hit.isCrit = false;
        _hit.crit = 1f;
        _hit.isFall = isCanFall;
        _hit.isPushBack = true;
        _hit.distancePushBack = distancePushBack;
        _hit.DamageInfo = info;
        _hit.characterController = characterController;
        // Decided only here, so the owner must be set before this call: a null owner or damage of
        // 0 gives false, and GetDamage does not test again.
        _hit.canHurt = characterController is not null && damageAttack > 0f;
    }

    public override DamageAttack? GetDamage()
    {
        _hit.characterController = characterController;
        if (characterController is PlayerController hero)
        {
            hero.GetDamageSkillPassive(_hit);
        }
        // The same instance every time, so a later SetDamage also changes a hit the caller still
        // holds.
        return _hit;
    }
}
