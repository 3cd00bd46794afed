namespace Game.Battle.Combat.Stats;

/// <summary>A battle manager that can drop a reward at the hero, for the effects that pay one out over time.</summary>
public interface IRewardDropper
{
    void DropReward();
}
