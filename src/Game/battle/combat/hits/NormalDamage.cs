namespace Game.Battle.Combat;

/// <summary>The rule of an ordinary hit box: the owner's outgoing hit through the getter of the box's owner kind.</summary>
public sealed class NormalDamage : Damage
{
    private int _getterKind = -1;

    public NormalDamage(DamageController controller)
        : base(controller)
    {
    }

    public override DamageAttack GetDamage()
    {
        var box = (DamageController)controller;
        // The getter holds no state: one is kept per owner kind instead of being made for every hit.
        if (_getDamage is null || _getterKind != box.typePlayer)
        {
            _getterKind = box.typePlayer;
            _getDamage = GetDamageFactory.GetDamage(box.typePlayer);
        }
        var hit = _getDamage.GetDamage(box);
        hit.DamageInfo = box.damageInfo;
        return _damageAttack = hit;
    }

    public override void SetDamage(ShotValues values)
    {
    }
}
