namespace Game.Battle.Combat.Stats;

/// <summary>The cursed doll: as the seven sins, but only on opponents near the hero that can be hurt.</summary>
public sealed class CursedDoll : ReduceEnemyHealthLoopTime
{
    public CursedDoll(PlayerController hero)
        : base(hero)
    {
    }

    protected override bool Takes(BaseCharacterController? opponent) => base.Takes(opponent) && IsNear(opponent!);
}
