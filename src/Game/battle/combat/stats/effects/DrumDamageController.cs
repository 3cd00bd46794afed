namespace Game.Battle.Combat.Stats;

/// <summary>The drum's hit box: its hit is the drum's share of the hero's physical damage, never critical.</summary>
public sealed class DrumDamageController : DamageController
{
    private readonly DamageAttack _hit = new() { canHurt = true, isSkill = true, isMagicArmorResist = true };

    public DongSonDrum? drum;

    public override DamageAttack? GetDamage()
    {
        if (characterController is not { } hero || drum is null)
        {
            return null;
        }
        _hit.characterController = hero;
        _hit.damage = Math.Max(drum.GetFinal(hero.stat?.physicalDamage?.FinalValue ?? 0f), 1f);
        _hit.isCrit = false;
        _hit.DamageInfo = damageInfo;
        return _hit;
    }
}
