namespace Game.Data;

/// <summary>A reward difficulty of the trick-mode spin, with the colour of its slice.</summary>
public sealed class ItemSpinDifficultRewardData
{
    public TypeLevelMap type;
    public Color color;

    public ItemSpinDifficultRewardData()
    {
    }

    public ItemSpinDifficultRewardData(TypeLevelMap type, Color color)
    {
        this.type = type;
        this.color = color;
    }
}
