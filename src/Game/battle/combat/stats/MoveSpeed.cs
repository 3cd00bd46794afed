/*
 * Speed comes from the inherited Calculate, so percent bonuses also scale flat ones.
 */
namespace Game.Battle.Combat.Stats;

public sealed class MoveSpeed : DependantAttribute
{
    public MoveSpeed(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
    }
}
