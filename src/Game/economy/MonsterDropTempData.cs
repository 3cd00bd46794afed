/*
 * Carries one monster's pre-rolled drop; both constructors leave isDrop false, and the second
 * keeps the caller's Item instance, not a copy.
 */
namespace Game.Economy;

/// <summary>A drop rolled before the battle for one monster.</summary>
public sealed class MonsterDropTempData
{
    public int indexMonster;
    public Item rewardDrop;
    public bool isDrop;
    public int group;

    public MonsterDropTempData()
    {
        rewardDrop = new Item();
    }

    public MonsterDropTempData(int indexMonster, Item rewardDrop, int group)
    {
        this.indexMonster = indexMonster;
        this.rewardDrop = rewardDrop;
        this.group = group;
    }
}
