using Game.Battle.Combat;

namespace Game.Battle.Bosses.Tentacle;

/// <summary>
/// The bite area of a tentacle or the fang. A sweep swings every part at once, so their areas overlap: only the
/// first to reach the hero in a strike hurts, the sweep lands as one blow.
/// </summary>
public sealed class TentacleBite : DamageController
{
    public Boss4Controller? boss;

    public override DamageAttack? GetDamage() => boss is { } owner && !owner.TakeStrike() ? null : base.GetDamage();
}
