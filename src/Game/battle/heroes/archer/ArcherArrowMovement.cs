using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Archer;

/// <summary>The archer's arrow: its landing is heard, except in the rain, whose volley has its own sound.</summary>
public sealed class ArcherArrowMovement : NormalBulletMovement
{
    protected override void PlayImpact(WeaponEffectController effect, string tag)
    {
        if (effect is ArrowEffectController arrow && tag == TagGround && typeNormalBullet != TypeNormalBullet.ArrowRain)
        {
            arrow.IsPlaySoundLanding = true;
        }
        base.PlayImpact(effect, tag);
    }
}
