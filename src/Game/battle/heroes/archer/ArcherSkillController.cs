using Game.Battle.Projectiles;
using Game.Battle.Skills;

namespace Game.Battle.Heroes.Archer;

/// <summary>The archer's skill runner: it works out each skill's damage per arrow and hands the skill to the archer.</summary>
public sealed class ArcherSkillController : ShooterSkillController
{
    public readonly SkillDamageMagic damageSkillArrowRain = new();
    public readonly SkillDamageMagic damageSkillChargeShot = new();
    public readonly SkillDamageMagic damageSkillMultiShot = new();
    public readonly SkillDamageMagic damageSkillSlideCombo = new();
    public readonly SkillDamageMagic damageSkillTyphoonBlow = new();

    public ArcherController archer => control as ArcherController
        ?? throw new InvalidCastException($"The archer's runner is on a {control?.GetType().Name ?? "nothing"}.");

    /// <summary>The kinds this runner plays; any other is refused before anything changes.</summary>
    public static bool Handles(SkillTypeName kind) => kind is SkillTypeName.ArrowRain or SkillTypeName.ChargeShot
        or SkillTypeName.MultiShot or SkillTypeName.SlideCombo or SkillTypeName.TyphoonBlow;

    protected override bool Plays(SkillTypeName kind) => Handles(kind);

    // The archer draws audibly on every skill it starts.
    protected override void PlaySkillSound(SkillDataInGame skill) => control.soundController?.PlayAudioOneShotFile(skill.SkillBase?.Audio);

    /// <summary>The damage each arrow or hit of the skill keeps, then the archer plays it.</summary>
    public override void Play(SkillDataInGame skill, float kept)
    {
        ArgumentNullException.ThrowIfNull(skill);
        switch (skill.TypeName)
        {
            case SkillTypeName.ArrowRain:
                damageSkillArrowRain.MagicDamage = kept / ArcherStats.ArrowRain.NumberBullet;
                archer.PlaySkillArrowRain(skill);
                break;
            case SkillTypeName.ChargeShot:
                damageSkillChargeShot.MagicDamage = kept;
                archer.PlaySkillChargeShot(skill);
                break;
            case SkillTypeName.MultiShot:
                damageSkillMultiShot.MagicDamage = kept / StatsSkillMultiShot.NumberBullet;
                archer.PlaySkillMultiShot(skill);
                break;
            case SkillTypeName.SlideCombo:
                damageSkillSlideCombo.MagicDamage = kept * StatsSkillSlideCombo.RateLastShot;
                control.attackMagic = kept / StatsSkillSlideCombo.SlideDamage;
                archer.PlaySkillSlideComboStart(skill);
                break;
            case SkillTypeName.TyphoonBlow:
                damageSkillTyphoonBlow.MagicDamage = kept;
                control.attackMagic = kept;
                archer.PlaySkillTyphoonBlow(skill);
                break;
            default:
                break;
        }
    }
}
