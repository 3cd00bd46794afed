using Game.Battle.Combat;

namespace Game.Battle.Heroes.Archer;

/// <summary>The kind of hit each of the archer's shots carries. Nothing writes to a hit's info, so every arrow shares one.</summary>
internal static class ArcherHitInfos
{
    public static readonly CharacterDamageInfo Normal = new(CharacterAttackType.NormalAttack, 0);
    public static readonly CharacterDamageInfo JumpShot = new(CharacterAttackType.JumpAttack, 0);
    public static readonly CharacterDamageInfo SlideComboEnd = new(CharacterAttackType.Skill, ArcherDamageIds.SlideComboEnd);
    public static readonly CharacterDamageInfo ArrowRain = new(CharacterAttackType.Skill, ArcherDamageIds.ArrowRain);
    public static readonly CharacterDamageInfo MultiShot = new(CharacterAttackType.Skill, ArcherDamageIds.MultiShot);
    public static readonly CharacterDamageInfo ChargeShot = new(CharacterAttackType.Skill, ArcherDamageIds.ChargeShot);
}
