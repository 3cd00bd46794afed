namespace Game.Economy;

/// <summary>The material or recipe drops of one monster.</summary>
public sealed class DropRateData
{
    public int monsterID;
    public List<DropItemRange> dropRate = [];

    public DropRateData()
    {
    }
}
