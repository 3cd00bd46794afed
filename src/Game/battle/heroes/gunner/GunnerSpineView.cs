using Game.Battle.Combat;

namespace Game.Battle.Heroes.Gunner;

/// <summary>The gunner's view: besides the shared names, the chains and jump attack of its laser mode.</summary>
public sealed class GunnerSpineView : PlayerSpineView
{
    public AnimAttacks[] animAttacksLaser = [];
    public AnimJumpAttack animJumpAttackLaser = new();
}
