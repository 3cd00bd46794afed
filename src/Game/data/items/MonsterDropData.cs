namespace Game.Data;

/// <summary>What one monster can drop besides coins.</summary>
public sealed class MonsterDropData : BaseItem
{
    public int monsterId;
    public float rateDrop;
}
