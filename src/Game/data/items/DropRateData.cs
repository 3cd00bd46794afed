namespace Game.Data;

/// <summary>The materials or recipes one monster drops at one difficulty.</summary>
public sealed class DropRateData
{
    public int monsterID;
    public List<DropItemRange> dropRate = [];
}
