using Game.Battle.Combat;

namespace Game.Battle.Heroes.Gunner;

/// <summary>The kind of hit each of the gunner's shots carries. Nothing writes to a hit's info, so every shot shares one.</summary>
internal static class GunnerHitInfos
{
    public static readonly CharacterDamageInfo Normal = new(CharacterAttackType.NormalAttack, 0);
    public static readonly CharacterDamageInfo ComboShoot = new(CharacterAttackType.Skill, GunnerDamageIds.ComboShoot);
    public static readonly CharacterDamageInfo Laser = new(CharacterAttackType.Skill, GunnerDamageIds.Laser);
    public static readonly CharacterDamageInfo FlameThrower = new(CharacterAttackType.Skill, GunnerDamageIds.FlameThrower);
    public static readonly CharacterDamageInfo BigBang = new(CharacterAttackType.Skill, GunnerDamageIds.BigBang);
    public static readonly CharacterDamageInfo MegaBomb = new(CharacterAttackType.Skill, GunnerDamageIds.MegaBomb);
}
